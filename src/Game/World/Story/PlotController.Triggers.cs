/*
 * Moves the story on by matching triggers against the active tasks. ActualizePlotState needs Init
 * and Load to have run; it starts a new story, resumes saved results or sets up tasks left
 * waiting. PlotControllerTrigger collects the trigger's values, holds back tasks that need more
 * matches, hands over the results to play and fills newTasksToSetupBuffer, then moves the
 * completed ids from the active to the completed progress. SetupAllTasksFromBuffer makes the
 * buffered tasks active and empties the buffer.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.World.Story;

// How the story starts and moves on: a trigger completes tasks, their results play, and only then do the next tasks begin.
public partial class PlotController
{
    /// <summary>The follow-up tasks that wait for the results to be played.</summary>
    private List<PlotLineData>? newTasksToSetupBuffer;
    /// <summary>
    /// Not part of the saved data, so it is false again in each new run.
    /// </summary>
    private bool isFirstStartActionsDone;

    /// <summary>Starts a new story or picks up a saved one. Acts once in a run.</summary>
    public void ActualizePlotState()
    {
        if (!CheckPlotControllerReady() || isFirstStartActionsDone)
        {
            return;
        }

        // Set before any work, so a call that comes back here while the story is starting returns
        // at once.
        isFirstStartActionsDone = true;
        // No line has an entry in either dictionary only before the first task is set up, because
        // IdsOf adds an entry and nothing here removes it.
        if (completedQuestLinesProgress.Count == 0 && activeQuestsLinesProgress.Count == 0)
        {
            StartNewStory();
            return;
        }

        // Results still queued must play first. The follow-ups stay in the buffer, so this path
        // returns before setting them up.
        if (IsQuestResultsQueueActive())
        {
            pApp.CoroutinesExecutor.StartRoutine(ResumeResultsOnceMapIsShown());
            return;
        }

        // Also finds tasks that were added after the player had reached the story's former end.
        if (activeQuestsLinesProgress.GetValueOrDefault(MainLine) is [] && !IsComingSoonStatus()
            && LastMainTask(completedQuestLinesProgress) is { } lastCompleted)
        {
            // Treats the last completed task as if it had just finished. With five tasks done and
            // seven now configured, it is at position 4, so the task at position 5 goes into the
            // buffer.
            CreateListOfNewTasksInBuffer([new PlotLineData(PlotLine.Main, [lastCompleted])]);
        }

        // Covers the tasks found just above and also a buffer loaded from a save whose results had
        // already been played.
        if (newTasksToSetupBuffer is { Count: > 0 })
        {
            SetupAllTasksFromBuffer();
        }
    }

    public void PlotControllerTrigger(PlotTaskType type, BaseTriggerData trigger)
    {
        if (!plotStructureConfig.GetTriggeredQuestsByPlotLine(ValuesOf(type, trigger), activeQuestsLinesProgress, out var lines))
        {
            return;
        }

        // Replaces the list inside this result, not the configured line. CountMatch changes the
        // counter and may save, so it must run once for each matched task.
        lines.ForEach(line => line.plotLineTasks = line.plotLineTasks.FindAll(CountMatch));
        // A match that only raised the counter leaves its line empty. If no line remains, nothing
        // has completed and no results play.
        lines.RemoveAll(line => line.plotLineTasks.Count == 0);
        if (lines.Count == 0)
        {
            return;
        }

        // Playback removes actions as it goes, so it gets copies. The lines themselves keep the
        // configured tasks, which the steps below still need.
        SetResults(CopyForPlayback(lines));
        CreateListOfNewTasksInBuffer(lines);
        // The save includes newTasksToSetupBuffer, so the follow-ups survive a restart that comes
        // before they are set up.
        pApp.SaveService.Save(false);
        ShowActionPlayer();
        foreach (var line in lines)
        {
            line.plotLineTasks.ForEach(task => SetupCompletedTask(task, line.plotLineName));
            pApp.SaveService.Save(false);
        }
    }

    private void StartNewStory()
    {
        // The first task must be active before GameFirstStart is raised below, since a trigger
        // matches only active tasks.
        if (plotStructureConfig.GetNextTaskForPlotLine(PlotLine.Main, 0, out var firstTask))
        {
            SetupNewTask(firstTask, PlotLine.Main);
        }

        pApp.CharactersController.SetInitialCharactersRoster();
        PlotControllerTrigger(PlotTaskType.GameFirstStart, BaseTriggerData.Of(true));
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.GameFirstStart);
    }

    private static List<PlotTaskCondition> ValuesOf(PlotTaskType type, BaseTriggerData trigger)
    {
        List<PlotTaskCondition> values = [new() { plotTaskType = type, conditionValue = trigger.TriggerValue }];
        // A won battle carries its own id as BattleWon and each id from GetAllBattlesWon as
        // ListOfBattlesWon, so a task can also be met by a battle won before it became active.
        if (type == PlotTaskType.BattleWon)
        {
            values.AddRange(pApp.BattlesController.GetAllBattlesWon.Select(
                id => new PlotTaskCondition { plotTaskType = PlotTaskType.ListOfBattlesWon, conditionValue = id }));
        }
        else if (type == PlotTaskType.ListOfBattlesWon || !Enum.IsDefined(type))
        {
            Log.Warning($"[PlotController] no additional action for trigger type {type}");
        }

        return values;
    }

    /// <summary>Counts one match of a task's conditions; true when that completes it.</summary>
    private bool CountMatch(PlotTaskData task)
    {
        if (!task.taskHaveProgressValue)
        {
            return true;
        }

        // With a progressValue of 3, the first two matches leave the counter at 1 and 2 and return
        // false; the third resets it to 0 for the next counting task and returns true.
        currentQuestProgressValue++;
        if (currentQuestProgressValue >= task.progressValue)
        {
            currentQuestProgressValue = 0;
            return true;
        }

        // Raised after the increment, so listeners that ask for the progress read the new count.
        TaskProgressUpdatedEvent();
        pApp.SaveService.Save(false);
        return false;
    }

    private void SetupCompletedTask(PlotTaskData task, PlotLine line)
    {
        // The comparison is case-sensitive. A missing id is only logged, and the task is still
        // recorded as completed.
        if (!IdsOf(activeQuestsLinesProgress, line).Remove(task.taskId))
        {
            Log.Error($"[PlotController] Active storyline does not contain task with id {task.taskId}");
        }

        var completed = IdsOf(completedQuestLinesProgress, line);
        if (completed.Contains(task.taskId))
        {
            Log.Error($"[PlotController] Completed storyline already contain task with id {task.taskId}");
        }
        else
        {
            completed.Add(task.taskId);
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.QuestComplited, (AnalyticsParamNames.QuestId, task.taskId));
        TaskCompletedEvent(task, line);
    }

    private void CreateListOfNewTasksInBuffer(List<PlotLineData> completedLines)
    {
        // Replaces whatever was waiting. Without follow-ups the buffer is an empty list, not null.
        newTasksToSetupBuffer = [];
        foreach (var line in completedLines)
        {
            var followUps = line.plotLineTasks.Select(task => FindFollowUp(task, line.plotLineName)).OfType<PlotTaskData>().ToList();
            if (followUps.Count > 0)
            {
                newTasksToSetupBuffer.Add(new PlotLineData(line.plotLineName, followUps));
            }
        }
    }

    private PlotTaskData? FindFollowUp(PlotTaskData task, PlotLine line)
    {
        if (!plotStructureConfig.TryGetTaskIdInList(line, task.taskId, out var position))
        {
            return null;
        }

        // With five tasks, the one at position 4 asks for position 5, which does not exist, and
        // the line has ended.
        if (plotStructureConfig.GetNextTaskForPlotLine(line, position + 1, out var next))
        {
            // Cleared so that the screen can appear again when the player reaches a later end.
            isComingSoonShown = false;
            return next;
        }

        PlotLineCompletedEvent(line);
        // The flag is saved, so the screen and its analytics event come once for each end reached,
        // even across restarts.
        if (!isComingSoonShown)
        {
            isComingSoonShown = true;
            pApp.UIController.ShowUI(UIItem.ComingSoonUI, null);
            pApp.AnalyticsService.LogEvent("reached_end_content");
        }

        Log.Info($"[PlotController] Plot line {line} all tasks completed.");
        return null;
    }

    private void SetupAllTasksFromBuffer()
    {
        if (newTasksToSetupBuffer is { Count: > 0 } lines)
        {
            lines.ForEach(line => line.plotLineTasks.ForEach(task => SetupNewTask(task, line.plotLineName)));
        }
        else
        {
            Log.Warning("[PlotController] Empty newTasksToSetupBuffer when need to setup new tasks!");
        }

        // Cleared before saving. A save that held these tasks both as active and as waiting would
        // set them up again after a restart.
        newTasksToSetupBuffer = null;
        pApp.SaveService.Save(false);
    }

    private void SetupNewTask(PlotTaskData task, PlotLine line)
    {
        // The id is recorded before the event is raised, so listeners already find the task among
        // the active ones.
        IdsOf(activeQuestsLinesProgress, line).Add(task.taskId);
        if (task.taskSetupActions is { Count: > 0 } actions)
        {
            QueueSetupActions(actions, task.taskId, line);
        }

        NewTaskSetupEvent(task, line);
    }
}
