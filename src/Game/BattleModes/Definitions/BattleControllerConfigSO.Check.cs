/*
 * Tests the battle data as a whole through DataCheck, covering what a single battle can't know
 * about itself. Check joins the ids of all modes and looks for clashes, then passes the first
 * battles to CheckOnboarding, the tickets to CheckTickets, and the conditions of story battles and
 * dungeons to CheckConditions. Rules that depend on another asset, such as the map or the initial
 * roster, count as kept when DataCheck finds no such asset. The rules within one battle or one
 * dungeon belong to the Check methods of those classes.
 */
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Map;
using Hearthmarch.World.Story;

namespace Hearthmarch.BattleModes.Definitions;

// The rules that hold across the modes, and those of the story's battles.
public partial class BattleControllerConfigSO : IChecked
{
    /// <summary>
    /// Pre-set dungeon battles are left out of the ids, since each must also be among its dungeon's
    /// repeatable ones and would count twice. Distinct does the same for a raid battle that is
    /// listed more than once. Dungeon names are included because a dungeon's results are reported
    /// under its name, so no battle may share it.
    /// </summary>
    public void Check(DataCheck check)
    {
        var onboarding = onboardingBattlesData.ConvertAll(entry => entry.battleConfig);
        IEnumerable<string> ids =
        [
            .. plotBattles.Concat(onboarding).Select(battle => battle.BattleId),
            .. repeatableBattles.SelectMany(dungeon => dungeon.DrawnBattles).Select(battle => battle.BattleId),
            .. raidConfig.Battles.Distinct().Concat(mirrorTowerConfig.Battles).Select(battle => battle.BattleId),
            .. repeatableBattles.Select(dungeon => dungeon.DungeonName),
            arenaConfig.TemplateBattleData.BattleId,
        ];
        // Yields each id once with its number of uses, so an id shared by three battles gives one
        // message that says 3.
        foreach (var (id, count) in ids.CountBy(id => id))
        {
            check.Require(count == 1, $"the id {id} is used {count} times, but results are told apart by id");
        }

        // Sorting first makes the order in the config irrelevant, while a missing or a doubled
        // speed breaks the match: Normal, Fast, Fast is not Normal, Fast, Fastest.
        check.Require(
            battleSpeedConfigsList.Select(speed => speed.speedType).Order().SequenceEqual(Enum.GetValues<BattleSpeedEnum>()),
            "there must be one entry for each battle speed");
        CheckOnboarding(check);
        CheckTickets(check);
        // Stricter than the battle's own check, which allows one flag. A flag here would have the
        // battle charge the ticket of another mode.
        check.Require(plotBattles.Concat(onboarding).All(battle => battle.ModeFlagCount == 0), "a story battle has no mode flag");
        foreach (var battle in plotBattles)
        {
            // A battle's own check accepts an empty map point, and only a filled one is looked up
            // on the map. Story battles are found through their point, so here it must be filled;
            // onboarding battles are not held to this.
            check.Require(battle.BattleMapPoint.Length > 0, $"{battle.BattleId} needs a map point");
            CheckConditions(check, battle.BattleId, battle.battleConditions);
        }

        foreach (var dungeon in repeatableBattles)
        {
            CheckConditions(check, dungeon.DungeonName, dungeon.battleConditions);

            // A task that is only under way lets the dungeon vanish again when it completes.
            check.Require(
                dungeon.battleConditions.TrueForAll(required => required.condition != BattleConditions.QuestActive),
                $"{dungeon.DungeonName} must wait for a finished task, not an active one");
        }
        // A dungeon's point is that of its first repeatable battle, so that list must not be empty
        // when this runs.
        var dungeonPoints = repeatableBattles.ConvertAll(dungeon => dungeon.BattleMapPoint);
        check.Require(dungeonPoints.Distinct().Count() == dungeonPoints.Count, "two dungeons stand on one point");
        check.Require(!raidConfig.Battles.Any(battle => dungeonPoints.Contains(battle.BattleMapPoint)), "a raid would hide a dungeon");
    }

    private void CheckOnboarding(DataCheck check)
    {
        // The list pattern in the next rule matches exactly two entries, so any other count breaks
        // both rules. It reads the reward of the second entry only; the first may pay anything but
        // a lootbox.
        check.Require(onboardingBattlesData.Count == 2, "there must be two onboarding battles");

        // The map's cover lifts on the balance change that this reward brings, so it must bring one.
        check.Require(onboardingBattlesData is [_, { battleConfig.winReward: var reward }]
                && (reward.skuRewards.Count > 0 || reward.itemsRewards.Count > 0),
            "the second onboarding battle must pay a currency or an item");
        foreach (var entry in onboardingBattlesData)
        {
            // These heroes are sent in without the embark popup, so nothing else keeps them within the battle's limits.
            var battle = entry.battleConfig;
            // Both limits are included: with a minimum of 1 and a maximum of 3, one to three
            // heroes pass and four do not.
            check.Require(
                entry.startingCharacters.Count >= battle.MinimumCharactersToDeploy
                && entry.startingCharacters.Count <= battle.MaximumCharactersToDeploy,
                $"{battle.BattleId} must start with between {battle.MinimumCharactersToDeploy} and {battle.MaximumCharactersToDeploy} heroes");
        }

        // The next onboarding battle starts as soon as the reward is collected, and a box would still be shut.
        check.Require(
            onboardingBattlesData.TrueForAll(entry =>
                string.IsNullOrEmpty(entry.battleConfig.winReward.lootboxReward) && entry.battleConfig.lootboxRewardConfigs.Count == 0),
            "an onboarding battle pays no lootbox");

        // Stays null when no CharacterControlConfigSO is found, and the rule in the loop then
        // passes for every hero.
        var owned = check.Find<CharacterControlConfigSO>()?.InitialRoster.ConvertAll(entry => entry.characterId.GetCharacterId);
        foreach (string id in onboardingBattlesData.SelectMany(entry => entry.startingCharacters).Select(hero => hero.GetCharacterId))
        {
            check.Require(owned?.Contains(id) ?? true, $"{id} fights an onboarding battle, but is not in the initial roster");
        }
    }

    /// <summary>
    /// Reports an empty list and each condition that no state of the game could meet. The owner is
    /// only the name used in the messages.
    /// </summary>
    private void CheckConditions(DataCheck check, string owner, List<BattleConditionValue> conditions)
    {
        check.Require(conditions.Count > 0, $"{owner} has no condition, so it is never available");
        foreach (var required in conditions)
        {
            // Each kind is looked up where its value must exist. BattleFinished accepts story and
            // onboarding battles only: TryGetBattleById searches plotBattles, so the id of a
            // dungeon, raid or tower battle ends as false and is reported. A kind without a case
            // here is reported too, so a new member of BattleConditions needs its own arm before
            // data can use it.
            bool canHold = required.condition switch
            {
                BattleConditions.PointActive => check.Find<MapControlDataSO>()?.HasPoint(required.value) ?? true,
                BattleConditions.QuestActive or BattleConditions.QuestFinished =>
                    check.Find<PlotStructureSO>()?.HasTask(required.value) ?? true,
                BattleConditions.BattleFinished => TryGetBattleById(required.value, out _)
                    || onboardingBattlesData.Exists(entry => entry.battleConfig.BattleId == required.value),
                _ => false,
            };
            check.Require(canHold, $"{owner} waits for {required.condition} \"{required.value}\", which never holds");
        }
    }
}
