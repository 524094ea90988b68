using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.World.Quests;

// Progress, claims and the day's points goal. Most of these changes wait for the next save of the game.
public partial class DailyQuestsController
{
    /// <summary>Reports what happened in a battle. The race and the damage type matter only to the quests that name one.</summary>
    public void DailyQuestTrigger(
        DailyQuestType triggerAction, int eventValue, CharacterRaceEnum eventCharacterRace = default, DamageTypeEnum damageType = default)
    {
        if (!Enum.IsDefined(triggerAction))
        {
            Log.Error($"No logic to handle trigger {triggerAction}");
            return;
        }

        AddProgress(DailyQuests.Where(Counts), eventValue, AnalyticsEventNames.DailyQuestCompleted);
        AddProgress(WeeklyQuests.Where(Counts), eventValue, AnalyticsEventNames.WeeklyQuestCompleted);

        bool Counts(DailyQuestSaveData quest) => quest.questData.dailyQuestType == triggerAction && triggerAction switch
        {
            DailyQuestType.DefeatEnemyOfRace => quest.questData.specificRaceCondition == eventCharacterRace,
            DailyQuestType.DealDamageOfType => quest.questData.damageType == damageType,
            _ => true,
        };
    }

    /// <summary>Marks a quest claimed; the caller has tested its completion and grants the reward.</summary>
    public bool TrySetQuestCollectedState(string questId)
    {
        var quest = DailyQuests.Concat(WeeklyQuests).FirstOrDefault(candidate => candidate.questId == questId && !candidate.isClaimed);
        quest?.isClaimed = true;
        return quest != null;
    }

    public int GetPointForQuestCompletion(DailyQuestComplexity complexity) =>
        dailyQuestsConfig.TryGetComplexityData(complexity, out var data) ? data.questPoints : 0;

    /// <summary>Adds nothing once the day's reward is collected.</summary>
    public void AddPointsToDailyQuestGoal(int points, out bool isGoalReached, out int newValue, out int goal)
    {
        isGoalReached = false;
        if (dailyQuestsSaveModel is { isMainRewardCollected: false } model)
        {
            model.currentProgress += points;
            isGoalReached = model.currentProgress >= model.pointsToAchieveDailyQuestReward;
        }

        newValue = dailyQuestsSaveModel?.currentProgress ?? 0;
        goal = dailyQuestsSaveModel?.pointsToAchieveDailyQuestReward ?? 0;
    }

    public void SetMainRewardCollected()
    {
        dailyQuestsSaveModel?.isMainRewardCollected = true;
        pApp.SaveService.Save(false);
    }

    private static void AddProgress(IEnumerable<DailyQuestSaveData> quests, int value, string completionEvent)
    {
        foreach (var quest in quests)
        {
            var wasCompleted = quest.IsCompleted;
            quest.currentProgress += value;
            if (quest.IsCompleted && !wasCompleted)
            {
                pApp.AnalyticsService.LogEvent(completionEvent, (AnalyticsParamNames.QuestId, quest.questId));
            }
        }
    }
}
