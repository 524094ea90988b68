using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Story;

/// <summary>One task of the story: what completes it, and what happens then.</summary>
public class PlotTaskData
{
    public string taskId = "";
    public int questChapter = 1;
    [Term] public string? taskHeader;
    [Term] public string? taskGoal;
    public List<PlotTaskCondition> taskCompleteConditions = [];
    public PlotTaskResultData? tasksResult;

    /// <summary>Played, last first, when the task becomes active. They do not survive a restart.</summary>
    public List<PlotActionData>? taskSetupActions;

    /// <summary>A special analytics event, sent each time the conditions match.</summary>
    public string? customProgressionEventToPush;

    /// <summary>The conditions must match <see cref="progressValue"/> times.</summary>
    public bool taskHaveProgressValue;
    public int progressValue;

    public PlotTaskData()
    {
    }

    /// <summary>Copies only what playing the results needs, so that played actions can be removed from the copy.</summary>
    public PlotTaskData(PlotTaskData other)
    {
        taskId = other.taskId;
        taskCompleteConditions = [.. other.taskCompleteConditions];
        tasksResult = other.tasksResult == null ? null : new PlotTaskResultData(other.tasksResult);
    }

    /// <summary>
    /// Conditions of a type that the trigger does not carry are ignored, and all the others must match.
    /// So conditions of different types are alternatives.
    /// </summary>
    public bool CheckTaskCompleted(List<PlotTaskCondition> values)
    {
        var isCompleted = false;
        foreach (var required in taskCompleteConditions)
        {
            if (!TryGetListConditionValueOfType(required.plotTaskType, values, out var ofType))
            {
                continue;
            }

            isCompleted = required.plotTaskType == PlotTaskType.ListOfBattlesWon
                ? ofType.Exists(value => CheckExactCondition(required, value))
                : CheckExactCondition(required, ofType[0]);
            if (!isCompleted)
            {
                return false;
            }
        }

        return isCompleted;
    }

    private static bool CheckExactCondition(PlotTaskCondition required, PlotTaskCondition value)
    {
        if (string.IsNullOrEmpty(required.conditionValue))
        {
            Log.Warning("Required trigger value is empty, apply any value from trigger");
            return true;
        }

        return string.Equals(required.conditionValue, value.conditionValue, StringComparison.OrdinalIgnoreCase);
    }

    private static bool TryGetListConditionValueOfType(PlotTaskType type, List<PlotTaskCondition> values, out List<PlotTaskCondition> found)
    {
        found = values.FindAll(value => value.plotTaskType == type);
        return found.Count > 0;
    }
}

/// <summary>What is played and paid when a task completes.</summary>
public class PlotTaskResultData
{
    public List<PlotActionData> plotActions = [];

    /// <summary>Handed out by the GiveReward action.</summary>
    public RewardData? taskCompleteRewardData;

    public PlotTaskResultData()
    {
    }

    public PlotTaskResultData(PlotTaskResultData other)
    {
        plotActions = [.. other.plotActions];
        taskCompleteRewardData = other.taskCompleteRewardData;
    }
}
