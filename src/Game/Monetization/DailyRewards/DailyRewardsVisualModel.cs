/*
 * Carries the reward for each day, already chosen by town-hall level; currentDay is a zero-based
 * index into rewardsPerDay.
 */
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.DailyRewards;

/// <summary>What the daily rewards screen shows.</summary>
public class DailyRewardsVisualModel
{
    public int currentDay;
    public List<RewardData> rewardsPerDay = [];
    public RewardData bigPrizeReward = new();
    public int bigPrizeProgress;
    public int bigPrizeCountToAchieve;
}
