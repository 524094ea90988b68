/*
 * Carries one product between the shop's configuration, its card and the saved draw. Of copies a
 * StoreItemData, adds the picture and purchase count its caller supplies, and turns the price into
 * display text. ToStoreItem goes the other way and builds an item to buy from the stored fields.
 * It doesn't read the display text, so the SKU price or the ad flag decides what the rebuilt item
 * costs.
 */
using System.Text.Json.Serialization;
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop;

/// <summary>A product as its card shows it. Drawn products are saved in this form.</summary>
public class StoreProductData
{
    public string productId = "";

    /// <summary>
    /// Not written to the save, so a loaded product has no picture until one is assigned again.
    /// </summary>
    [JsonIgnore]
    public Picture? productIcon;
    public string priceTextStr = "";
    public RewardData productContent = new();

    /// <summary>The regular content, while a first-purchase content stands in its place.</summary>
    public RewardData? originalProductContent;
    public int countPurchased;
    /// <summary>
    /// The purchase limit. IsSoldOut tests only limits above zero, so the default of -1 and a limit
    /// of 0 never sell out, while 3 bought of 3 does.
    /// </summary>
    public int countTotal = -1;
    public bool isFirstPurchase;
    public bool isDiscount;
    public string discountTextStr = "";
    public bool isBigStoreItem;
    public bool isFree;
    public bool isAds;
    public bool isSKUPrice;
    public SKUItem skuPrice = new();
    public float iconScale = 1;
    public ProductEffectLevel effectLevel;

    [JsonInclude]
    public bool IsSoldOut => countTotal > 0 && countPurchased >= countTotal;

    /// <summary>How many are left today, out of how many.</summary>
    [JsonInclude]
    public string PurchaseCount => $"{countTotal - countPurchased}/{countTotal}";

    public static string MoneyText(float price) => $"{price} USD";

    internal static StoreProductData Of(StoreItemData item, Picture? icon, int countPurchased) => new()
    {
        productId = item.productId,
        productIcon = icon,
        priceTextStr = PriceTextOf(item),
        productContent = item.productContent,
        countPurchased = countPurchased,
        countTotal = item.purchaseCountLimit,
        isDiscount = item.isDiscountActive,
        discountTextStr = item.discountTextStr,
        isBigStoreItem = item.isBigStoreItem,
        isFree = item.isFree,
        isAds = item.isAds,
        isSKUPrice = item.isSKUPrice,
        skuPrice = item.skuPrice,
        iconScale = item.iconScale,
        effectLevel = item.effectLevel,
    };

    /// <summary>What buying this drawn product costs and gives.</summary>
    internal StoreItemData ToStoreItem() => new()
    {
        productId = productId,
        isBigStoreItem = isBigStoreItem,
        iconScale = iconScale,
        effectLevel = effectLevel,
        productContent = productContent,
        skuPrice = skuPrice,
        isAds = isAds,
        isSKUPrice = !isAds,
        purchaseCountLimit = countTotal,
    };

    private static string PriceTextOf(StoreItemData item)
    {
        // An SKU price comes first, even for a free item. If its text icon isn't found, the item
        // falls through to the free label or the money price.
        if (item.isSKUPrice && pApp.InventoryController.TryGetSKUTextIcon(item.skuPrice.sku, out string? icon))
        {
            return $"{item.skuPrice.value}{icon}";
        }

        return item.isFree ? Localization.Translate("id_store_free") : MoneyText(item.price);
    }
}
