using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;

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

    /// <summary>The currency by which a set tells its rewards apart; null when the option pays none.</summary>
    public SKU? FirstCurrency => inflatedRewardsForOption is [{ reward.skuRewards: [var first, ..] }, ..] ? first.sku : null;
}

public class DailyQuestInflatedReward
{
    public int townhallToOpen;
    public RewardData reward = new();
}
