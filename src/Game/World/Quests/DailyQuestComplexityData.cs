namespace Hearthmarch.World.Quests;

public enum DailyQuestComplexity
{
    Easy,
    Medium,
    Hard,

    /// <summary>Never generated: the quests screen marks its story rows with it.</summary>
    Story,
    EasySpecial,
    MediumSpecial,
}

/// <summary>What the quests of one complexity are worth.</summary>
public class DailyQuestComplexityData
{
    public DailyQuestComplexity complexity;

    /// <summary>Points towards the day's goal.</summary>
    public int questPoints;
    public Picture? dailyQuestIcon;
    public List<DailyQuestRewardOption> complexityRewardOptions = [];
}

/// <summary>One kind of reward, in sizes that ascend with the town hall.</summary>
public class DailyQuestRewardOption
{
    public List<DailyQuestInflatedReward> inflatedRewardsForOption = [];
}

public class DailyQuestInflatedReward
{
    public int townhallToOpen;
    public RewardData reward = new();
}
