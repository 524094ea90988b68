/*
 * Validates that the configured story, battles, heroes and inventory fit what the lessons expect.
 * Run looks up the assets and hands the main plot line's tasks to the private checks, to
 * OpeningFeaturesCheck and to OpeningPointsCheck. An asset that is not found has its rules skipped
 * here. Each rule is a condition given to Require, with a message that says what the data must
 * satisfy. The checks pass no results to one another.
 */
using Hearthmarch.Battle.Fields;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tutorial;

/// <summary>What the lessons need from the story, its battles and the inventory, or a lesson points at nothing and locks the screen.</summary>
internal static class OpeningCheck
{
    /// <summary>The embark lesson fills exactly two roster spots.</summary>
    private const int EmbarkedHeroes = 2;

    public static void Run(DataCheck check)
    {
        var story = check.Find<PlotStructureSO>();
        var battles = check.Find<BattleControllerConfigSO>();
        // The rules on tasks need the main plot line; those on battles and inventory further down
        // run even without a story.
        if (story?.FindPlotLine(PlotLine.Main) is { } line)
        {
            CheckRewardsBeforeLessons(check, line.Tasks);
            if (check.Find<CharacterControlConfigSO>() is { } heroes)
            {
                CheckHeroLessonItem(check, line.Tasks, heroes);
            }

            if (check.Find<FeatureAvailabilityConfigSO>() is { } features)
            {
                // The tasks go over as a list in story order, because that check compares their
                // positions.
                OpeningFeaturesCheck.Run(check, [.. line.Tasks], features);
            }

            if (battles is not null)
            {
                // The heroes may be null here, and CheckEmbarkBattle then drops just its rule on
                // the roster.
                CheckEmbarkBattle(check, line.Tasks, battles, check.Find<CharacterControlConfigSO>());
                OpeningPointsCheck.Run(check, [.. line.Tasks], battles);
            }
        }

        if (battles is not null)
        {
            // The army's panel picks its button on arrival, before the next task is under way.
            check.Require(
                battles.plotBattles.TrueForAll(battle =>
                    battle.battleConditions.TrueForAll(required => required.condition != BattleConditions.QuestActive)),
                "a story battle must wait for a finished task, not an active one, or it is missing when the army arrives");
            CheckOnboardingBattles(check, battles);
            CheckIntroDungeon(check, battles);
        }

        if (check.Find<InventoryConfigSO>() is { } inventory)
        {
            // One ticket type below 1 is enough to fail the whole condition, so the message speaks
            // of them all.
            check.Require(
                inventory.DungeonRaidTicketsDefaultValue >= 1 && inventory.MirrorTowerTicketsDefaultValue >= 1
                && inventory.ArenaTicketsDefaultValue >= 1,
                "each ticket's starting amount must be at least 1, or its lesson cannot start a battle");
        }
    }

    /// <summary>A podium or a lootbox opened by a reward would come up under the lesson's blocker.</summary>
    private static bool HoldsOnlyCurrencyAndItems(RewardData reward) =>
        reward is { charactersReward: [], lootboxReward: null or "", shardsReward: [], randomShardsReward: [], frameRewards: [] };

    /// <summary>
    /// Lessons are recognised by the name of the action: StartTavernTutorial counts, GiveReward
    /// does not. A new lesson action must follow the same pattern, or the reward rule passes it
    /// over.
    /// </summary>
    private static bool IsLesson(PlotActionType action) =>
        action.ToString() is var name && name.StartsWith("Start", StringComparison.Ordinal) && name.EndsWith("Tutorial", StringComparison.Ordinal);

    /// <summary>
    /// Looks at the order of actions within one task. With GiveReward followed by
    /// StartTavernTutorial the reward is checked; with the two reversed it is not, since the lesson
    /// no longer comes after the reward.
    /// </summary>
    private static void CheckRewardsBeforeLessons(DataCheck check, IEnumerable<PlotTaskData> tasks)
    {
        foreach (var task in tasks)
        {
            var actions = task.tasksResult?.plotActions ?? [];
            // The first reward is enough, because a lesson that follows a later one follows this
            // one too. The index is -1 when the task gives none.
            int reward = actions.FindIndex(action => action.actionType == PlotActionType.GiveReward);
            if (reward >= 0 && actions.Skip(reward).Any(action => IsLesson(action.actionType))
                && task.tasksResult?.taskCompleteRewardData is { } data)
            {
                check.Require(
                    HoldsOnlyCurrencyAndItems(data), $"{task.taskId} gives a reward before a lesson, so it may hold only currency and items");
            }
        }
    }

    private static void CheckEmbarkBattle(
        DataCheck check, IEnumerable<PlotTaskData> tasks, BattleControllerConfigSO battles, CharacterControlConfigSO? heroes)
    {
        // Finds the embark battle by way of the map: tasks that start the lesson, the points that
        // must be reached to complete them, then the story battles on those points. A point
        // without a battle adds no rule.
        var embarking = tasks.Where(task =>
            task.tasksResult?.plotActions.Exists(action => action.actionType == PlotActionType.StartEmbarkTutorial) == true);
        foreach (var point in embarking.SelectMany(task => task.taskCompleteConditions)
                     .Where(condition => condition.plotTaskType == PlotTaskType.PointReached)
                     .Select(condition => condition.conditionValue))
        {
            foreach (var battle in battles.plotBattles.Where(battle => battle.BattleMapPoint == point))
            {
                // The allowed range must include 2: a minimum of 1 with a maximum of 3 passes,
                // while a minimum of 3 or a maximum of 1 fails.
                check.Require(
                    battle.minimumCharactersToDeploy <= EmbarkedHeroes && battle.maximumCharactersToDeploy >= EmbarkedHeroes,
                    $"{battle.BattleId} is the embark lesson's battle, so it must take {EmbarkedHeroes} heroes");
            }
        }

        // This rule stands outside the loop, so it holds even when no task starts the embark
        // lesson.
        check.Require(
            heroes is null || heroes.InitialRoster.Count >= EmbarkedHeroes, $"the embark lesson needs {EmbarkedHeroes} heroes to start with");
    }

    /// <summary>The hero lesson points at the first hero who can wear the item, and then at the first item that fits.</summary>
    private static void CheckHeroLessonItem(DataCheck check, IEnumerable<PlotTaskData> tasks, CharacterControlConfigSO heroes)
    {
        var starting = heroes.InitialRoster.ConvertAll(entry => entry.characterId.GetCharacterId);
        // The roster holds ids only, so the full hero data is fetched here to learn what each
        // starting hero can wear.
        var wearers = check.FindAll<CharacterDataSO>().Where(hero => starting.Contains(hero.GetCharacterId)).ToList();
        foreach (var task in tasks.Where(task =>
                     task.tasksResult?.plotActions.Exists(action => action.actionType == PlotActionType.StartCharacterImprovementTutorial) == true))
        {
            // A task without a result or a reward ends up with an empty list, which fails the
            // pattern below and is reported.
            var items = task.tasksResult?.taskCompleteRewardData?.itemsRewards ?? [];
            // The pattern accepts a single entry with a count of 1 and takes its item type. Then
            // exactly one starting hero must have that type in the equipment: with none the lesson
            // has nobody to point at, and with two the choice would depend on their order. A hero
            // without growth data counts as unable to wear it.
            bool isSound = items is [{ count: 1, itemData.itemType: var item }]
                && wearers.Count(hero => hero.growth?.equipment.Values.Any(habit => habit.item == item) == true) == 1;
            check.Require(isSound, $"{task.taskId} must give one item that exactly one of the starting heroes can wear");
        }
    }

    private static void CheckOnboardingBattles(DataCheck check, BattleControllerConfigSO battles)
    {
        foreach (var battle in battles.onboardingBattlesData.Select(entry => entry.battleConfig))
        {
            // Placement is taught later, and the first turn must begin under the opening dialogue.
            check.Require(battle.IsAmbush, $"{battle.BattleId} must be an ambush");
            check.Require(HoldsOnlyCurrencyAndItems(battle.winReward), $"{battle.BattleId}'s reward may hold only currency and items");
            // Only a mapped battlefield has this delay to compare; any other kind passes. The
            // delay may differ from the banner's time by less than 0.01, which spares the
            // comparison from float rounding.
            check.Require(
                battle.battlefieldData is not MappedBattlefieldSO field
                || Math.Abs(field.firstTurnStartDelay - BattleStartAnimationComponent.AnimationTime) < 0.01f,
                $"{battle.BattleId}'s first turn must start as its opening banner ends, after {BattleStartAnimationComponent.AnimationTime} s");
        }
    }

    /// <summary>The dungeon lesson lets the player pick nobody, so the first dungeon's first battle takes the hero it is given.</summary>
    private static void CheckIntroDungeon(DataCheck check, BattleControllerConfigSO battles)
    {
        var intro = battles.repeatableBattles.Find(dungeon => dungeon.BattlePointType == RepeatableBattlePoint.MonstersCaveIntro);
        // A missing dungeon gives null and fails the pattern as well, so it is reported by the
        // same rule. Only the first pre-set battle is constrained; those after it may have other
        // minimums.
        check.Require(
            intro is { preSetupedBattlesList: [{ minimumCharactersToDeploy: 1 }, ..] },
            "the first dungeon must begin with a pre-set battle whose hero minimum is 1");
    }
}
