/*
 * Checks the story data by walking through the tasks in order and reporting each broken rule to
 * the DataCheck. Check first makes sure of the single Main line, then tests the ids, the chapters
 * and each task by itself through CheckTask. If the map data is found, CheckAgainstMap replays
 * what the results open and close, and the projects are checked when their data is found too. The
 * order of the tasks matters throughout, since each is judged by the state its predecessors leave.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Generators;
using Hearthmarch.World.Map;
using Hearthmarch.World.Projects;

namespace Hearthmarch.World.Story;

// The rules that keep the story from stalling. Tasks are read in order, following what their actions open and close.
public partial class PlotStructureSO : IChecked
{
    public void Check(DataCheck check)
    {
        // The code below reads questLines[0], so it cannot go on without this shape.
        if (!check.Require(questLines is [{ questLineName: PlotLine.Main }], "the story is the one line Main"))
        {
            return;
        }

        var quests = questLines[0].questsDataList;
        // TryGetTaskIdInList ignores case and takes the first hit. With "Task_A" and "task_a",
        // finishing the second would lead to the follow-up of the first.
        check.Require(quests.DistinctBy(quest => quest.plotTaskData.taskId.ToLowerInvariant()).Count() == quests.Count,
            "task ids must be unique, ignoring case");
        check.Require(dialogDataList.DistinctBy(dialog => dialog.dialogId).Count() == dialogDataList.Count, "dialogue ids must be unique");

        var chapter = 1;
        foreach (var quest in quests)
        {
            var task = quest.plotTaskData;
            check.Require(quest.plotTaskSprite != null, $"{task.taskId} needs an icon");
            // Compared before this task's own actions are read, so the task that opens the region
            // still belongs to chapter 1 and the next one to chapter 2.
            check.Require(task.questChapter == chapter, $"{task.taskId} lies in chapter {chapter}, or the map shows the wrong regions");
            CheckTask(check, task);
            if (ActionsOf(task).Exists(action => action.actionType == PlotActionType.OpenMapRegion))
            {
                // A fixed number is enough, because CheckTask accepts only "2" as the region to
                // open.
                chapter = 2;
            }
        }

        if (check.Find<MapControlDataSO>() is { } map)
        {
            CheckAgainstMap(check, quests, map);
            if (check.Find<ProjectsDataSO>() is { } projects)
            {
                CheckProjectsWaitForTheirTasks(check, quests, map, projects);
            }
        }
    }

    /// <summary>
    /// A task without a result yields an empty list, so callers need no null check.
    /// </summary>
    private static List<PlotActionData> ActionsOf(PlotTaskData task) => task.tasksResult?.plotActions ?? [];

    private void CheckTask(DataCheck check, PlotTaskData task)
    {
        var id = task.taskId;
        // A counting task's goal takes one argument, the "1/3" text that GetGoalText fills in.
        check.RequireTerm(task.taskGoal, task.taskHaveProgressValue ? 1 : 0);
        check.Require(task.taskCompleteConditions.Count > 0 && ActionsOf(task).Count > 0, $"{id} needs a condition and a result action");
        check.Require(task.taskSetupActions is null or [], $"{id} has set-up actions, which a restart loses");
        // CheckTaskCompleted compares each condition with the first value of its type, and all
        // must match. Waiting for points "a" and "b" would fail at either one. ListOfBattlesWon is
        // exempt because it searches all the values.
        check.Require(
            task.taskCompleteConditions.CountBy(condition => condition.plotTaskType)
                .All(type => type.Value == 1 || type.Key == PlotTaskType.ListOfBattlesWon),
            $"{id} has two conditions of one type, which no trigger can meet");

        // A lesson would come up over the battle's reward, which waits for no lesson.
        check.Require(
            !task.taskCompleteConditions.Exists(condition => condition.plotTaskType == PlotTaskType.BattleWon)
                || ActionsOf(task) is not [{ actionType: var first }, ..] || !first.ToString().EndsWith("Tutorial", StringComparison.Ordinal),
            $"{id} is a battle's task and starts its result with a lesson");

        // Starts again for each task, so a battle dialogue needs the wait action earlier in the
        // same result.
        var isBattleStarted = false;
        foreach (var action in ActionsOf(task))
        {
            var value = action.actionValue;
            isBattleStarted |= action.actionType == PlotActionType.WaitBattleStartAnimationFinished;
            // Types not listed need only be defined in the enum. A generator also passes when no
            // generator configuration is found, since null != false is true.
            var isSound = action.actionType switch
            {
                PlotActionType.ShowDialog => dialogDataList.Exists(dialog => dialog.dialogId == value),

                // Before the battle has begun, the dialogue would open over the map or wait for the next battle.
                PlotActionType.ShowBattleDialog => isBattleStarted && dialogDataList.Exists(dialog => dialog.dialogId == value),
                PlotActionType.GiveReward => task.tasksResult?.taskCompleteRewardData != null,
                PlotActionType.Wait => float.TryParse(value, out _),
                PlotActionType.OpenMapRegion => value == "2",
                PlotActionType.ActivateGenerator or PlotActionType.DeactivateGenerator =>
                    check.Find<ResourceGenerationConfig>()?.HasGenerator(value) != false,

                // No other screen calls back when it closes.
                PlotActionType.OpenUI =>
                    int.TryParse(value, out var screen) && (UIItem)screen is UIItem.TicketsPurchaseUI or UIItem.BattlePassPurchaseUI,
                _ => Enum.IsDefined(action.actionType),
            };
            check.Require(isSound, $"{id} cannot play {action.actionType} \"{value}\"");
            // This action's value is itself a translation term, so it must exist as one.
            if (action.actionType == PlotActionType.ShowChapterText)
            {
                check.RequireTerm(value);
            }
        }
    }

    private static void CheckAgainstMap(DataCheck check, List<QuestMetaDataSO> quests, MapControlDataSO map)
    {
        // Copies of what a new game opens. The replay below changes them, and the map's own lists
        // must stay as they are.
        HashSet<string> openPoints = [.. map.defaultMapSaveModel.accessiblePoints];
        HashSet<string> openPaths = [.. map.defaultMapSaveModel.accessiblePathes];
        foreach (var quest in quests)
        {
            var task = quest.plotTaskData;
            // Tested before this task's results are replayed, so the point must be open from the
            // start or through an earlier task.
            check.Require(openPoints.Contains(quest.indicatorPointId), $"{task.taskId} needs an indicator on an open point");
            foreach (var condition in task.taskCompleteConditions.Where(condition => condition.plotTaskType == PlotTaskType.PointReached))
            {
                // An empty value accepts any point, so there is nothing to look up.
                check.Require(string.IsNullOrEmpty(condition.conditionValue) || openPoints.Contains(condition.conditionValue),
                    $"{task.taskId} waits at {condition.conditionValue}, which is not open");
            }

            foreach (var action in ActionsOf(task))
            {
                var value = action.actionValue;
                // Add and Remove return false when nothing changes, so opening path "p" twice
                // fails the second time. A refused point is not added either, and later tasks that
                // need it fail as well.
                var isSound = action.actionType switch
                {
                    PlotActionType.ActivatePath => map.HasPath(value) && openPaths.Add(value),
                    PlotActionType.DeactivatePath => openPaths.Remove(value),
                    PlotActionType.ActivatePoint => IsOnOpenPath(value) && openPoints.Add(value),
                    PlotActionType.DeactivatePoint => openPoints.Remove(value),
                    _ => true,
                };
                check.Require(isSound,
                    $"{task.taskId} cannot play {action.actionType} \"{value}\": it is unknown, out of reach or already so");
            }
        }

        // Reads the paths as they stand at this action, so a path must be opened before the points
        // on it.
        bool IsOnOpenPath(string pointId) =>
            map.pathesList.Exists(path => openPaths.Contains(path.pathId) && path.IsPathContainPoint(pointId));
    }
}
