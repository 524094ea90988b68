/*
 * Holds the configured plot lines and dialogues and answers lookups in them by line, id or
 * position. A task's place in questsDataList is its place in the story: PlotController finds a
 * completed task's position and asks for the next one. GetTriggeredQuestsByPlotLine picks the
 * active tasks that a trigger meets. The tasks returned are the stored objects, shared by all
 * callers.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;

namespace Hearthmarch.World.Story;

/// <summary>The whole story: its plot lines and its dialogues.</summary>
public partial class PlotStructureSO : DataAsset
{
    public List<QuestLineMetaDataSO> questLines = [];
    public List<DialogData> dialogDataList = [];

    /// <summary>Whether any plot line has a task of this id; other content names tasks as its unlock keys.</summary>
    public bool HasTask(string? taskId) => questLines.Exists(line => line.Tasks.Any(task => task.taskId == taskId));

    public QuestLineMetaDataSO? FindPlotLine(PlotLine plotLine) => questLines.Find(line => line.questLineName == plotLine);

    /// <summary>The task at position <paramref name="nextTaskId"/> of the line.</summary>
    public bool GetNextTaskForPlotLine(PlotLine storyLine, int nextTaskId, [NotNullWhen(true)] out PlotTaskData? task)
    {
        task = null;
        if (FindPlotLine(storyLine) is not { } line)
        {
            Log.Error($"[PlotStructureSO] Story line {storyLine} not finded in config! Check your setup!");
            return false;
        }

        // A position equal to the count is the ordinary end of the line, so it is logged as
        // information only. The position must not be negative.
        if (nextTaskId >= line.questsDataList.Count)
        {
            Log.Info($"[PlotStructureSO] plot line {storyLine} finished for now");
            return false;
        }

        task = line.questsDataList[nextTaskId].plotTaskData;
        return true;
    }

    public bool TryGetPlotLineTasksCount(PlotLine plotLine, out int count)
    {
        var line = FindPlotLine(plotLine);
        // A missing line gives 0 and false, while a line without tasks gives 0 and true.
        count = line?.questsDataList.Count ?? 0;
        return line != null;
    }

    public bool TryGetPlotTaskData(PlotLine plotLine, string taskId, [NotNullWhen(true)] out PlotTaskData? task)
    {
        // Compares the id with its case, unlike TryGetTaskIdInList below.
        task = FindQuest(plotLine, taskId)?.plotTaskData;
        return task != null;
    }

    /// <summary>The task's position in its line; the id's case is ignored.</summary>
    public bool TryGetTaskIdInList(PlotLine plotLine, string taskId, out int numId)
    {
        // Both a missing line and an unknown id end up as -1, which the check below turns into
        // false.
        numId = FindPlotLine(plotLine)?.questsDataList.FindIndex(quest => SameName(quest.plotTaskData.taskId, taskId)) ?? -1;
        return numId >= 0;
    }

    public bool TryGetDialogById(string dialogId, [NotNullWhen(true)] out DialogData? dialog)
    {
        dialog = dialogDataList.Find(candidate => candidate.dialogId == dialogId);
        if (dialog == null)
        {
            Log.Error($"[PlotStructureSO] Dialog with id {dialogId} not present!");
        }

        return dialog != null;
    }

    public bool TryGetPlotLineByName(string name, out PlotLine plotLine)
    {
        var line = questLines.Find(candidate => SameName(candidate.questLineName.ToString(), name));
        // NotDefined accompanies a false result, so callers must test the result before using the
        // line.
        plotLine = line?.questLineName ?? PlotLine.NotDefined;
        return line != null;
    }

    public bool GetQuestSprite(PlotLine plotLine, string taskId, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = FindQuest(plotLine, taskId)?.plotTaskSprite;
        return sprite != null;
    }

    /// <summary>The active tasks, by line, whose conditions the values of one trigger match.</summary>
    public bool GetTriggeredQuestsByPlotLine(
        List<PlotTaskCondition> values, Dictionary<string, List<string>> activeTasks, out List<PlotLineData> triggered)
    {
        triggered = [];
        foreach (var line in questLines)
        {
            // A line that has never had an active task has no entry and cannot be triggered.
            if (!activeTasks.TryGetValue(line.questLineName.ToString(), out var activeIds))
            {
                continue;
            }

            // ToList runs the conditions once; a lazy query would test them again in the loop and
            // again when the result is built.
            var matched = line.Tasks.Where(task => task.CheckTaskCompleted(values) && activeIds.Contains(task.taskId)).ToList();
            foreach (var task in matched)
            {
                if (!string.IsNullOrEmpty(task.customProgressionEventToPush))
                {
                    // Sent before the caller counts progress, so a task that needs three matches
                    // sends it three times.
                    pApp.AnalyticsService.LogSpecialEvent(task.customProgressionEventToPush);
                }
            }

            // Lines without a match are left out, so each returned line holds at least one task.
            if (matched.Count > 0)
            {
                triggered.Add(new PlotLineData(line.questLineName, matched));
            }
        }

        return triggered.Count > 0;
    }

    public QuestMetaDataSO? FindQuest(PlotLine plotLine, string taskId) =>
        FindPlotLine(plotLine)?.questsDataList.Find(quest => quest.plotTaskData.taskId == taskId);

    /// <summary>
    /// An ordinal comparison gives the same answer in every system language.
    /// </summary>
    private static bool SameName(string first, string second) => string.Equals(first, second, StringComparison.OrdinalIgnoreCase);
}
