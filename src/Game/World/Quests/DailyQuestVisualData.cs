using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Quests;

/// <summary>A quest as the quests screen shows it, with its texts translated.</summary>
public class DailyQuestVisualData
{
    public string questId = "";
    public DailyQuestComplexity questType;

    /// <summary>What the quest counts, for its icon.</summary>
    public DailyQuestType goalType;
    public string questHeader = "";
    public string questGoal = "";
    public int questGoalCount;
    public int questProgressValue;
    public RewardData? questRewardToSet;
    public bool isReadyToCollect;
    public bool isCollected;
}

/// <summary>The day's points goal as the quests screen shows it.</summary>
public class DailyQuestsBigRewardVisualData
{
    public bool isCollectedMainReward;
    public int maxValue;
    public int currentValue;
    public RewardData? bigPrizeReward;
}
