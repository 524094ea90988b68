/*
 * Holds the story's progress as lists of task ids, keyed by plot line name, and turns those ids
 * into tasks through plotStructureConfig. Init supplies the configuration and hooks up the events,
 * while Load restores the progress; CheckPlotControllerReady is true only after both. Triggers
 * then change the two progress dictionaries, and the queries here read them. One counter,
 * currentQuestProgressValue, serves the task that needs several matches.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Story;

/// <summary>Keeps the player's progress through the story, and answers the rest of the game's questions about it.</summary>
public partial class PlotController : pISavable, pIInitable
{
    /// <summary>
    /// Must equal the text of PlotLine.Main, because IdsOf uses that text as the key in both
    /// dictionaries.
    /// </summary>
    private const string MainLine = nameof(PlotLine.Main);

    /// <summary>
    /// Starts as an empty story, so lookups find nothing, rather than fail on null, when no
    /// configuration is found.
    /// </summary>
    private PlotStructureSO plotStructureConfig = new();
    private PlotControllerEventsListener? plotControllerEventsListener;
    /// <summary>
    /// Ids are appended as tasks complete, and LastMainTask relies on that order.
    /// </summary>
    private Dictionary<string, List<string>> completedQuestLinesProgress = [];
    /// <summary>
    /// An entry stays as an empty list when its last task completes; ActualizePlotState looks for
    /// exactly that state.
    /// </summary>
    private Dictionary<string, List<string>> activeQuestsLinesProgress = [];
    private bool isComingSoonShown;

    /// <summary>Matches counted towards a task that needs several; one counter serves the whole story.</summary>
    private int currentQuestProgressValue;
    private bool isInited;
    private bool isLoaded;

    /// <summary>
    /// The empty handler lets the event be raised without a null check, here and for the events
    /// below.
    /// </summary>
    public event Action<PlotTaskData, PlotLine> NewTaskSetupEvent = delegate { };

    public event Action<PlotTaskData, PlotLine> TaskCompletedEvent = delegate { };

    public event Action<PlotLine> PlotLineCompletedEvent = delegate { };

    public event Action TaskProgressUpdatedEvent = delegate { };

    public string SavableId => "PlotController";

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out PlotStructureSO? config))
        {
            plotStructureConfig = config;
            // The old listener must let go first, or after a second Init each game event would
            // trigger the story twice and count progress double.
            plotControllerEventsListener?.RemoveSubscriptions();
            plotControllerEventsListener = new(this, pApp.MapController, pApp.BattlesController, pApp.CharactersController);
        }

        // Removing a handler that is not attached does nothing, so this pair leaves one
        // subscription however often Init runs.
        pApp.InventoryController.PendingRewardAddedEvent -= OnPendingRewardAdded;
        pApp.InventoryController.PendingRewardAddedEvent += OnPendingRewardAdded;
        // Set even when no configuration was found; readiness then means only that Init has run.
        isInited = true;
    }

    public bool CheckPlotControllerReady()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("[PlotController] not ready! Check calls order!");
        }

        return isInited && isLoaded;
    }

    /// <summary>
    /// Builds a new list, so a caller that changes it leaves the progress untouched.
    /// </summary>
    public List<string> GetActiveQuestsList() => [.. activeQuestsLinesProgress.Values.SelectMany(ids => ids)];

    public List<string> GetFinishedQuestsList() => [.. completedQuestLinesProgress.Values.SelectMany(ids => ids)];

    /// <summary>
    /// Looks through all lines and compares ids with their case.
    /// </summary>
    public bool IsQuestCompleted(string taskId) => completedQuestLinesProgress.Values.Any(ids => ids.Contains(taskId));

    /// <summary>The active tasks of every line that has any.</summary>
    public List<PlotLineData> GetCurrentQuests()
    {
        List<PlotLineData> lines = [];
        if (!CheckPlotControllerReady())
        {
            return lines;
        }

        foreach (var (name, ids) in activeQuestsLinesProgress)
        {
            // A saved line that the configuration no longer has is logged and skipped, and the
            // other lines are still returned.
            if (!plotStructureConfig.TryGetPlotLineByName(name, out var line))
            {
                Log.Error($"[PlotController] Plot line with id {name} not present in config!");
                continue;
            }

            // Ids without a configured task are dropped. The tasks are the configured objects
            // themselves, not copies, so callers must not change them.
            lines.Add(new PlotLineData(line, ids.Select(id => FindTask(line, id)).OfType<PlotTaskData>()));
        }

        // A line whose tasks are all done keeps its entry, so it can arrive here empty and is left
        // out.
        return lines.FindAll(line => line.plotLineTasks.Count > 0);
    }

    /// <summary>
    /// While results play, the finished task has left the active list and the next is not yet in
    /// it, so the last completed task gives the chapter. With neither, as before a new story, it is
    /// 1.
    /// </summary>
    public int GetCurrentChapter() =>
        (LastMainTask(activeQuestsLinesProgress) ?? LastMainTask(completedQuestLinesProgress))?.questChapter ?? 1;

    /// <summary>Whether the player has finished all the story that there is.</summary>
    public bool IsComingSoonStatus() =>
        completedQuestLinesProgress.TryGetValue(MainLine, out var completed)
        && plotStructureConfig.TryGetPlotLineTasksCount(PlotLine.Main, out var count)
        && completed.Count >= count;

    public bool TryGetQuestIcon(PlotLine line, string taskId, [NotNullWhen(true)] out Picture? icon) =>
        plotStructureConfig.GetQuestSprite(line, taskId, out icon);

    /// <summary>True only for a task of the main line that counts its progress.</summary>
    public bool TryGetQuestProgressValues(string taskId, out int currentProgressValue, out int targetProgressValue)
    {
        var task = FindTask(PlotLine.Main, taskId);
        // Both values are filled in even when the method returns false. The shared counter says
        // something about this task only when the result is true.
        currentProgressValue = currentQuestProgressValue;
        targetProgressValue = task?.progressValue ?? 0;
        return task is { taskHaveProgressValue: true };
    }

    /// <summary>A task's translated goal, with its progress filled in when it counts any.</summary>
    public string GetGoalText(string taskId, string? goalTerm)
    {
        var goal = string.IsNullOrEmpty(goalTerm) ? "" : Localization.Translate(goalTerm);
        // The goal needs a {0} placeholder to show progress: with one match of three counted, it
        // receives "1/3".
        return TryGetQuestProgressValues(taskId, out var current, out var target) ? string.Format(goal, $"{current}/{target}") : goal;
    }

    public bool TryGetDialogueData(string dialogId, [NotNullWhen(true)] out DialogData? dialog) =>
        plotStructureConfig.TryGetDialogById(dialogId, out dialog);

    private PlotTaskData? FindTask(PlotLine line, string taskId) =>
        plotStructureConfig.TryGetPlotTaskData(line, taskId, out var task) ? task : null;

    /// <summary>
    /// Null when the line has no entry, when its list is empty, or when the last id is no longer
    /// configured.
    /// </summary>
    private PlotTaskData? LastMainTask(Dictionary<string, List<string>> progress) =>
        progress.GetValueOrDefault(MainLine) is [.., var lastId] ? FindTask(PlotLine.Main, lastId) : null;

    /// <summary>
    /// Returns the stored list itself, so adding or removing ids changes the progress directly. A
    /// missing entry is created first.
    /// </summary>
    private static List<string> IdsOf(Dictionary<string, List<string>> progress, PlotLine line)
    {
        var name = line.ToString();
        progress.TryAdd(name, []);
        return progress[name];
    }
}
