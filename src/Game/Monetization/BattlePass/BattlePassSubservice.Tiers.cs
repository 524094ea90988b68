/*
 * Turns activities into points, points into reached tiers and reached tiers into claimed rewards,
 * and builds the data that the screens show. Listed tiers have a record each from the season's
 * start, while a tier past the list gets its record only when it is reached. Both kinds go through
 * the same claim path, and the screen folds the second kind into a single row. Public entry points
 * check IsSeasonEnabled first, because the record and the season are null without a running
 * season.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.BattlePass;

public sealed partial class BattlePassSubservice
{
    /// <summary>How many rewards can be claimed now.</summary>
    public int ReadyToGatherRewardsCount =>
        IsSeasonEnabled ? CountReady(battlePassSaveData.tiersSaveData) + CountReady(battlePassSaveData.repeatableTiersReached) : 0;

    /// <summary>
    /// An activity without a row in the config is worth 0 points.
    /// </summary>
    public int GetActivityPointsReward(BattlePassPointSource activity) =>
        battlePassConfig.BattlePassActivityRewardData.Find(row => row.activityType == activity)?.pointsReward ?? 0;

    /// <summary>
    /// Past the end of the list the repeatable tier's cost applies, however far the player gets.
    /// Without a season the result is 0.
    /// </summary>
    public int GetNextTierPointsToReach() => IsSeasonEnabled
        ? (currentSeasonConfig.RewardTiers.ElementAtOrDefault(battlePassSaveData.currentTier) ?? currentSeasonConfig.LastRepeatableTier)
            .pointsToAchieve
        : 0;

    public void AddPointsByActivity(BattlePassPointSource activity)
    {
        if (!IsSeasonEnabled)
        {
            return;
        }

        var record = battlePassSaveData;
        int points = GetActivityPointsReward(activity);
        record.totalPointsAccumulated += points;
        record.pointsInCurrentTier += points;
        int tierBefore = record.currentTier;
        // One gain can complete several tiers, and what is left over carries on. With 80 points,
        // tier 1 next and costs of 100 and 150, a gain of 200 makes 280: tier 1 takes 100, tier 2
        // takes 150, and 30 remain towards tier 3. The cost is read again on each pass because it
        // depends on currentTier, so the subtraction has to come before the increment.
        for (; record.pointsInCurrentTier >= GetNextTierPointsToReach(); record.currentTier++)
        {
            record.pointsInCurrentTier -= GetNextTierPointsToReach();
            if (record.currentTier < record.tiersSaveData.Count)
            {
                record.tiersSaveData[record.currentTier].isTierReached = true;
            }
            else
            {
                // Records past the list are added in the order reached, which lets a claim take
                // the oldest first.
                record.repeatableTiersReached.Add(new BattlePassTierSaveData { tierId = record.currentTier, isTierReached = true });
            }
        }

        // Listeners hear of the change, and a save is asked for, only when a tier was completed;
        // points alone do neither here.
        if (record.currentTier > tierBefore)
        {
            BattlePassSaveModelChangedEvent();
            pApp.SaveService.Save(isForced: false);
        }
    }

    /// <summary>Claims one track of a tier. Any tier beyond the listed ones means the oldest repeatable tier that is unclaimed.</summary>
    public bool OnRewardCollectClicked(bool isPaid, int tier)
    {
        if (!IsSeasonEnabled)
        {
            return false;
        }

        var repeatable = battlePassSaveData.repeatableTiersReached;
        var listed = battlePassSaveData.tiersSaveData.ElementAtOrDefault(tier);
        // Past the list, the first record still unclaimed on this track is taken. If tier 10 has
        // its free reward claimed and tier 11 has nothing claimed, a free claim takes 11 and a
        // paid claim takes 10. When the track has nothing left, the oldest record is used so that
        // MayClaim refuses it and logs why; with no record the claim just fails.
        var record = listed ?? repeatable.Find(reached => !reached.IsClaimed(isPaid)) ?? repeatable.FirstOrDefault();
        var reward = currentSeasonConfig.LastRepeatableTier.RewardOf(isPaid);
        // The reward starts as the repeatable one, and a listed tier replaces it here. This lookup
        // comes before the claim is marked, so a tier missing from the config is not used up.
        if (record is null
            || !MayClaim(record, isPaid)
            || (listed is not null && !currentSeasonConfig.TryGetTierReward(tier, isPaid, out reward)))
        {
            return false;
        }

        // IsClaimed returns a reference, so this assignment writes the flag of the chosen track in
        // the record itself.
        record.IsClaimed(isPaid) = true;
        // A repeatable record goes once both tracks are claimed. Listed records stay, since their
        // position in the list is their tier.
        repeatable.RemoveAll(reached => reached.isFreeRewardClaimed && reached.isPaidRewardClaimed);
        RewardHandOver.Show(reward, this, Localization.Translate(battlePassConfig.RewardHeaderLocId));
        pApp.AnalyticsService.LogEvent(
            isPaid ? AnalyticsEventNames.BattlePassPaidRewardGathered : AnalyticsEventNames.BattlePassFreeRewardGathered);
        return true;
    }

    public bool TryGetBattlePassViewData(out BattlePassUIViewData viewData)
    {
        viewData = new BattlePassUIViewData();
        if (!IsSeasonEnabled)
        {
            return false;
        }

        // Only listed tiers count towards the premium totals; the repeatable reward is left out.
        var paidRewards = currentSeasonConfig.RewardTiers.ConvertAll(tier => tier.tierRewardPaid);
        viewData.PremUnlocked = battlePassSaveData.isPremUnlocked;
        viewData.TiersData = [.. RowsOf(battlePassSaveData, currentSeasonConfig)];
        viewData.BattlePassProductId = BattlePassProductId;
        viewData.currentPoints = battlePassSaveData.pointsInCurrentTier;
        viewData.targetPoints = GetNextTierPointsToReach();
        viewData.headerLocId = currentSeasonConfig.SeasonTextLocId;
        viewData.featuredRewards = currentSeasonConfig.FeaturedRewards;
        viewData.allPremRewards = paidRewards.Aggregate(new RewardData(), (all, reward) => all.CombineReward(reward));
        viewData.allPremLootboxes = [.. paidRewards.Select(reward => reward.lootboxReward ?? "").Where(id => id.Length > 0)];
        viewData.featuredGO = currentSeasonConfig.FeaturedMainContentPrefab;
        viewData.featuredGOPurchase = currentSeasonConfig.FeaturedContentPrefab;
        return true;
    }

    private static bool MayClaim(BattlePassTierSaveData record, bool isPaid)
    {
        if (!record.isTierReached)
        {
            Log.Error("Tier not reached but trying to collect reward!");
        }
        else if (record.IsClaimed(isPaid))
        {
            Log.Error(isPaid ? "Tier paid reward already claimed!" : "Tier free reward already claimed!");
        }

        return record.isTierReached && !record.IsClaimed(isPaid);
    }

    /// <summary>
    /// Builds the rows in track order, listed tiers first. A record whose tier is no longer in the
    /// config gives no row.
    /// </summary>
    private static IEnumerable<BattlePassTierViewData> RowsOf(BattlePassSaveData record, BattlePassSeasonConfigSO season)
    {
        foreach (var tier in record.tiersSaveData)
        {
            if (season.TryGetTierReward(tier.tierId, false, out var free) && season.TryGetTierReward(tier.tierId, true, out var paid))
            {
                yield return new(tier.tierId, tier.isTierReached, (free, paid), tier.isFreeRewardClaimed, tier.isPaidRewardClaimed);
            }
        }

        if (record.repeatableTiersReached is [_, ..] reached)
        {
            // The shared row's index is the number of listed tiers. With 10 of them, ids 0 to 9,
            // it is 10, and a claim with tier 10 finds no listed record and so falls to the
            // repeatable ones. A track shows as claimed only when all the records kept have it
            // claimed.
            yield return new(
                record.tiersSaveData.Count,
                TierUnlocked: true,
                (season.LastRepeatableTier.tierRewardFree, season.LastRepeatableTier.tierRewardPaid),
                reached.TrueForAll(tier => tier.isFreeRewardClaimed),
                reached.TrueForAll(tier => tier.isPaidRewardClaimed),
                IsRepeatable: true);
        }
    }

    /// <summary>
    /// Counting stops at the first unreached tier, as tiers are reached in order. Three reached
    /// tiers with one free reward claimed give 2, or 5 if premium is unlocked and no paid reward is
    /// claimed. The caller must have checked that a record exists.
    /// </summary>
    private int CountReady(List<BattlePassTierSaveData> tiers) => tiers
        .TakeWhile(tier => tier.isTierReached)
        .Sum(tier => (tier.isFreeRewardClaimed ? 0 : 1) + (battlePassSaveData!.isPremUnlocked && !tier.isPaidRewardClaimed ? 1 : 0));
}
