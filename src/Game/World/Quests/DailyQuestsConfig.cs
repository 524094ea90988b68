/*
 * Holds the settings for both quest cycles and answers the lookups that QuestSetGenerator and
 * DailyQuestsController make. For each complexity in a to-generate list, the generator takes the
 * entries of that complexity from the grouped pool and the matching record from the visual data.
 * Daily and weekly data sit in separate lists but go through the same two private helpers, so a
 * change to a helper affects both cycles.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Quests;

/// <summary>The pools from which daily and weekly quests are drawn, what they pay, and the day's points goal.</summary>
public partial class DailyQuestsConfig : ARemoteConfig
{
    public List<DailyQuestData> dailyQuestsList = [];
    public List<DailyQuestComplexityData> dailyQuestsVisualData = [];
    public List<DailyQuestComplexityData> weeklyQuestsVisualData = [];
    public int pointsToGetCompletionReward;
    public RewardData completionReward = new();

    /// <summary>One daily quest is generated for each entry.</summary>
    public List<DailyQuestComplexity> questsToGenerateList = [];

    /// <summary>The size of the party that computed targets are made for.</summary>
    public int charactersForCalculationCount = 4;
    public List<DailyQuestData> weeklyQuestsList = [];
    public List<DailyQuestComplexity> weeklyQuestsToGenerateList = [];
    public DayOfWeek weekResetDay;

    public List<DailyQuestComplexity> QuestsToGenerateList => questsToGenerateList;

    public List<DailyQuestComplexity> WeeklyQuestsToGenerateList => weeklyQuestsToGenerateList;

    public int CharactersForCalculationCount => charactersForCalculationCount;

    public int PointsToGetCompletionReward => pointsToGetCompletionReward;

    public RewardData CompletionReward => completionReward;

    public DayOfWeek WeekResetDay => weekResetDay;

    /// <summary>
    /// Regrouped from the list at each read, so code that needs several lookups should keep the
    /// result, as the generator does.
    /// </summary>
    public Dictionary<DailyQuestComplexity, List<DailyQuestData>> DailyQuestsByComplexity => ByComplexity(dailyQuestsList);

    public Dictionary<DailyQuestComplexity, List<DailyQuestData>> WeeklyQuestsByComplexity => ByComplexity(weeklyQuestsList);

    public bool TryGetComplexityData(DailyQuestComplexity complexity, [NotNullWhen(true)] out DailyQuestComplexityData? data) =>
        TryFind(dailyQuestsVisualData, complexity, out data);

    public bool TryGetWeeklyComplexityData(DailyQuestComplexity complexity, [NotNullWhen(true)] out DailyQuestComplexityData? data) =>
        TryFind(weeklyQuestsVisualData, complexity, out data);

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref dailyQuestsList);
        remote.Field(ref dailyQuestsVisualData);
        remote.Field(ref pointsToGetCompletionReward);
        remote.Field(ref completionReward);
        remote.Field(ref questsToGenerateList);
        remote.Field(ref charactersForCalculationCount);
    }

    /// <summary>
    /// A complexity gets a key only if some quest in the pool has it, so readers need TryGetValue.
    /// Two EasySpecial entries and one MediumSpecial give two keys, with lists of two and one.
    /// </summary>
    private static Dictionary<DailyQuestComplexity, List<DailyQuestData>> ByComplexity(List<DailyQuestData> pool) =>
        pool.GroupBy(quest => quest.dailyQuestComplexity).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Find stops at the first match, so a second record for the same complexity is ignored. A
    /// missing record is logged and answered with false: the generator then skips that quest, and
    /// the points lookup returns 0.
    /// </summary>
    private static bool TryFind(
        List<DailyQuestComplexityData> records, DailyQuestComplexity complexity, [NotNullWhen(true)] out DailyQuestComplexityData? data)
    {
        data = records.Find(record => record.complexity == complexity);
        if (data == null)
        {
            Log.Error($"Can't find complexity data for complexity {complexity}");
        }

        return data != null;
    }
}
