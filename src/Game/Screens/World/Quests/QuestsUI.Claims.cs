/*
 * Carries a claim from the click to the last reward screen. Claim books the quest and shows its
 * reward; when that screen closes, OnComplete moves the bar, and OnGoalBarFilled then gives the
 * day's reward if it is due. The controls stay locked along the way and open again at whichever
 * step turns out to be the last.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Screens.World.Quests;

// A claim shows the quest's reward, then fills the day's bar, then shows the day's reward if the bar is full. Each step is
// recorded when it begins, so that quitting in between neither loses nor repeats anything.
public sealed partial class QuestsUI
{
    private const string QuestRewardId = "id_reward_ui_quest_completed_reward";
    private const string DailyQuestsDayRewardId = "id_reward_ui_daily_quests_day_reward";

    /// <summary>Points have been added that the bar does not show yet.</summary>
    private bool isGoalBarBehind;

    private static DailyQuestsBigRewardVisualData DayGoal
    {
        // Asks the controller again on each read, so callers keep the result in a local to judge
        // one state.
        get
        {
            Quests.GetDailyQuestsData(out var goal);
            return goal;
        }
    }

    /// <summary>A reward screen has closed.</summary>
    public void OnComplete()
    {
        UpdateNotifiers();
        var goal = DayGoal;
        bool isReached = goal.isCollectedMainReward || goal.currentValue >= goal.maxValue;
        // The flag is read here and in the next line before it is cleared. After a daily claim it
        // is true: the bar is animated and the controls wait for OnGoalBarFilled. After a weekly
        // claim or the day's reward it is false, and the controls open at once.
        currentDailyQuestsProgressBar.SetSliderStatus(isReached, isGoalBarBehind, goal.currentValue, goal.maxValue, OnGoalBarFilled);
        SetControlsActive(!isGoalBarBehind);
        isGoalBarBehind = false;
    }

    private void Claim(QuestUIItem row, bool isDaily)
    {
        if (!isControlActive)
        {
            return;
        }

        if (!row.IsReadyToCollect || !Quests.TrySetQuestCollectedState(row.QuestId))
        {
            Log.Error("Click can't process logic - quest not ready to collect!");
            return;
        }

        SetControlsActive(false);
        row.SetCollectedState();
        if (isDaily)
        {
            Quests.AddPointsToDailyQuestGoal(Quests.GetPointForQuestCompletion(row.QuestType), out _, out _, out _);
            isGoalBarBehind = true;
        }

        if (BattlePass.IsFeatureEnabled && row.BattlePassPointsReward > 0)
        {
            BattlePass.AddPointsByActivity(row.BattlePassPointsSource);
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DailyQuestRewardClaim, (AnalyticsParamNames.QuestId, row.QuestId));
        ShowReward(row.QuestReward, QuestRewardId);
    }

    private void OnGoalBarFilled()
    {
        if (!TryGiveDayReward())
        {
            SetControlsActive(true);
        }
    }

    private bool TryGiveDayReward()
    {
        var goal = DayGoal;
        if (goal.isCollectedMainReward || goal.currentValue < goal.maxValue || goal.bigPrizeReward is null)
        {
            return false;
        }

        SetControlsActive(false);
        // Booked before the reward is shown, so a later call finds it collected and returns false.
        Quests.SetMainRewardCollected();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DailyQuestDayRewardClaim);
        ShowReward(goal.bigPrizeReward, DailyQuestsDayRewardId);
        return true;
    }

    private void ShowReward(RewardData? reward, string header)
    {
        // With nothing to show, no reward screen will close and report back, so OnComplete is
        // called directly to keep the sequence going.
        if (reward is null)
        {
            pApp.SaveService.Save();
            OnComplete();
        }
        else
        {
            RewardHandOver.Show(reward, this, Localization.Translate(header));
        }
    }

    private void SetControlsActive(bool isActive)
    {
        isControlActive = isActive;
        IsCloseControlActive = isActive;
    }
}
