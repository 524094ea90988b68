using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Quests;

/// <summary>The running daily and weekly sets, and the day's points goal.</summary>
public class DailyQuestsSaveModel
{
    public DateTime dailyQuestsSetTime;
    public List<DailyQuestSaveData> dailyQuestsSaveData = [];

    /// <summary>The daily set has not been viewed.</summary>
    public bool isNew;
    public int pointsToAchieveDailyQuestReward;
    public int currentProgress;
    public RewardData? completionReward;
    public bool isMainRewardCollected;
    public bool isNewWeeklyQuests;
    public DateTime weeklyQuestsResetTime;
    public List<DailyQuestSaveData> weeklyQuestsSaveData = [];
}

/// <summary>One generated quest.</summary>
public class DailyQuestSaveData
{
    public string questId = "";
    public DailyQuestComplexity complexity;
    public DailyQuestData questData = new();
    public RewardData? reward;
    public int achieveValue;

    /// <summary>Keeps counting past the target.</summary>
    public int currentProgress;
    public bool isClaimed;

    public bool IsCompleted => currentProgress >= achieveValue;
}
