/*
 * Holds the tower's stages and draws battles from them. TryGetNextBattleForStage picks a random
 * battle that differs from the last one won, and TryGetBattleById finds a battle again by its id
 * and can give it a random battlefield. Stages are looked up by rarity through FindStage. Check
 * verifies what these draws rely on: at least two battles for each rarity, and battlefields that
 * fit every battle.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Tower;

/// <summary>One stage of the tower.</summary>
public class MirrorTowerStageData
{
    /// <summary>
    /// The key by which FindStage finds the stage; if two stages share a rarity, only the first is
    /// found.
    /// </summary>
    public Rarity stageRarity;

    // Who may be met on the stage; only shown.
    public List<CharacterIdData> possiblePlayableEnemies = [];
    public List<EnemyIdData> possibleEnemies = [];

    public List<BattleSO> possibleBattlesList = [];

    /// <summary>Only shown: each battle pays its own reward.</summary>
    public RewardData stageReward = new();

    public Color stageBackgroundColor;
}

/// <summary>The mirror tower: a stage for each rarity, each with a pool of battles.</summary>
public class MirrorTowerConfigSO : DataAsset, IChecked
{
    public List<MirrorTowerStageData> stageDataList = [];
    public int battlesWonToUnlockNextStage = 10;
    public List<BattlefieldSO> possibleBattlefields = [];

    public List<MirrorTowerStageData> StageDataList => stageDataList;
    public int BattlesWonToUnlockNextStage => battlesWonToUnlockNextStage;

    /// <summary>
    /// Evaluated anew on each pass, so it follows changes to the stages.
    /// </summary>
    public IEnumerable<BattleSO> Battles => stageDataList.SelectMany(stage => stage.possibleBattlesList);

    public bool TryGetStageData(Rarity stage, [NotNullWhen(true)] out MirrorTowerStageData? data)
    {
        data = FindStage(stage);
        if (data == null)
        {
            Log.Error($"Can't find Mirror Tower config for stage {stage}");
        }

        return data != null;
    }

    /// <summary>
    /// Searches the stages in list order and returns the first match along with its stage's rarity.
    /// An unknown id gives a warning, null and false.
    /// </summary>
    public bool TryGetBattleById(
        string battleId, [NotNullWhen(true)] out BattleSO? battle, out Rarity rarity, bool generateRandomBattlefield)
    {
        foreach (var stage in stageDataList)
        {
            battle = stage.possibleBattlesList.Find(candidate => candidate.BattleId == battleId);
            if (battle == null)
            {
                continue;
            }

            if (generateRandomBattlefield && possibleBattlefields.Count > 0)
            {
                // Written into the configured battle itself, so whoever holds the same object sees
                // the new battlefield too. With an empty pool the battle keeps the one it has.
                battle.BattlefieldData = Chance.Pick(possibleBattlefields);
            }

            rarity = stage.stageRarity;
            return true;
        }

        Log.Warning($"No battle with id {battleId} found in Mirror Tower config");
        battle = null;
        // Only fills the out argument; it means nothing when the result is false.
        rarity = Rarity.Common;
        return false;
    }

    /// <summary>Draws a battle of the stage other than the one that was won last.</summary>
    public bool TryGetNextBattleForStage(Rarity stage, string? lastBattle, [NotNullWhen(true)] out BattleSO? nextBattle)
    {
        nextBattle = null;
        if (FindStage(stage) is not { } data)
        {
            return false;
        }

        // With battles A, B and C and B won last, the draw is between A and C. With no last battle
        // all three remain.
        var candidates = data.possibleBattlesList.FindAll(battle => battle.BattleId != lastBattle);
        // Equal counts show that nothing was left out, so the last battle isn't in this stage.
        // That is logged, but the draw goes on.
        if (!string.IsNullOrEmpty(lastBattle) && candidates.Count == data.possibleBattlesList.Count)
        {
            Log.Error($"Last Mirror Tower battle with id {lastBattle} can't be found for stage {stage}");
        }

        // Also reached when the stage's only battle is the one just won, which is why Check asks
        // for two.
        if (candidates.Count == 0)
        {
            Log.Error($"Can't generate next battle for stage {stage}. Battle list is empty!");
            return false;
        }

        nextBattle = Chance.Pick(candidates);
        return true;
    }

    public void Check(DataCheck check)
    {
        foreach (var stage in Enum.GetValues<Rarity>())
        {
            // A missing stage gives a null count, and null >= 2 is false, so it fails this check
            // as well.
            check.Require(
                FindStage(stage)?.possibleBattlesList.Count >= 2,
                $"the {stage} stage needs two battles, as none comes twice in a row");
        }

        BattleSO.CheckHeroesExist(check, stageDataList.SelectMany(stage => stage.possiblePlayableEnemies));
        BattleSO.CheckEnemiesExist(check, stageDataList.SelectMany(stage => stage.possibleEnemies));
        foreach (var battle in Battles)
        {
            check.Require(battle.IsMirrorTowerBattle, $"{battle.BattleId} must be marked as a tower battle");
            // Each battle is tried on each battlefield, because the random choice in
            // TryGetBattleById can pair any of them.
            possibleBattlefields.ForEach(battlefield => battle.CheckFits(check, battlefield));
        }
    }

    private MirrorTowerStageData? FindStage(Rarity stage) => stageDataList.Find(data => data.stageRarity == stage);
}
