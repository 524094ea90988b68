/*
 * Describes one battle as data and draws its bonus loot. The public fields hold the definition and
 * the properties are the way other code reads it. Two parts change at run time: a dungeon sets
 * BattlefieldData when it draws a battlefield, and SetArenaRoster replaces the hero opponents.
 * Both write to this shared object, so the change lasts until the next write. Availability is left
 * to BattleConditionValue, which compares the battle's conditions with those that hold now.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Definitions;

/// <summary>One battle: where it is, who is fought and what it pays. Every mode hands one of these to the battle scene.</summary>
public partial class BattleSO : ARemoteConfig
{
    /// <summary>
    /// Also the key for results and remote configuration, so it must be unique across all modes.
    /// </summary>
    public string battleId = "";
    [Term] public string battleNameId = "";
    public bool isRepeatableBattle;
    public List<BattleConditionValue> battleConditions = [];
    public string battleMapPoint = "";
    public Picture? battleSprite;
    public bool isRaidBattle;
    public EnemyPortraitEnum battleStartAnimationType;

    /// <summary>The heroes are caught where they stand: no placement before the first turn.</summary>
    public bool isAmbush;

    public bool isMirrorTowerBattle;
    public bool isArenaBattle;
    public List<EnemyRosterItem> enemyRoster = [];
    public List<PlayableCharacterEnemyRosterItem> playableEnemiesRoster = [];
    public RewardData winReward = new();
    public BattlefieldSO battlefieldData = new();
    /// <summary>
    /// Both limits are included, and the minimum must be at least 1.
    /// </summary>
    public int minimumCharactersToDeploy;
    public int maximumCharactersToDeploy;
    public bool isBonusBattle;
    public int lootboxesCount = 1;
    public int skuPileCountMin = 3;
    /// <summary>
    /// Included in the draw, so the battlefield needs this many pile points.
    /// </summary>
    public int skuPileCountMax = 5;
    public List<BonusBattleLootItemConfig> lootboxRewardConfigs = [];
    /// <summary>
    /// Holds two kinds: entries with isOneGeneration are placed once each, the others form the pool
    /// for the remaining piles.
    /// </summary>
    public List<BonusBattleLootItemConfig> bonusBattleSKUItemsList = [];
    public Template? lootboxItemPrefab;
    public Template? skuPilePrefab;

    public string BattleId => battleId;
    public string BattleNameId => battleNameId;
    public List<BattleConditionValue> BattleConditions => battleConditions;
    public string BattleMapPoint => battleMapPoint;
    public Picture? BattleSprite => battleSprite;
    public bool IsRepeatableBattle => isRepeatableBattle;
    public bool IsRaidBattle => isRaidBattle;
    public EnemyPortraitEnum BattleStartAnimationType => battleStartAnimationType;
    public bool IsAmbush => isAmbush;
    public bool IsMirrorTowerBattle => isMirrorTowerBattle;
    public bool IsArenaBattle => isArenaBattle;
    public bool IsBonusBattle => isBonusBattle;
    public List<EnemyRosterItem> EnemyRoster => enemyRoster;
    public List<PlayableCharacterEnemyRosterItem> PlayableEnemiesRoster => playableEnemiesRoster;
    public int MinimumCharactersToDeploy => minimumCharactersToDeploy;
    public int MaximumCharactersToDeploy => maximumCharactersToDeploy;

    /// <summary>A fresh copy on every read, so that nobody changes the definition's own.</summary>
    public RewardData WinReward => new(winReward);

    /// <summary>
    /// Writable because a dungeon picks a battlefield for the battle each time it looks the battle
    /// up.
    /// </summary>
    public BattlefieldSO BattlefieldData
    {
        get => battlefieldData;
        set => battlefieldData = value;
    }

    public override string GetRemoteConfigType => battleId;

    protected override string RemoteErrorPrefix => "Exception during parsing BattleSO remote in data ";

    public bool IsBattleActive(List<BattleConditionValue> currentConditions) =>
        BattleConditionValue.AreAllMet(battleConditions, currentConditions);

    public List<BattleConditionValue> GetProperConditiosValuesByType(BattleConditions kind, List<BattleConditionValue> conditions) =>
        BattleConditionValue.OfKind(kind, conditions);

    /// <summary>
    /// Copies the list, so the caller may go on changing its own, but the entries are shared. The
    /// ordinary enemyRoster is left as it is.
    /// </summary>
    public void SetArenaRoster(List<PlayableCharacterEnemyRosterItem> roster) => playableEnemiesRoster = [.. roster];

    /// <summary>Draws the loot of a bonus battle, anew on each call.</summary>
    public bool TryGetBonusBattleConfig([NotNullWhen(true)] out BonusBattleData? loot)
    {
        if (!isBonusBattle)
        {
            loot = null;
            return false;
        }

        loot = new BonusBattleData { lootboxLootPrefab = lootboxItemPrefab, skuPilePrefab = skuPilePrefab };
        // Each box is picked independently, so with more than one the same id could come twice.
        for (int i = 0; i < lootboxesCount; i++)
        {
            loot.lootboxes.Add(Chance.Pick(lootboxRewardConfigs).lootboxRewardId);
        }

        // The + 1 is there so that skuPileCountMax can itself be drawn: with 3 and 5 the call gets
        // 3 and 6, for 3, 4 or 5 piles.
        int piles = Chance.Range(skuPileCountMin, skuPileCountMax + 1);
        // The fixed entries go in first and all of them, even if they outnumber the piles drawn.
        loot.randomSKURewards.AddRange(
            bonusBattleSKUItemsList.Where(item => item.isOneGeneration).Select(item => item.randomSKURewardData));
        var pool = bonusBattleSKUItemsList.FindAll(item => !item.isOneGeneration);
        // Fills up to the number drawn: with 4 piles and 1 fixed entry it picks three times. Picks
        // stay in the pool, so a reward can repeat. The pool must not be empty when piles are
        // missing, which CheckLoot makes sure of.
        while (loot.randomSKURewards.Count < piles)
        {
            loot.randomSKURewards.Add(Chance.Pick(pool).randomSKURewardData);
        }

        return true;
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        // Remote data reaches only these three fields. The lootbox pool, the pile counts and the
        // conditions keep their local values.
        remote.Field(ref enemyRoster);
        remote.Field(ref winReward);
        remote.Field(ref bonusBattleSKUItemsList);
    }
}
