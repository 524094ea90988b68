/*
 * Builds the shop's tabs for display and finds shop products by id. Fixed tabs are read from the
 * config for the current town hall level at each call, while refreshable tabs keep a drawn stock
 * in refreshableTabSaveData, which is replaced on request or when stale. GetStoreConfig makes any
 * missing draw, but TryGetStoreProductData searches only stock already drawn, so a refreshable
 * product must have been drawn before it can be bought.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Monetization;

public sealed partial class MonetizationService
{
    private List<RefreshableTabContentSaveData> refreshableTabSaveData = [];
    private StoreConfigSO? cachedStoreConfig;
    private bool isRefreshableTabSeenInThisSession;

    public SKUItem GetTabRefreshPrice => monetizationConfig.RefreshTabPrice;

    /// <summary>
    /// The first call fixes the store for later ones, so a change in what GetCurrentStoreConfig
    /// returns is not picked up afterwards. It needs monetizationConfig, which Init sets.
    /// </summary>
    public StoreConfigSO CheckAndSetStoreConfig() => cachedStoreConfig ??= monetizationConfig.GetCurrentStoreConfig();

    /// <summary>The shop as it stands now. Refreshable stock is drawn anew on a new day, or when asked.</summary>
    public StoreModelData GetStoreConfig(bool isNeedToRefreshTab = false)
    {
        var store = CheckAndSetStoreConfig();
        return new StoreModelData
        {
            storeId = store.storeId,
            defaultTab = store.defaultTab,
            storeTabs = store.storeTabs.ConvertAll(tab => new StoreTabData
            {
                tabType = tab.tabType,
                isRefreshable = tab.isRefreshable,
                tabDisplayName = tab.tabDisplayName,
                tabProducts = tab.isRefreshable ? GetRefreshableProducts(tab, isNeedToRefreshTab) : GetFixedProducts(tab),
            }),
        };
    }

    public void RefreshStoreTab() => GetStoreConfig(isNeedToRefreshTab: true);

    /// <summary>A developer's aid: restocks the shop as on a new day.</summary>
    public void TestRefreshStoreItems()
    {
        // With no stock left, GetStoreConfig draws each refreshable tab at round 0. The lifetime
        // archive is kept, so first-purchase content already used does not come back.
        refreshableTabSaveData = [];
        currentDayPurchasedBundles = [];
        GetStoreConfig();
    }

    public bool TryGetStoreTabConfig(ShopTabEnum storeTab, [NotNullWhen(true)] out StoreTabDataSO? storeTabData)
    {
        storeTabData = CheckAndSetStoreConfig().storeTabs.Find(tab => tab.tabType == storeTab);
        if (storeTabData is null)
        {
            Log.Warning($"Store tab {storeTab} is missing in config!");
        }

        return storeTabData is not null;
    }

    /// <summary>
    /// If several tabs hold the same id, the last one wins, because a tab without a match keeps the
    /// earlier result.
    /// </summary>
    public bool TryGetStoreProductData(string productId, [NotNullWhen(true)] out StoreItemData? storeItemsData)
    {
        storeItemsData = null;
        foreach (var tab in CheckAndSetStoreConfig().storeTabs)
        {
            var match = tab.isRefreshable
                ? StockOf(tab)?.cachedRefreshableItems.Find(product => product.productId == productId)?.ToStoreItem()
                : tab.GetStoreTabItems(TownHallLevel).Find(item => item.productId == productId);
            storeItemsData = match ?? storeItemsData;
        }

        return storeItemsData is not null;
    }

    public bool IsStoreHaveUnclaimedFreePacks() => CheckAndSetStoreConfig().storeTabs.Exists(IsTabHaveUnclaimedFreePacks);

    /// <summary>
    /// Advertisement products count as free here, and one purchase today is enough to make a
    /// product claimed. Refreshable tabs give false whatever their stock.
    /// </summary>
    public bool IsTabHaveUnclaimedFreePacks(StoreTabDataSO storeTab) => !storeTab.isRefreshable
        && storeTab.GetStoreTabItems(TownHallLevel).Exists(item => (item.isFree || item.isAds) && !IsPurchasedToday(item.productId, out _));

    /// <summary>
    /// A new save sets refreshableTabSeen one day back, so the notice is due before the first
    /// visit.
    /// </summary>
    public bool IsRefreshableTabNeedToNotify() => IsAnotherDay(generalSaveData.refreshableTabSeen);

    public void RefreshableTabSeen()
    {
        // The time moves on with each visit, but only the first visit of a session asks for a
        // save; later times wait for the next save made for another reason.
        generalSaveData.refreshableTabSeen = Now;
        if (!isRefreshableTabSeenInThisSession)
        {
            isRefreshableTabSeenInThisSession = true;
            pApp.SaveService.Save(isForced: false);
        }
    }

    private static bool TryGetIconOf(RewardData content, out Picture? icon) =>
        pApp.InventoryController.TryGetRewardDetails(content, out icon, out _, out _, out _, out _);

    private RefreshableTabContentSaveData? StockOf(StoreTabDataSO tab) =>
        refreshableTabSaveData.Find(stock => stock.refreshableTabType == tab.tabType);

    private int CountPurchasedToday(string productId) => IsPurchasedToday(productId, out int count) ? count : 0;

    private List<StoreProductData> GetFixedProducts(StoreTabDataSO tab)
    {
        List<StoreProductData> products = [];
        foreach (var item in tab.GetStoreTabItems(TownHallLevel))
        {
            // A product without a sprite is left out of the shop, though TryGetStoreProductData
            // still finds it by id.
            if (!monetizationConfig.TryGetProductSprite(item.productId, out var icon))
            {
                continue;
            }

            var product = StoreProductData.Of(item, icon, CountPurchasedToday(item.productId));
            // Swaps in the first-purchase content for display and keeps the normal content beside
            // it. CompletePurchase makes the same test, so the buyer gets what was shown.
            if (IsFirstPurchase(item))
            {
                product.isFirstPurchase = true;
                product.productContent = item.firstPuchaseProductContent;
                product.originalProductContent = item.productContent;
            }

            products.Add(product);
        }

        return products;
    }

    private List<StoreProductData> GetRefreshableProducts(StoreTabDataSO tab, bool isRefreshAsked)
    {
        var stock = StockOf(tab);
        // A request moves existing stock to its next round, so refreshCount 2 becomes 3. Without a
        // request, stale stock goes back to round 0, and so does a tab that has no stock yet,
        // asked or not.
        if (stock is not null && isRefreshAsked)
        {
            stock = RefreshEligableTabContent(tab, Now, stock.refreshCount + 1);
        }
        else if (stock is null || stock.IsStale(Now))
        {
            stock = RefreshEligableTabContent(tab, Now, 0);
        }

        foreach (var product in stock.cachedRefreshableItems)
        {
            // Counted again at each call, because the stock outlives the draw and purchases go on
            // in the meantime.
            product.countPurchased = CountPurchasedToday(product.productId);
            if (product.isAds)
            {
                // Not kept from the draw, because the language may have changed since.
                product.priceTextStr = Localization.Translate("id_tickets_purchase_ads");
            }
        }

        if (stock.cachedRefreshableItems.Count == 0)
        {
            Log.Error("currentRefreshableTabData must be filled and not null before this point!");
        }

        return stock.cachedRefreshableItems;
    }

    /// <summary>
    /// Draws the products for the given round and town hall level, leaving out those whose reward
    /// details cannot be found. The new stock takes the place of the earlier one, which keeps one
    /// entry for each tab type; StockOf depends on that, since it returns the first match.
    /// </summary>
    private RefreshableTabContentSaveData RefreshEligableTabContent(StoreTabDataSO tab, DateTime now, int count)
    {
        var stock = new RefreshableTabContentSaveData { refreshableTabType = tab.tabType, refreshCount = count, tabGenerationTime = now };
        foreach (var item in tab.GetRefreshableStoreTabItems(TownHallLevel, count))
        {
            if (TryGetIconOf(item.productContent, out var icon))
            {
                stock.cachedRefreshableItems.Add(StoreProductData.Of(item, icon, CountPurchasedToday(item.productId)));
            }
        }

        if (StockOf(tab) is { } earlier)
        {
            refreshableTabSaveData[refreshableTabSaveData.IndexOf(earlier)] = stock;
        }
        else
        {
            refreshableTabSaveData.Add(stock);
        }

        pApp.SaveService.Save(isForced: false);
        return stock;
    }

    /// <summary>
    /// Load calls this once the saved stock is in place, so that each product gets its icon looked
    /// up from its content without a new draw.
    /// </summary>
    private void RestoreProductIcons()
    {
        foreach (var product in refreshableTabSaveData.SelectMany(stock => stock.cachedRefreshableItems))
        {
            TryGetIconOf(product.productContent, out product.productIcon);
        }
    }
}
