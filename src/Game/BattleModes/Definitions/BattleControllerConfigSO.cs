/*
 * Holds the battles of every mode and answers which are available and which one belongs to an id.
 * The list methods filter by the conditions that hold now, while the Try and Is methods each
 * search a single mode and hand back null with false when nothing fits. A caller who doesn't know
 * the mode therefore has to ask them in turn. DescribeRemote names the parts that remote
 * configuration reaches: the speeds, the story battles and the dungeons.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.BattleModes.Tower;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes;

namespace Hearthmarch.BattleModes.Definitions;

/// <summary>Every battle of the game, by mode.</summary>
public partial class BattleControllerConfigSO : ARemoteConfig
{
    public List<BattleSO> plotBattles = [];
    public List<RepeatableBattleSO> repeatableBattles = [];
    public List<BattleSpeedConfigData> battleSpeedConfigsList = [];
    public RaidConfigSO raidConfig = new();
    public MirrorTowerConfigSO mirrorTowerConfig = new();
    public List<OnboardingBattlesData> onboardingBattlesData = [];
    public ArenaConfigSO arenaConfig = new();

    public RaidConfigSO RaidConfig => raidConfig;
    public List<RepeatableBattleSO> RepeatableBattlesList => repeatableBattles;
    public MirrorTowerConfigSO MirrorTowerConfig => mirrorTowerConfig;
    public List<OnboardingBattlesData> OnboardingBattlesData => onboardingBattlesData;
    public ArenaConfigSO ArenaConfig => arenaConfig;
    /// <summary>
    /// The highest valid index into the speed list: 2 with one entry for each of the three speeds,
    /// and -1 when the list is empty.
    /// </summary>
    public int BattleSpeedMaxIndex => battleSpeedConfigsList.Count - 1;

    protected override string RemoteErrorPrefix => "Exception during parsing BattleSO remote in data ";

    public List<BattleSO> GetActiveBattlesList(List<BattleConditionValue> conditions) =>
        plotBattles.FindAll(battle => battle.IsBattleActive(conditions));

    public List<RepeatableBattleSO> GetActiveRepeatableBattlesList(List<BattleConditionValue> conditions) =>
        repeatableBattles.FindAll(dungeon => dungeon.IsBattleActive(conditions));

    /// <summary>
    /// Searches the story battles only. An onboarding battle is not found here, which is why
    /// CheckConditions looks those up separately.
    /// </summary>
    public bool TryGetBattleById(string battleId, [NotNullWhen(true)] out BattleSO? battle)
    {
        battle = plotBattles.Find(candidate => candidate.BattleId == battleId);
        return battle != null;
    }

    /// <summary>
    /// False only when no dungeon has this point. An unknown id still gives true, because
    /// GetBattleForId falls back to the last repeatable battle. The call also draws a new
    /// battlefield for the battle if the dungeon lists any, so calling it twice may change where
    /// the battle is fought.
    /// </summary>
    public bool TryGetRepeatableBattle(RepeatableBattlePoint point, string battleId, [NotNullWhen(true)] out BattleSO? battle)
    {
        battle = repeatableBattles.Find(dungeon => dungeon.BattlePointType == point)?.GetBattleForId(battleId);
        return battle != null;
    }

    /// <summary>
    /// Unlike the other lookups it logs a miss as an error, since the data must hold an entry for
    /// each speed.
    /// </summary>
    public bool TryGetBattleSpeedConfig(BattleSpeedEnum speed, [NotNullWhen(true)] out BattleSpeedConfigData? config)
    {
        config = battleSpeedConfigsList.Find(candidate => candidate.speedType == speed);
        if (config == null)
        {
            Log.Error($"Speed {speed} missed config");
        }

        return config != null;
    }

    /// <summary>
    /// Takes the last match, though a raid battle that is listed more than once is the same battle
    /// each time.
    /// </summary>
    public bool IsRaidbattle(string battleId, [NotNullWhen(true)] out BattleSO? battle)
    {
        battle = raidConfig.Battles.LastOrDefault(candidate => candidate.BattleId == battleId);
        return battle != null;
    }

    public bool IsMirrorTowerBattle(string battleId, [NotNullWhen(true)] out BattleSO? battle, out Rarity stage) =>
        mirrorTowerConfig.TryGetBattleById(battleId, out battle, out stage, false);

    protected override void DescribeRemote(RemoteFields remote)
    {
        // Passed by ref so that the list itself can be replaced. BattleSpeedMaxIndex counts the
        // list on each read and so follows a new one.
        remote.Field(ref battleSpeedConfigsList);
        // Nested configs bring their own key and fields: a story battle goes by its id, a dungeon
        // by its name.
        remote.Nested(plotBattles);
        remote.Nested(repeatableBattles);
    }
}
