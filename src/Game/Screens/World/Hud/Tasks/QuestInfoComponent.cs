/*
 * Mirrors the open story tasks as a column of items. OnCreated adds the tasks already open,
 * without animation, and then follows the plot controller's events to add, update and retire
 * items. currentQuestItemsList holds the items of unfinished tasks only; a completed one leaves it
 * at once but stays on screen until its farewell animation ends. Changes to the tasks also update
 * the map's indicators.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Story;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Tasks;

/// <summary>The column of open story tasks on the map, newest on top. A click on one points it out on the map.</summary>
public class QuestInfoComponent : Component
{
    private readonly List<NewMainScreenQuestItem> currentQuestItemsList = [];

    public static UiNode Build() => Column(Space.Tight).Named("Tasks").Aligned(Anchor.TopLeft).With(new QuestInfoComponent());

    protected override void OnCreated()
    {
        var plot = pApp.PlotController;
        var lines = plot.GetCurrentQuests();
        // Each task is put on top of the ones before it, so the last task of the last line ends up
        // first. The map's indicators are then updated once for all of them.
        lines.ForEach(line => line.plotLineTasks.ForEach(task => SetTaskUI(task, line.plotLineName, isAnimated: false)));
        if (lines.Count > 0)
        {
            pApp.MapController.UpdateMapIndicators();
        }

        plot.TaskCompletedEvent += OnTaskCompletedHandler;
        plot.NewTaskSetupEvent += OnNewTaskSetHandler;
        plot.PlotLineCompletedEvent += OnPlotLineCompleted;
        plot.TaskProgressUpdatedEvent += TaskProgressUpdateHandler;
    }

    protected override void OnDestroyed()
    {
        var plot = pApp.PlotController;
        plot.TaskCompletedEvent -= OnTaskCompletedHandler;
        plot.NewTaskSetupEvent -= OnNewTaskSetHandler;
        plot.PlotLineCompletedEvent -= OnPlotLineCompleted;
        plot.TaskProgressUpdatedEvent -= TaskProgressUpdateHandler;
    }

    private void SetTaskUI(PlotTaskData task, PlotLine line, bool isAnimated)
    {
        var node = NewMainScreenQuestItem.Build(out var item).Named(task.taskId);
        // The parent comes first, since a sibling index counts only among the children of the new
        // parent. Index 0 is the top of the column.
        node.SetParent(Node);
        node.SiblingIndex = 0;
        pApp.PlotController.TryGetQuestIcon(line, task.taskId, out var icon);
        item.SetupItem(task.taskId, task.taskHeader, task.taskGoal, icon);
        item.OnQuestButtonClickedEvent += OnQuestButtonPressed;
        item.QuestItemFinishedAnimationEvent += OnQuestItemCompletedHandler;
        currentQuestItemsList.Add(item);
        // In an inactive column the entry is skipped, and the item stays at its resting place with
        // the description open.
        if (isAnimated && Node.ActiveInHierarchy)
        {
            item.PlayQuestStartAnimation();
        }
    }

    private void OnNewTaskSetHandler(PlotTaskData task, PlotLine line)
    {
        SetTaskUI(task, line, isAnimated: true);
        pApp.MapController.UpdateMapIndicators();
    }

    private void OnTaskCompletedHandler(PlotTaskData task, PlotLine line)
    {
        if (currentQuestItemsList.Find(candidate => candidate.QuestId == task.taskId) is not { } item)
        {
            Log.Error($"[QuestInfoComponent] Quest with id {task.taskId} completed but not set in ui!");
            return;
        }

        // Off the list, the item gets no more progress updates, and without its click handler it
        // no longer points to the map while it fades. The finished handler stays on, because it is
        // what destroys the node.
        currentQuestItemsList.Remove(item);
        item.OnQuestButtonClickedEvent -= OnQuestButtonPressed;
        item.PlayQuestCompletedAnimation();

        // After the last task no new one comes to take its pin off the map.
        pApp.MapController.UpdateMapIndicators();
    }

    /// <summary>
    /// The event does not say which task moved on, so every listed item reads its own progress
    /// again.
    /// </summary>
    private void TaskProgressUpdateHandler() => currentQuestItemsList.ForEach(item => item.UpdateProgressValue());

    private static void OnQuestItemCompletedHandler(NewMainScreenQuestItem item) => item.DestroyItem();

    private static void OnPlotLineCompleted(PlotLine line) => pApp.MapController.UpdateMapIndicators();

    private static void OnQuestButtonPressed(string taskId) => pApp.MapController.StartActiveQuestAnimation(taskId);
}
