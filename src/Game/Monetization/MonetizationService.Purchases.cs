/*
 * Takes a purchase from product id to reward. Purchase looks the id up in the shop, then as the
 * pass, then among the offers, and notes the find in the transaction fields. The payment routes
 * meet in PlayerPurchaseCompleted, which on success lets CompletePurchase hand over the content
 * and write the records, then clears the fields and raises OnStoreStateUpdated. Those records
 * drive the daily counts, the first-purchase content and the payment figures by which basic offers
 * are priced.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Monetization.Offers;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Monetization;

public sealed partial class MonetizationService
{
    /// <summary>The price text of a product that the store does not know.</summary>
    public const string StoreError = "Store error";

    private List<PurchaseSaveData> archivePurchasedBundles = [];
    /// <summary>
    /// Replaced by an empty list when a new day begins, while the archive above keeps its records;
    /// each purchase is added to both.
    /// </summary>
    private List<PurchaseSaveData> currentDayPurchasedBundles = [];
    /// <summary>
    /// Purchase fills at most one of this field, the offer product and the pass flag, and
    /// CompletePurchase tells the kind of purchase by which one is set.
    /// </summary>
    private StoreItemData? currentTransactionProduct;
    private SpecialOfferData? currentTransactionOfferProduct;
    private bool isBattlePassProduct;
    private Action<bool>? purchaseCallback;

    public event Action OnStoreStateUpdated = delegate { };

    /// <summary>Pays for a product of the shop, an offer or the pass. On success its content waits in the reward screen.</summary>
    public void Purchase(string productId, Action<bool>? purchaseCallback)
    {
        this.purchaseCallback = purchaseCallback;
        ClearTransaction();
        if (TryGetStoreProductData(productId, out var product))
        {
            PurchaseStoreProduct(product);
            return;
        }

        isBattlePassProduct = productId == battlePassSubservice.BattlePassProductId;
        // For the pass the offer lookup is skipped, which leaves the offer product null, so
        // CompletePurchase keeps the pass's own id and price.
        bool isKnown = isBattlePassProduct || TryGetOfferProductData(productId, out _, out currentTransactionOfferProduct);
        PlayerPurchaseCompleted(isKnown, isIAPPurchase: true);
    }

    /// <summary>
    /// Also serves as the callback of a rewarded advertisement, so it may run well after Purchase
    /// has returned. The transaction fields must survive until then and are cleared only after
    /// CompletePurchase has read them.
    /// </summary>
    public void PlayerPurchaseCompleted(bool purchaseSuccess, bool isIAPPurchase)
    {
        if (purchaseSuccess)
        {
            CompletePurchase(isIAPPurchase);
        }
        else
        {
            purchaseCallback?.Invoke(false);
        }

        ClearTransaction();
        OnStoreStateUpdated();
    }

    /// <summary>The money price of a product as a text, or <see cref="StoreError"/>.</summary>
    public string GetLocalizedPrize(string productId)
    {
        // Looks in the same order as Purchase, so an id found in several places shows the price
        // that would be recorded for it.
        float? price = TryGetStoreProductData(productId, out var product) ? product.price
            : productId == battlePassSubservice.BattlePassProductId ? monetizationConfig.BattlePassConfig.BattlePassPrice
            : TryGetOfferProductData(productId, out _, out var offerProduct) ? offerProduct.price
            : null;
        return price is { } amount ? StoreProductData.MoneyText(amount) : StoreError;
    }

    public bool IsPurchasedToday(string purchaseId, out int purchaseCount) =>
        (purchaseCount = currentDayPurchasedBundles.Count(purchase => purchase.purchaseId == purchaseId)) > 0;

    public bool IsPurchasedByLifetime(string purchaseId) => archivePurchasedBundles.Exists(purchase => purchase.purchaseId == purchaseId);

    /// <summary>
    /// The result only tells whether the player has paid. Both figures stay 0 when no payment is
    /// listed, since Average throws on an empty list. Payments of 2, 4 and 12 give 6 and 12.
    /// </summary>
    public bool IsActivePayingUser(out float mediumTransaction, out float maximumTransaction)
    {
        (mediumTransaction, maximumTransaction) = generalSaveData is { isPayingUser: true, transactionsList: [_, ..] prices }
            ? (prices.Average(), prices.Max())
            : (0, 0);
        return generalSaveData.isPayingUser;
    }

    /// <summary>Lets a screen charge an advertisement for something that is no product.</summary>
    public void WatchRewardedAds(Action<bool> callback, string contentType)
    {
        if (IsAdsAvailable)
        {
            adsHandlerSubservice.ShowRewardedAd((success, _) => callback(success), contentType);
        }
        else
        {
            callback(false);
        }
    }

    private static void LogProduct(string eventName, string productId) =>
        pApp.AnalyticsService.LogEvent(eventName, (AnalyticsParamNames.ProductId, productId));

    private bool IsFirstPurchase(StoreItemData product) => product.isFirstPurchaseAvailable && !IsPurchasedByLifetime(product.productId);

    /// <summary>
    /// The first matching flag decides how the product is paid for: free, advertisement, SKU, and
    /// otherwise money. Only the last passes true for isIAPPurchase here, so a free or SKU purchase
    /// leaves the payment history alone.
    /// </summary>
    private void PurchaseStoreProduct(StoreItemData product)
    {
        currentTransactionProduct = product;
        if (product.isFree)
        {
            PlayerPurchaseCompleted(true, false);
            LogProduct(AnalyticsEventNames.FreeBoxClaimed, product.productId);
        }
        else if (product.isAds)
        {
            adsHandlerSubservice.ShowRewardedAd(PlayerPurchaseCompleted, product.productContent.rewardName ?? "");
        }
        else if (product.isSKUPrice)
        {
            bool isPaid = pApp.InventoryController.TryConsumeSKU(product.skuPrice);
            if (isPaid)
            {
                LogProduct(AnalyticsEventNames.SKUPurchase, product.productId);
            }

            PlayerPurchaseCompleted(isPaid, false);
        }
        else
        {
            PlayerPurchaseCompleted(true, true);
        }
    }

    private void CompletePurchase(bool isMoney)
    {
        var pass = monetizationConfig.BattlePassConfig;
        // Kept in locals because the callback below runs before RecordPayment: a callback that
        // starts another purchase changes the fields, but not what is recorded here.
        var (id, price, isPass) = (pass.BattlePassProductId, pass.BattlePassPrice, isBattlePassProduct);
        if (currentTransactionProduct is { } product)
        {
            (id, price) = (product.productId, product.price);
            // IsFirstPurchase reads the archive, so this has to come before the record is added
            // below; after that the first-purchase content could not be chosen.
            RewardHandOver.Show(IsFirstPurchase(product) ? product.firstPuchaseProductContent : product.productContent);
        }
        else if (currentTransactionOfferProduct is { } offerProduct)
        {
            (id, price) = (offerProduct.productId, offerProduct.price);
            // The content fixed at activation goes first; the product's own content serves when
            // there is no campaign or it has nothing saved.
            var content = Campaigns.FindLast(campaign => campaign.offerId == id)?.savedOfferProducts ?? offerProduct.GetProductContent;
            OnOfferCompleted(id, isPurchased: true);
            RewardHandOver.Show(content);
        }

        var record = new PurchaseSaveData { purchaseId = id, purchaseDate = Now };
        archivePurchasedBundles.Add(record);
        currentDayPurchasedBundles.Add(record);
        purchaseCallback?.Invoke(true);
        if (isMoney)
        {
            RecordPayment(id, price, isPass);
        }

        pApp.SaveService.Save(isForced: false);
    }

    /// <summary>
    /// The prices added here feed IsActivePayingUser. The flag is set by the first payment, so
    /// later ones skip the first_purchase event.
    /// </summary>
    private void RecordPayment(string productId, float price, bool isPass)
    {
        (generalSaveData.transactionsList ??= []).Add(price);
        if (isPass)
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattlePassPurchased);
        }

        LogProduct("iap_purchase", productId);
        if (!generalSaveData.isPayingUser)
        {
            generalSaveData.isPayingUser = true;
            LogProduct("first_purchase", productId);
        }
    }

    private void ClearTransaction() =>
        (currentTransactionProduct, currentTransactionOfferProduct, isBattlePassProduct) = (null, null, false);
}
