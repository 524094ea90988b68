/*
 * Turns the saved quest state into display data and records that the player has seen a set. The
 * reading methods also work before any set has been generated, answering with empty lists, zeros,
 * false or a placeholder. The two viewed methods clear a flag on the save model before raising
 * DailyQuestsUpdatedEvent, so that listeners read the new state, and then ask for a save.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Quests;

// What the quests screen and the map's badge ask.
public partial class DailyQuestsController
{
    private const string NoModelMessage = "Can't update daily quests data! Not loaded or set!";

    public List<DailyQuestVisualData> GetDailyQuestsData(out DailyQuestsBigRewardVisualData bigReward)
    {
        // The blank model serves this call only and is not stored, so the field stays null until a
        // set is generated.
        var model = dailyQuestsSaveModel ?? new();
        bigReward = new DailyQuestsBigRewardVisualData
        {
            isCollectedMainReward = model.isMainRewardCollected,
            maxValue = model.pointsToAchieveDailyQuestReward,
            currentValue = model.currentProgress,
            bigPrizeReward = model.completionReward,
        };
        return DailyQuests.ConvertAll(ToVisualData);
    }

    public List<DailyQuestVisualData> GetWeeklyQuestsData() => WeeklyQuests.ConvertAll(ToVisualData);

    public bool IsDailyQuestsNotViewedByPlayer() => dailyQuestsSaveModel is { isNew: true };

    public bool IsWeeklyQuestsNotViewedByPlayer() => dailyQuestsSaveModel is { isNewWeeklyQuests: true };

    public void SetDailyQuestsViewed()
    {
        if (dailyQuestsSaveModel == null)
        {
            Log.Error(NoModelMessage);
        }

        dailyQuestsSaveModel?.isNew = false;
        DailyQuestsUpdatedEvent();
        pApp.SaveService.Save(false);
    }

    public void SetWeeklyQuestsViewed()
    {
        if (dailyQuestsSaveModel == null)
        {
            Log.Error(NoModelMessage);
        }
        else if (dailyQuestsSaveModel.isNewWeeklyQuests)
        {
            dailyQuestsSaveModel.isNewWeeklyQuests = false;
            DailyQuestsUpdatedEvent();
            pApp.SaveService.Save(false);
        }
    }

    public string GetWeeklyQuestsResetTimeFormatted()
    {
        if (dailyQuestsSaveModel is not { weeklyQuestsSaveData.Count: > 0 } model)
        {
            return "-/-/-";
        }

        // The deadline can pass before the periodic check renews the set; stopping at zero keeps a
        // negative time off the screen.
        var left = model.weeklyQuestsResetTime > Now ? model.weeklyQuestsResetTime - Now : TimeSpan.Zero;
        // Two days, 3 hours and 4 minutes show as 02d 03:04; with less than a day left the seconds
        // appear, as in 05:06:07.
        return left.Days > 0
            ? $"{left.Days:00}d {left.Hours:00}:{left.Minutes:00}"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>
    /// IsCompleted ignores claims, so isReadyToCollect stays true after a claim and must be read
    /// together with isCollected. Progress is passed uncapped and may exceed questGoalCount.
    /// </summary>
    private static DailyQuestVisualData ToVisualData(DailyQuestSaveData quest) => new()
    {
        questId = quest.questId,
        questType = quest.complexity,
        goalType = quest.questData.dailyQuestType,
        questHeader = Localization.Translate(quest.questData.questHeaderText),
        questGoal = string.Format(Localization.Translate(quest.questData.questGoalText), quest.achieveValue),
        questGoalCount = quest.achieveValue,
        questProgressValue = quest.currentProgress,
        questRewardToSet = quest.reward,
        isReadyToCollect = quest.IsCompleted,
        isCollected = quest.isClaimed,
    };
}
