using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.BattlePass;

/// <summary>What the two screens of the pass show.</summary>
public class BattlePassUIViewData
{
    public bool PremUnlocked;

    /// <summary>The listed tiers, and one more row while repeatable tiers are reached.</summary>
    public List<BattlePassTierViewData> TiersData = [];
    public string BattlePassProductId = "";
    public int currentPoints;
    public int targetPoints;
    public string headerLocId = "";
    public RewardData featuredRewards = new();
    public RewardData allPremRewards = new();
    public List<string> allPremLootboxes = [];
    public Template? featuredGO;
    public Template? featuredGOPurchase;
}

/// <summary>One row of the track.</summary>
public record struct BattlePassTierViewData(
    int BpRewardTierIndex,
    bool TierUnlocked,
    (RewardData Free, RewardData Paid) Rewards,
    bool FreeRewardConsumed,
    bool PremRewardConsumed,
    bool IsRepeatable = false);
