/*
 * Checks rules that span several parts of the monetization config, such as product ids shared
 * between the store, offers, tickets and battle pass. Each broken rule is reported through
 * DataCheck.Require.
 */
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Offers;

namespace Hearthmarch.Monetization;

public partial class MonetizationConfigSO : IChecked
{
    public void Check(DataCheck check)
    {
        // All four sources share one id space, because a purchase is looked up by product id
        // alone.
        var ids = defaultStoreConfig.storeTabs.SelectMany(tab => tab.ConfiguredIds)
            .Concat(specialOffersList.SelectMany(offer => offer.getSpecialOfferContainer).Select(product => product.productId))
            .Concat(ticketsPurchaseConfig.Select(row => row.ticketsPurchaseId))
            .Append(battlePassConfig.BattlePassProductId);
        foreach (var (id, count) in ids.CountBy(id => id))
        {
            check.Require(count == 1, $"the product id {id} is used {count} times");
        }

        int subscriptions = specialOffersList.Count(offer => offer.offerType == SpecialOfferType.SubscriptionOffer);
        check.Require(subscriptions <= 1, "a second subscription would open two reward screens together");
        // Subscriptions are left out of the limit. With a maximum of 2 and one subscription, four
        // offers in total pass and five fail.
        check.Require(specialOffersList.Count - subscriptions <= maximumBasicOffersActive + 1, "more offers than may run together");
        check.Require(
            workerPurchaseConfig.Select(row => row.workerId).SequenceEqual(Enumerable.Range(1, workerPurchaseConfig.Count)),
            "worker ids run from 1 without a gap");
        check.Require(
            workerPurchaseConfig.Select(row => row.purchasePrice).Append(refreshTabPrice)
                .All(price => price is { sku: SKU.Gems, value: > 0 }),
            "workers and the tab refresh are priced in Gems");
        // Only the first currency is tested; further entries may follow it, but an empty list
        // fails.
        check.Require(
            ticketsPurchaseConfig.TrueForAll(row => row.ticketsProduct.skuRewards is [{ sku: SKU.DungeonTicket }, ..]),
            "a ticket row's first currency is DungeonTicket");
    }
}
