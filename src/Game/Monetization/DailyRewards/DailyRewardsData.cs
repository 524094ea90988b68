using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.DailyRewards;

/// <summary>The cycle of daily rewards, and the big prize that every so many claims earn.</summary>
public class DailyRewardsData : IChecked
{
    public List<DailyRewardDayRewardData> dailyRewards = [];
    public DailyRewardDayRewardData dailyRewardsBigPrizeData = new();

    public void Check(DataCheck check)
    {
        check.Require(dailyRewards.Append(dailyRewardsBigPrizeData).All(day => day.dayRewardInflated.Count > 0), "every day has a reward");
        check.Require(
            dailyRewards.Append(dailyRewardsBigPrizeData).SelectMany(day => day.dayRewardInflated).All(reward => reward.FitsOneCell()),
            "a daily reward is one entry and no hero");
        check.Require(dailyRewardsBigPrizeData.day >= 1, "the big prize takes at least one claim");
    }
}

public class DailyRewardDayRewardData
{
    /// <summary>For the big prize, the number of claims that earn it.</summary>
    public int day;

    /// <summary>The reward by town-hall level.</summary>
    public List<RewardData> dayRewardInflated = [];
}
