/*
 * Carries a tap on a product card through to what the shop shows afterwards. A tap on the buy
 * button locks the screen with isControlActive and the actionBlocked overlay until
 * OnPurchaseCompleted releases both. Success updates the cards in place or rebuilds them, and a
 * failure at a currency price leads to the tab that sells that currency.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;

namespace Hearthmarch.Monetization.Shop.Screen;

// Buying a product, and paying for new featured goods.
public sealed partial class ShopUI
{
    /// <summary>
    /// OnPurchaseCompleted receives only a success flag, so the id is kept here for finding the
    /// product after a failure.
    /// </summary>
    private string? cachedProductIdToPurchase;

    private void OnProductBuyButtonClickedHandler(string productId)
    {
        if (isControlActive)
        {
            isControlActive = false;
            actionBlocked.SetActive(true);
            cachedProductIdToPurchase = productId;
            pApp.MonetizationService.Purchase(productId, OnPurchaseCompleted);
        }
    }

    // A video that is left early never calls back, so it must not block the screen.
    private void OnProductAdsButtonClickedHandler(string productId)
    {
        if (isControlActive)
        {
            pApp.MonetizationService.Purchase(productId, OnPurchaseCompleted);
        }
    }

    private void OnPurchaseCompleted(bool isSuccess)
    {
        // This must come before the branches, because SetupTab returns at once while
        // isControlActive is false.
        isControlActive = true;
        if (isSuccess)
        {
            ShowStockAfterPurchase();
        }
        else if (FindShownProduct(cachedProductIdToPurchase) is { isSKUPrice: true } product)
        {
            OpenTabSelling(product.skuPrice.sku);
        }

        actionBlocked.SetActive(false);
    }

    private void ShowStockAfterPurchase()
    {
        var model = pApp.MonetizationService.GetStoreConfig();
        if (storeTabs.Values.All(page => page.Holds(model.storeTabs.Find(tab => tab.tabType == page.TabType))))
        {
            UpdateStore(model);
            return;
        }

        // Midnight has brought other featured goods while the shop was open, and the old cards would sell nothing.
        Clear();
        // Clear leaves CurrentTabType alone, so the player stays on the same tab.
        Open(CurrentTabType);
    }

    private StoreProductData? FindShownProduct(string? productId) =>
        currentStoreModel?.storeTabs.SelectMany(tab => tab.tabProducts).FirstOrDefault(product => product.productId == productId);

    private void OpenTabSelling(SKU sku)
    {
        var tab = ShopTabs.Selling(sku);
        if (tab == ShopTabEnum.NotDefined)
        {
            Log.Error($"Don't have strategy to handle sku {sku}. No hey buy logic!");
        }
        else
        {
            SetupTab(tab);
        }
    }

    private void OnRefreshSuccessHandler()
    {
        Clear();
        // The tab passed to Show would otherwise count as a call from another screen and raise the
        // sorting to 200.
        ignoreSortingChange = true;
        Show([ShopTabEnum.Featured]);
    }

    private void OnRefreshFailedHeyBuyHandler() => SetupTab(ShopTabEnum.Gems);
}
