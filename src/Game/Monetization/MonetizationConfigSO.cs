/*
 * Gathers the settings of the store, offers, tickets, workers, building shops and other sales into
 * one remote config. Callers read them through getters or through TryGet lookups, which return
 * false instead of throwing when nothing matches. DescribeRemote names the parts that take part in
 * remote configuration.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.Monetization.BuildingShops;
using Hearthmarch.Monetization.DailyRewards;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.Monetization.Offers;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Monetization.Tavern;
using Hearthmarch.Monetization.Tickets;
using Hearthmarch.Monetization.Workers;
using Hearthmarch.World.Town;

namespace Hearthmarch.Monetization;

/// <summary>Everything that the shop, the offers and the other ways of buying sell, and at what price.</summary>
public partial class MonetizationConfigSO : ARemoteConfig
{
    public StoreConfigSO defaultStoreConfig = new();
    public List<TicketsPurchaseData> ticketsPurchaseConfig = [];
    public List<SpecialOfferConfigSO> specialOffersList = [];
    public List<WorkerPurchaseData> workerPurchaseConfig = [];
    /// <summary>
    /// The configuration check allows one more basic offer than this to be listed.
    /// </summary>
    public int maximumBasicOffersActive = 2;
    public List<BuildingShopConfigSO> buildingShopConfigsList = [];
    public TavernConfig tavernConfig = new();
    public DailyRewardsData dailyRewardsConfig = new();
    public InstantIncomeData instantIncomeData = new();
    public SKUItem refreshTabPrice = new();
    public List<PromoCodeData> promoCodesList = [];
    public BattlePassConfigSO battlePassConfig = new();

    public List<SpecialOfferConfigSO> SpecialOffersList => specialOffersList;

    public int MaximumBasicOffersActive => maximumBasicOffersActive;

    public List<WorkerPurchaseData> WorkerPurchaseConfig => workerPurchaseConfig;

    public List<BuildingShopConfigSO> BuildingShopConfigsList => buildingShopConfigsList;

    public TavernConfig TavernConfig => tavernConfig;

    public DailyRewardsData DailyRewardsConfig => dailyRewardsConfig;

    public InstantIncomeData InstantIncomeData => instantIncomeData;

    public SKUItem RefreshTabPrice => refreshTabPrice;

    public List<PromoCodeData> PromoCodesList => promoCodesList;

    public BattlePassConfigSO BattlePassConfig => battlePassConfig;

    public StoreConfigSO GetCurrentStoreConfig() => defaultStoreConfig;

    /// <summary>
    /// The number of purchases made so far is the index of the next row: after 2 purchases the
    /// third row is returned. Past the end, or for a negative count, the result is false, which
    /// marks the end of the ladder.
    /// </summary>
    public bool TryGetTicketsPurchaseData(int purchaseCount, [NotNullWhen(true)] out TicketsPurchaseData? purchaseConfig) =>
        (purchaseConfig = ticketsPurchaseConfig.ElementAtOrDefault(purchaseCount)) is not null;

    /// <summary>
    /// Finds the offer that contains a product, and the product itself. Both out values are set
    /// only when the result is true; on a miss a warning is logged and neither may be used.
    /// </summary>
    public bool TryGetOfferDataWithContentId(
        string offerProductId,
        [NotNullWhen(true)] out SpecialOfferConfigSO? offerConfig,
        [NotNullWhen(true)] out SpecialOfferData? offerProductData)
    {
        // The search runs from the end, so if two offers held the same product id the later one
        // would win.
        offerConfig = specialOffersList.FindLast(offer => offer.FindProduct(offerProductId) is not null);
        offerProductData = offerConfig?.FindProduct(offerProductId);
        if (offerConfig is null || offerProductData is null)
        {
            Log.Warning($"Can't find offer for product id {offerProductId}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The message is passed as a function, so its text is built only if the lookup calls for it.
    /// </summary>
    public bool TryGetBuildingStoreConfig(BuildingsEnum buildingType, [NotNullWhen(true)] out BuildingShopConfigSO? buildingShopConfig) =>
        buildingShopConfigsList.TryFind(
            shop => shop.AssociatedBuilding == buildingType,
            out buildingShopConfig,
            () => $"Can't find store for building type {buildingType}!");

    public bool TryGetProductSprite(string productId, [NotNullWhen(true)] out Picture? productIcon) =>
        defaultStoreConfig.TryGetStoreProductIcon(productId, out productIcon);

    /// <summary>
    /// Parts that describe their own remote fields go in as nested configs; the others are passed
    /// by reference, so the whole field can be replaced. The getters read the fields on each call
    /// and so return the replacement, but a list that a caller has kept would still be the old one.
    /// A new field that should be remote has to be added here.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Nested(defaultStoreConfig);
        remote.Field(ref ticketsPurchaseConfig);
        remote.Nested(specialOffersList);
        remote.Field(ref workerPurchaseConfig);
        remote.Field(ref maximumBasicOffersActive);
        remote.Nested(buildingShopConfigsList);
        remote.Field(ref tavernConfig);
        remote.Field(ref dailyRewardsConfig);
        remote.Field(ref instantIncomeData);
        remote.Field(ref promoCodesList);
    }
}
