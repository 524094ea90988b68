namespace Hearthmarch.Monetization.DailyRewards;

/// <summary>Where the player stands in the cycle of daily rewards.</summary>
public class DailyRewardsSaveData
{
    public int dayNumber;
    public DateTime lastCollectTime;
    public int bigPrizeCounter;
}
