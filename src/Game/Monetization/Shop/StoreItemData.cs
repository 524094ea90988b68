using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop;

/// <summary>How strongly a product's card is highlighted.</summary>
public enum ProductEffectLevel
{
    None = 0,
    Low = 1,
    Medium = 2,
    Big = 3,
    Maximum = 4,
}

/// <summary>A product as configured. With none of the three price flags it is priced in money.</summary>
public class StoreItemData : IChecked
{
    public string productId = "";
    public bool isFree;
    public bool isAds;
    public bool isSKUPrice;
    public float iconScale = 1;
    public ProductEffectLevel effectLevel;
    public float price;
    public RewardData productContent = new();

    /// <summary>Purchases a day; no limit below 1.</summary>
    public int purchaseCountLimit = -1;
    public bool isFirstPurchaseAvailable;
    public bool isDiscountActive;
    public string discountTextStr = "";
    public bool isBigStoreItem;
    public RewardData firstPuchaseProductContent = new();
    public SKUItem skuPrice = new();

    public void Check(DataCheck check)
    {
        check.Require(new[] { isFree, isAds, isSKUPrice }.Count(flag => flag) <= 1, "a product has at most one price flag");
        check.Require(isSKUPrice ? skuPrice.value > 0 : purchaseCountLimit > 0, "a product needs a price in a currency or a daily limit");
        check.Require(isBigStoreItem || string.IsNullOrEmpty(productContent.lootboxReward), "a lootbox needs a big card");
        check.Require(
            isFree || isAds || isSKUPrice || purchaseCountLimit == 1, "nothing is charged for money, so such a product is sold once a day");
    }
}
