using System.Text.Json;

namespace Hearthmarch.World.Story;

public partial class PlotController
{
    private const int OldestSaveLength = 4;

    public List<object?> Save() =>
    [
        completedQuestLinesProgress,
        activeQuestsLinesProgress,
        ResultsToSave(),
        newTasksToSetupBuffer,
        isComingSoonShown,
        currentQuestProgressValue,
    ];

    public void Load(List<object?>? data)
    {
        var entries = data is { Count: >= OldestSaveLength } ? data : [];
        completedQuestLinesProgress = Read<Dictionary<string, List<string>>>(0) ?? [];
        activeQuestsLinesProgress = Read<Dictionary<string, List<string>>>(1) ?? [];
        finishedTasksBuffer = Read<List<PlotLineData>>(2);
        newTasksToSetupBuffer = Read<List<PlotLineData>>(3);
        isComingSoonShown = bool.TryParse(entries.ElementAtOrDefault(4)?.ToString(), out var isShown) && isShown;
        currentQuestProgressValue = Read<JsonElement>(5) is { ValueKind: JsonValueKind.Number } counter
            && counter.TryGetInt64(out var count)
            ? unchecked((int)count)
            : 0;
        isLoaded = true;

        T? Read<T>(int index) => entries.ElementAtOrDefault(index) is { } entry ? Json.Convert<T>(entry) : default;
    }

    /// <summary>
    /// The inventory pays a pending reward by itself after a restart. So once the reward screen has stored the task's reward,
    /// the save leaves that action out, although the running game still waits for the screen to close.
    /// </summary>
    private List<PlotLineData>? ResultsToSave()
    {
        if (!isCurrentRewardStored || finishedTasksBuffer == null)
        {
            return finishedTasksBuffer;
        }

        var results = CopyForPlayback(finishedTasksBuffer);
        RemoveFirstAction(results);
        return results.Count > 0 ? results : null;
    }
}
