using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.Screens.World.Waypoints;

namespace Hearthmarch.World.Story;

// The queue of story actions, which the story action player takes one at a time: all results first, then set-up actions.
public partial class PlotController
{
    private const float ScreensPollSeconds = 0.1f;

    /// <summary>Copies of the completed tasks, holding the result actions still to be played; null when there are none.</summary>
    private List<PlotLineData>? finishedTasksBuffer;
    private Stack<PlotActionData> preTaskActions = [];
    private string preTaskId = "";
    private PlotLine preTaskPlotLine = PlotLine.NotDefined;

    /// <summary>The action being played is a GiveReward whose bundle the inventory already holds as pending, or has paid.</summary>
    private bool isCurrentRewardStored;

    private PlotTaskData? PlayingTask => finishedTasksBuffer is [{ plotLineTasks: [var task, ..] }, ..] ? task : null;

    public bool IsQuestResultsQueueActive() => finishedTasksBuffer is { Count: > 0 };

    public bool TryGetNextAction([NotNullWhen(true)] out PlotActionData? action, out string taskId, out PlotLine plotLine)
    {
        (action, taskId, plotLine) = (null, "", PlotLine.NotDefined);
        if (finishedTasksBuffer is [var line, ..])
        {
            plotLine = line.plotLineName;
            taskId = PlayingTask?.taskId ?? "";
            action = FirstResultAction(reportEmpty: Log.Error);
        }
        else if (preTaskActions.TryPop(out action))
        {
            (taskId, plotLine) = (preTaskId, preTaskPlotLine);
        }

        return action != null;
    }

    /// <summary>Drops the result action that has been played. A set-up action left its queue when it was handed out.</summary>
    public void OnActionComplete()
    {
        if (finishedTasksBuffer is not { } results || FirstResultAction(reportEmpty: Log.Warning) == null)
        {
            return;
        }

        RemoveFirstAction(results);
        SetResults(results.Count > 0 ? results : null);
        pApp.SaveService.Save(false);
    }

    public void OnTaskCompletedAllActions()
    {
        SetResults(null);
        SetupAllTasksFromBuffer();
    }

    /// <summary>Finds only a task whose results are still being played.</summary>
    public bool TryGetQuestReward(string taskId, PlotLine plotLine, [NotNullWhen(true)] out RewardData? reward)
    {
        reward = TryGetCompletedTask(taskId, plotLine, out var task) ? task.tasksResult?.taskCompleteRewardData : null;
        return reward != null;
    }

    private bool TryGetCompletedTask(string taskId, PlotLine plotLine, [NotNullWhen(true)] out PlotTaskData? task)
    {
        var line = finishedTasksBuffer?.Find(candidate => candidate.plotLineName == plotLine);
        task = line?.plotLineTasks.Find(candidate => candidate.taskId == taskId);
        return task != null;
    }

    private void SetResults(List<PlotLineData>? results)
    {
        finishedTasksBuffer = results;
        isCurrentRewardStored = false;
    }

    private void OnPendingRewardAdded(RewardData reward)
    {
        if (PlayingTask?.tasksResult is { plotActions: [{ actionType: PlotActionType.GiveReward }, ..] } result)
        {
            isCurrentRewardStored |= ReferenceEquals(result.taskCompleteRewardData, reward);
        }
    }

    private PlotActionData? FirstResultAction(Action<string> reportEmpty)
    {
        switch (PlayingTask)
        {
            case { tasksResult: null }:
                Log.Error("[PlotController] taskData.tasksResult is null!");
                return null;
            case { tasksResult.plotActions: [] }:
                reportEmpty("[PlotController] taskData.tasksResult.plotActions.Count is empty! Clear failed on action complete!");
                return null;
            case var task:
                return task?.tasksResult?.plotActions[0];
        }
    }

    private static List<PlotLineData> CopyForPlayback(List<PlotLineData> lines) =>
        lines.ConvertAll(line => new PlotLineData(line.plotLineName, line.plotLineTasks.Select(task => new PlotTaskData(task))));

    /// <summary>Removes the first action, and with it the task and the line that it leaves empty.</summary>
    private static void RemoveFirstAction(List<PlotLineData> results)
    {
        var tasks = results[0].plotLineTasks;
        if (tasks[0].tasksResult?.plotActions is { Count: > 1 } actions)
        {
            actions.RemoveAt(0);
            return;
        }

        tasks.RemoveAt(0);
        if (tasks.Count == 0)
        {
            results.RemoveAt(0);
        }
    }

    private void QueueSetupActions(List<PlotActionData> actions, string taskId, PlotLine line)
    {
        preTaskActions = new Stack<PlotActionData>(actions);
        (preTaskId, preTaskPlotLine) = (taskId, line);
        if (IsGuidedOrInTavern() || !IsOpen(UIItem.OpenTavernCardsUI))
        {
            ShowActionPlayer();
        }
        else
        {
            pApp.CoroutinesExecutor.StartRoutine(WaitAndExecutePreActions());
        }
    }

    private static IEnumerable<Wait> WaitAndExecutePreActions()
    {
        bool isBusy;
        do
        {
            isBusy = IsGuidedOrInTavern() || IsOpen(UIItem.OpenTavernCardsUI);
            yield return Wait.Seconds(ScreensPollSeconds);
        }
        while (isBusy);

        ShowActionPlayer();
    }

    /// <summary>Results left over from the last run may open paths or point a lesson at a button, so those must exist first.</summary>
    private static IEnumerable<Wait> ResumeResultsOnceMapIsShown()
    {
        yield return Wait.Until(() => pApp.MapController.MapComponent != null
            && pApp.UIController.GetActiveUIItem(out MapGUI? _)
            && pApp.UIController.GetActiveUIItem(out WayPointUI? _));
        ShowActionPlayer();
    }

    private static bool IsGuidedOrInTavern() =>
        IsOpen(UIItem.QuestCompletedHUD) || pApp.ComplexTutorialController.IsTutorialActive || IsOpen(UIItem.TavernUI);

    private static bool IsOpen(UIItem screen) => pApp.UIController.IsUIOpened(screen);

    private static void ShowActionPlayer() => pApp.UIController.ShowUI(UIItem.QuestCompletedHUD, null);
}
