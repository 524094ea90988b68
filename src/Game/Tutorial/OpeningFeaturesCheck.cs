/*
 * Checks feature rules against positions in the task list. Each lesson in NeededBy must find its
 * features open by the task that starts it, and each feature in AfterTheLessons must stay shut
 * until the latest of those tasks has passed. The first loop must finish before the second, which
 * relies on the lastLesson it works out.
 */
using Hearthmarch.Core.Services.Features;
using Hearthmarch.World.Story;
using static Hearthmarch.Core.Services.Features.FeaturesList;
using static Hearthmarch.World.Story.PlotActionType;

namespace Hearthmarch.Tutorial;

/// <summary>When the story opens the features that its lessons point at, and those that must keep out of their way.</summary>
internal static class OpeningFeaturesCheck
{
    private static readonly (PlotActionType Lesson, FeaturesList[] Needs)[] NeededBy =
    [
        (StartCharacterImprovementTutorial, [CharactersAndInventory]),
        (StartTavernTutorial, [Tavern, NewCharacterPodium]),
        (StartCityBuilderTutorial, [CityBuilding, Raids]),
        (StartRepeatableBattlesTutorial, [BattlesLobby, Dungeons]),
    ];

    // Their screens and prompts would come up under a lesson's blocker.
    private static readonly FeaturesList[] AfterTheLessons =
        [Arena, MirrorTower, DailyQuests, Store, Craft, Offers, DailyRewards, AdsInstantIncome, BattlePass];

    public static void Run(DataCheck check, List<PlotTaskData> tasks, FeatureAvailabilityConfigSO features)
    {
        FeatureAvailabilityData? RuleOf(FeaturesList feature) => features.featureAvailabilityDatas.Find(rule => rule.featureType == feature);
        // Turns a rule into a position: -1 for a blank quest id, meaning open from the start,
        // otherwise the index of the task that opens the feature.
        int OpensAfter(FeatureAvailabilityData rule) =>
            rule.availabilityQuestId.Length == 0 ? -1 : tasks.FindIndex(task => task.taskId == rule.availabilityQuestId);

        check.Require(
            RuleOf(BattleStartAnimation) is { availabilityQuestId: "", isEnabledForDebug: true, isEnabledForRelease: true },
            "BattleStartAnimation must be on from the start, or each wait for the battle's opening takes 10 s");

        int lastLesson = -1;
        foreach (var (lesson, needs) in NeededBy)
        {
            int startsAt = tasks.FindIndex(task => task.tasksResult?.plotActions.Exists(action => action.actionType == lesson) == true);
            lastLesson = Math.Max(lastLesson, startsAt);
            foreach (var feature in needs)
            {
                // Opening at the lesson's own task is early enough: for a lesson at index 3,
                // positions -1 to 3 pass and 4 fails. A lesson that no task starts has index -1
                // and passes, and the message avoids that index too.
                check.Require(
                    startsAt < 0 || (RuleOf(feature) is { } rule && OpensAfter(rule) <= startsAt),
                    $"{feature} must open by {(startsAt < 0 ? "" : tasks[startsAt].taskId)}, whose lesson points at it");
            }
        }

        foreach (var feature in AfterTheLessons)
        {
            // Here the comparison is strict: with the last lesson at index 5, a feature that opens
            // at 5 fails and one at 6 passes. A feature without a rule, or disabled for both debug
            // and release, cannot interrupt and passes.
            check.Require(
                RuleOf(feature) is not { } rule || !(rule.isEnabledForRelease || rule.isEnabledForDebug) || OpensAfter(rule) > lastLesson,
                $"{feature} must open after the last lesson of the opening, or it comes up in the middle of one");
        }
    }
}
