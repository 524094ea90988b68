/*
 * Decides from a list of current values whether a quest may start, is complete or has failed, and
 * reports its progress as text. The three yes-or-no questions share CheckMatchConditions, which
 * requires all conditions of a list to hold together. GetCompleteConditionStatus reads the same
 * kind of list for display and compares nothing. Check tests the quest's own data against the
 * rules that the other methods count on.
 */
namespace Hearthmarch.Legacy.Missions;

/// <summary>A quest with its conditions to start, to complete and to fail. An empty list of conditions holds.</summary>
public class QuestSO : DataAsset, IChecked
{
    public List<ConditionData> missionStartCondition = [];
    public List<ConditionData> missionCompleteCondition = [];
    public List<ConditionData> missionFailCondition = [];
    public QuestData questData = new();

    public List<ConditionData> MissionStartCondition => missionStartCondition;

    public List<ConditionData> MissionFinishCondition => missionCompleteCondition;

    public List<ConditionData> MissionFailedCondition => missionFailCondition;

    public QuestData QuestData => questData;

    public bool IsMissionReadyToStartConditionMatch(List<ConditionValue> current) => CheckMatchConditions(MissionStartCondition, current);

    public bool IsMissionCompletedConditionMatch(List<ConditionValue> current) => CheckMatchConditions(MissionFinishCondition, current);

    public bool IsMissionFailedConditionMatch(List<ConditionValue> current) => CheckMatchConditions(MissionFailedCondition, current);

    public QuestProgressData GetCompleteConditionStatus(List<ConditionValue> current)
    {
        if (missionCompleteCondition.Count > 1)
        {
            Log.Warning($"Too much conditions to finish quest {questData.questID}");
        }

        // A condition without a value of its type gives null here and is skipped. A goal of "5"
        // for which no value was passed is therefore reported as "0" of "5", not as an error.
        var reached = missionCompleteCondition
            .Select(condition => current.Find(value => value.conditionType == condition.ConditionType))
            .LastOrDefault(value => value is not null);
        return new(questData, missionCompleteCondition.FirstOrDefault()?.ConditionTargetValue ?? "0", reached?.conditionValue ?? "0");
    }

    /// <summary>The only values that the older path ever supplies.</summary>
    public static readonly ConditionType[] SuppliedTypes = [ConditionType.GoldGathered, ConditionType.StoryQuestFinished, ConditionType.TotalQuestFinished];

    public void Check(DataCheck check)
    {
        check.Require(questData.questIcon is not null && missionCompleteCondition.Count == 1, "a quest has an icon and one goal");
        check.Require(missionFailCondition.Count > 0, "a quest without a fail condition fails at once");
        check.Require(
            missionStartCondition.TrueForAll(condition => SuppliedTypes.Contains(condition.ConditionType)),
            $"a start condition other than {string.Join(", ", SuppliedTypes)} is never met and hides the quest");
    }

    /// <summary>
    /// FindLast lets a later value of the same type win over an earlier one. A type that is missing
    /// from the values counts as not met, so IsMatchCondition is asked only when there is a value
    /// to compare.
    /// </summary>
    private static bool CheckMatchConditions(List<ConditionData> conditions, List<ConditionValue> current) => conditions.TrueForAll(
        condition => current.FindLast(value => value.conditionType == condition.ConditionType) is { } value && condition.IsMatchCondition(value));
}
