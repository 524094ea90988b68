/*
 * Tracks the player's place in the daily reward cycle and decides when its screen opens. Init
 * supplies the config and Load the saved record, in either order, and both must have run before
 * CheckDailyRewards or DailyRewardClaimed does anything. CheckDailyRewards builds a model of all
 * days and shows it; DailyRewardClaimed then moves the record on and reports the big prize.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.DailyRewards;

/// <summary>Offers one reward for each day on which the game is started. Missed days reset nothing.</summary>
public sealed class DailyRewardsSubservice
{
    private DailyRewardsData dailyRewardsConfig = new();
    private DailyRewardsSaveData dailyRewardsSaveData = new();
    private bool isLoaded;
    private bool isInited;

    public DailyRewardsSaveData DailyRewardsSaveData => dailyRewardsSaveData;

    public void Init(DailyRewardsData dailyRewardsData) => (dailyRewardsConfig, isInited) = (dailyRewardsData, true);

    /// <summary>
    /// A null record, as for a new player, becomes a fresh one whose default collect time makes a
    /// reward due at once.
    /// </summary>
    public void Load(DailyRewardsSaveData? record) => (dailyRewardsSaveData, isLoaded) = (record ?? new(), true);

    public bool CheckInitedAndLoaded()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("Daily rewards not inited or loaded!");
        }

        return isInited && isLoaded;
    }

    /// <summary>Opens the screen when today's reward has not been claimed, or when forced.</summary>
    public void CheckDailyRewards(bool isForced)
    {
        // The feature switch is tested first, so a disabled feature logs no error about missing
        // data.
        if (!pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.DailyRewards) || !CheckInitedAndLoaded())
        {
            return;
        }

        // Calendar dates are compared, not elapsed hours: a claim at 23:50 lets the next one come
        // at 00:10.
        bool isDue = pApp.TimeService.CurrentTime.Date > dailyRewardsSaveData.lastCollectTime.Date;
        if ((isDue || isForced) && BuildModel() is { } model)
        {
            pApp.UIController.ShowUI(UIItem.DailyRewardsUI, [model]);
        }
    }

    /// <summary>Records a claim, and tells whether it also earned the big prize.</summary>
    public bool DailyRewardClaimed(out RewardData? bigPrizeReward)
    {
        bigPrizeReward = null;
        if (!CheckInitedAndLoaded())
        {
            return false;
        }

        var record = dailyRewardsSaveData;
        // The day wraps to 0 after the last entry: with 7 rewards, 5 becomes 6 and 6 becomes 0.
        record.dayNumber = record.dayNumber + 1 < dailyRewardsConfig.dailyRewards.Count ? record.dayNumber + 1 : 0;
        record.lastCollectTime = pApp.TimeService.CurrentTime;
        // With a big prize at 3 claims the counter goes 1, 2, and the third claim resets it and
        // earns the prize.
        if (++record.bigPrizeCounter < dailyRewardsConfig.dailyRewardsBigPrizeData.day)
        {
            return false;
        }

        record.bigPrizeCounter = 0;
        bigPrizeReward = RewardOf(dailyRewardsConfig.dailyRewardsBigPrizeData);
        if (bigPrizeReward is null)
        {
            Log.Error("Big prize not configured! Can't claim");
        }

        // True comes back even when the prize is null, so a caller must test the out value too.
        return true;
    }

    /// <summary>
    /// Null stands for a day with no rewards. Otherwise the list is read by town-hall level, so
    /// level 5 with three entries gives the last one.
    /// </summary>
    private static RewardData? RewardOf(DailyRewardDayRewardData? day) =>
        day?.dayRewardInflated is [_, ..] rewards ? rewards.AtLevel(pApp.CityBuilderController.TownHallLevel) : null;

    private DailyRewardsVisualModel? BuildModel()
    {
        // One day without a reward stops the whole screen, which is what lets the conversion below
        // assert non-null.
        if (dailyRewardsConfig.dailyRewards is not [_, ..] days || days.Exists(day => RewardOf(day) is null))
        {
            Log.Error("Daily rewards not set!");
            return null;
        }

        if (RewardOf(dailyRewardsConfig.dailyRewardsBigPrizeData) is not { } bigPrize)
        {
            Log.Error("Daily rewards big prize not set!");
            return null;
        }

        return new DailyRewardsVisualModel
        {
            currentDay = dailyRewardsSaveData.dayNumber,
            rewardsPerDay = days.ConvertAll(day => RewardOf(day)!),
            bigPrizeReward = bigPrize,
            bigPrizeProgress = dailyRewardsSaveData.bigPrizeCounter,
            bigPrizeCountToAchieve = dailyRewardsConfig.dailyRewardsBigPrizeData.day,
        };
    }
}
