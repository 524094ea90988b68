/*
 * Decides which battle a dungeon offers next and where it is fought. GetNextBattle turns the
 * number of finished battles into an id: first the pre-set battles in order, then random
 * repeatable ones with a bonus battle at a fixed interval. GetBattleForId later turns that id back
 * into a battle and draws its battlefield. Check guards what both rely on, such as filled lists
 * and pre-set battles that are also repeatable.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.BattleModes.Dungeons;

/// <summary>A dungeon. Its battles are reported, saved and remotely configured under the member's name.</summary>
public enum RepeatableBattlePoint
{
    MonstersCaveIntro = 0,
    AncientArcology = 1,
    MysticDungeon = 2,
}

/// <summary>One dungeon: an endless run of battles on one map point.</summary>
public class RepeatableBattleSO : ARemoteConfig, IChecked
{
    public RepeatableBattlePoint battlePointType;

    /// <summary>The first battles, in order. Each is also among the repeatable ones, where its result is looked up.</summary>
    public List<BattleSO> preSetupedBattlesList = [];

    public List<BattleSO> repeatableBattlesList = [];
    public List<BattleConditionValue> battleConditions = [];
    public List<BattleSO> bonusBattlesList = [];
    /// <summary>
    /// With 3, each third finished battle is followed by a bonus battle. 0 turns the interval off.
    /// </summary>
    public int bonusBattlesFrequency = 3;
    /// <summary>
    /// May be empty, in which case each battle keeps its own battlefield.
    /// </summary>
    public List<BattlefieldSO> possibleBattlefields = [];

    public RepeatableBattlePoint BattlePointType => battlePointType;

    /// <summary>
    /// All battles of the dungeon stand on the point of the first repeatable one, so the list must
    /// not be empty.
    /// </summary>
    public string BattleMapPoint => repeatableBattlesList[0].BattleMapPoint;

    public string DungeonName => battlePointType.ToString();

    public override string GetRemoteConfigType => DungeonName;

    protected override string RemoteErrorPrefix => "Exception during parsing RepeatableBattleSO remote in data ";

    /// <summary>The repeatable battles, then the bonus battles.</summary>
    public IEnumerable<BattleSO> DrawnBattles => repeatableBattlesList.Concat(bonusBattlesList);

    public bool IsBattleActive(List<BattleConditionValue> currentConditions) =>
        BattleConditionValue.AreAllMet(battleConditions, currentConditions);

    public List<BattleConditionValue> GetProperConditiosValuesByType(BattleConditions kind, List<BattleConditionValue> conditions) =>
        BattleConditionValue.OfKind(kind, conditions);

    public bool IsRepeatableConfigContainsBattleWithId(string battleId) => DrawnBattles.Any(battle => battle.BattleId == battleId);

    /// <summary>
    /// The count covers lost battles too, so a defeat also moves the dungeon on. lastBattleId is
    /// the battle to avoid repeating, or null for none.
    /// </summary>
    public string GetNextBattle(int battlesFinished, string? lastBattleId)
    {
        // The count serves as an index: with two pre-set battles, 0 and 1 finished give the first
        // and the second, and from 2 on the draw takes over.
        if (battlesFinished < preSetupedBattlesList.Count)
        {
            return preSetupedBattlesList[battlesFinished].BattleId;
        }

        // Zero means that a bonus battle is due. With a frequency of 3 that is after 3, 6 or 9
        // battles, while 4 leaves 1 and gives a repeatable one. A frequency of 0 would divide by
        // zero, so the plain count is used, which is zero only before the first battle.
        int sinceBonus = bonusBattlesFrequency == 0 ? battlesFinished : battlesFinished % bonusBattlesFrequency;
        var candidates = (sinceBonus == 0 ? bonusBattlesList : repeatableBattlesList).FindAll(battle => battle.BattleId != lastBattleId);
        // Happens when the chosen list is empty or holds only the last battle. That battle is then
        // offered again, or an empty id if there was none.
        if (candidates.Count == 0)
        {
            Log.Error("No battles setup! Can't find new battle possibilities! Setup last battle as current");
            return lastBattleId ?? "";
        }

        return Chance.Pick(candidates).BattleId;
    }

    /// <summary>Finds a battle and draws a battlefield for it, which it keeps until the next draw.</summary>
    public BattleSO GetBattleForId(string? battleId)
    {
        // A null or unknown id matches nothing and falls back to the last repeatable battle, so
        // the caller gets a battle in any case.
        var battle = DrawnBattles.Concat(preSetupedBattlesList).FirstOrDefault(candidate => candidate.BattleId == battleId);
        if (battle == null)
        {
            battle = repeatableBattlesList[^1];
            Log.Error($"Can't find battle for id {battleId}! Picked last");
        }

        if (possibleBattlefields.Count > 0)
        {
            // Written into the battle itself, so whoever holds the same BattleSO sees the new
            // battlefield.
            battle.BattlefieldData = Chance.Pick(possibleBattlefields);
        }

        return battle;
    }

    public void Check(DataCheck check)
    {
        check.Require(repeatableBattlesList.Count > 0 && bonusBattlesList.Count > 0, "a dungeon needs a repeatable and a bonus battle");
        // Contains looks for the same battle in the repeatable list, so that a result reported for
        // a pre-set battle can be found there.
        check.Require(
            preSetupedBattlesList.All(repeatableBattlesList.Contains),
            "a pre-set battle that is not repeatable is offered for ever");
        check.Require(DrawnBattles.All(battle => battle.IsRepeatableBattle), "a dungeon's battles must be marked as repeatable");
        check.Require(bonusBattlesList.All(battle => battle.IsBonusBattle), "a dungeon's bonus battles must be marked as such");
        check.Require(BattleMapPoint.Length > 0, "a dungeon's first repeatable battle gives its map point");
        // Any battle may be drawn with any of the battlefields, so every pair has to fit, not just
        // the battle's own battlefield.
        foreach (var battle in DrawnBattles)
        {
            possibleBattlefields.ForEach(battlefield => battle.CheckFits(check, battlefield));
        }
    }

    /// <summary>
    /// Pre-set battles need no mention, as they are among the repeatable ones.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote) => remote.Nested(DrawnBattles);
}
