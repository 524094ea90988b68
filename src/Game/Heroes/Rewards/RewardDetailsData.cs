namespace Hearthmarch.Heroes.Rewards;

/// <summary>What one cell of a reward preview shows.</summary>
public class RewardDetailsData
{
    public Picture? rewardSprite;

    /// <summary>0 for a random amount, whose range is <see cref="rewardCountMinMax"/>.</summary>
    public int rewardCount;
    public IntPair rewardCountMinMax;
    public bool isNeedFrame;
    public bool isShardsReward;
    public Rarity rewardRarity;
}
