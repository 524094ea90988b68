/*
 * Holds the authored data of one season: its length, its listed tiers with their free and paid
 * rewards, and one repeatable tier that stands for everything past the list. The subservice reads
 * costs and rewards from here and keeps progress apart, in the save record, where a tier's id is
 * its index in the list. The Check method states the rules that the points loop and the screens
 * lean on.
 */
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.BattlePass;

/// <summary>One season's track of tiers.</summary>
public class BattlePassSeasonConfigSO : DataAsset, IChecked
{
    public string seasonId = "";

    [Term]
    public string seasonTextLocId = "";
    public int daysActive;
    public List<BattlePassRewardTierConfig> rewardTiers = [];

    /// <summary>The cost and the rewards of every tier beyond the listed ones.</summary>
    public BattlePassRewardTierConfig lastRepeatableTier = new();
    public Template? featuredContentPrefab;
    public Template? featuredMainContentPrefab;
    public Picture? battlePassPointsSprite;
    public RewardData featuredRewards = new();

    /// <summary>The season days on which the purchase popup opens by itself.</summary>
    public List<int> daysToShowBPPurchase = [];

    public string SeasonId => seasonId;

    public string SeasonTextLocId => seasonTextLocId;

    public int DaysActive => daysActive;

    public List<BattlePassRewardTierConfig> RewardTiers => rewardTiers;

    public BattlePassRewardTierConfig LastRepeatableTier => lastRepeatableTier;

    public Template? FeaturedContentPrefab => featuredContentPrefab;

    public Template? FeaturedMainContentPrefab => featuredMainContentPrefab;

    public Picture? BattlePassPointsSprite => battlePassPointsSprite;

    public RewardData FeaturedRewards => featuredRewards;

    public List<int> DaysToShowBPPurchase => daysToShowBPPurchase;

    /// <summary>
    /// Looks the tier up by its index in the list. A negative index or one past the end gives
    /// false, a logged error and an empty reward, so the out value is not null when no tier
    /// matches.
    /// </summary>
    public bool TryGetTierReward(int tier, bool isPaid, out RewardData reward)
    {
        if (rewardTiers.ElementAtOrDefault(tier) is { } config)
        {
            reward = config.RewardOf(isPaid);
            return true;
        }

        Log.Error($"No tier reward for tier {tier} in config!");
        reward = new RewardData();
        return false;
    }

    public void Check(DataCheck check)
    {
        // Progress starts with tier 0 reached and tier 1 next, so two tiers leave at least one to
        // complete.
        check.Require(rewardTiers.Count >= 2 && daysActive >= 1, "a season has at least two tiers and lasts at least a day");
        // AddPointsByActivity subtracts the cost until too few points are left; a cost of 0 would
        // keep that loop running for ever.
        check.Require(rewardTiers.Append(lastRepeatableTier).All(tier => tier.pointsToAchieve > 0), "every tier costs points");
        check.Require(
            rewardTiers.Append(lastRepeatableTier).All(tier => tier.tierRewardFree.FitsOneCell() && tier.tierRewardPaid.FitsOneCell()),
            "a tier's prize is one entry and no hero");
        check.Require(
            featuredContentPrefab is not null && featuredMainContentPrefab is not null && battlePassPointsSprite is not null,
            "a season has both decorations and a picture for its points");
        // A new season sets lastDayPurchaseShow to 0, so day 0 would count as already shown.
        check.Require(daysToShowBPPurchase.TrueForAll(day => day >= 1), "the premium prompt never opens on day 0");
    }
}

public class BattlePassRewardTierConfig
{
    /// <summary>Counted from the tier before.</summary>
    public int pointsToAchieve;
    public RewardData tierRewardFree = new();
    public RewardData tierRewardPaid = new();

    public RewardData RewardOf(bool isPaid) => isPaid ? tierRewardPaid : tierRewardFree;
}
