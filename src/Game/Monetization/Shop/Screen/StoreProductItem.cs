/*
 * Fills a product card from its data and reports taps on it. OnCreated wires the buttons once, and
 * their handlers read currentStoreProductData at the moment of the tap, so Init may run again with
 * new data without wiring anything anew. Init stores the product first, because the methods it
 * calls read it from that field. The card buys nothing itself: it raises an event with the product
 * id, ShopUI starts the purchase, and a later Init shows the outcome.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>The card of one product in the shop.</summary>
public sealed partial class StoreProductItem : UiComponent
{
    private const float CheckAdsTime = 1;
    private const float TimerUpdateFrequency = 0.5f;

    private readonly bool isBigStoreItem;
    private StoreProductData currentStoreProductData = new();

    private StoreProductItem(bool isBig) => isBigStoreItem = isBig;

    public event Action<string> OnProductBuyButtonClickedEvent = delegate { };

    public event Action<string> OnProductAdsButtonClickedEvent = delegate { };

    /// <summary>
    /// StoreTabContent finds the card to update by this id, and compares the ids in order to tell
    /// whether its cards are still the right ones.
    /// </summary>
    public string ProductId => currentStoreProductData.productId;

    private RewardData Content => currentStoreProductData.productContent;

    public void Init(StoreProductData product)
    {
        currentStoreProductData = product;
        nameText.Text = ProductNames.Of(Content);
        ShowContent();
        ShowLootbox();
        ShowPrice();
        productCountText.Text = CountText();
        foreach (var (level, effect) in effectsLevelData)
        {
            // Maximum turns on all the effects, None matches none of them, and any other level
            // turns on its own alone.
            effect.SetActive(product.effectLevel == ProductEffectLevel.Maximum || product.effectLevel == level);
        }

        discountGO.SetActive(product.isDiscount);
        discountText.Text = product.discountTextStr;
        firstPurchaseGO.SetActive(product.isFirstPurchase);
        activeState.SetActive(!product.IsSoldOut);
        soldOutState.SetActive(product.IsSoldOut);
        contentRoot.IsGrey = product.IsSoldOut;
        // Written at once, so that a sold-out card does not wait for the first tick to show its
        // timer.
        ShowTimeToRestock();
        purchaseCountGO.SetActive(product.countTotal > 0);
        purchaseCountText.Text = product.PurchaseCount;
    }

    protected override void OnCreated()
    {
        productBuyButton.OnClick(() => OnProductBuyButtonClickedEvent(ProductId));
        adsButton.OnClick(OnAdsButtonClicked);
        notAvailableButton.OnClick(() => Log.Info("Ads not available! Implement message"));
        lootboxInfoButton.OnClick(OnLootboxInfoButtonClicked);
    }

    /// <summary>
    /// Picks one of three looks and hides the other two. A big card uses the plain icon whatever it
    /// contains; on a small card currency goes before items and items before shards, so coins
    /// together with an item show the plain icon. If nothing fits, look stays null and the loop
    /// hides all three.
    /// </summary>
    private void ShowContent()
    {
        var icon = currentStoreProductData.productIcon;
        UiNode? look = null;
        if (isBigStoreItem || Content.skuRewards.Count > 0)
        {
            look = productIconImage.Node;
            productIconImage.Picture = icon;
            look.Scale = new Vector2(isBigStoreItem ? 1 : currentStoreProductData.iconScale);
        }
        else if (Content.itemsRewards is [var item, ..])
        {
            look = itemObject;
            itemIcon.Picture = icon;
            itemFrame.Show(pApp.InventoryController.TryGetRarityVisualConfig(item.itemData.itemRarity, out var rarity) ? rarity : null);
        }
        else if (Content.shardsReward.Count > 0)
        {
            look = shardsObject;
            shardsIconImage.Picture = icon;
        }
        else
        {
            Log.Error("Can't setup product for this reward type!");
        }

        foreach (var node in new[] { productIconImage.Node, itemObject, shardsObject })
        {
            node.SetActive(node == look);
        }
    }

    private void ShowLootbox()
    {
        // Only a big card presents a lootbox, and there the description and info button take the
        // place of the count.
        bool isLootbox = isBigStoreItem && !string.IsNullOrEmpty(Content.lootboxReward);
        lootboxInfoButton.Node.SetActive(isLootbox);
        lootboxDescriptionGO.SetActive(isLootbox);
        productCountGO.SetActive(!isLootbox);
        if (isLootbox && pApp.InventoryController.TryGetLootboxRewardData(Content.lootboxReward!, out var lootbox))
        {
            var (items, resources) = (lootbox.ItemsConfig, lootbox.CraftResourcesConfig);
            // The term takes its numbers in this order: minimum and maximum of items, then minimum
            // and maximum of craft resources.
            lootboxDescriptionText.SetTerm(
                "id_store_lootbox_description", items.minimumItems, items.maximumItems, resources.minimumItems, resources.maximumItems);
        }
    }

    private void ShowPrice()
    {
        var product = currentStoreProductData;
        adsState.SetActive(product.isAds);
        productBuyButton.Node.SetActive(!product.isAds);
        if (product.isAds)
        {
            // The buy button is hidden here and needs no price; the call picks the right video
            // button before the first tick.
            ShowAdsReadiness();
            return;
        }

        // Video products have already returned, so what is neither free nor priced in a currency
        // costs money and takes its localized price from the service.
        bool isMoney = !product.isFree && !product.isSKUPrice;
        priceText.Text = isMoney ? pApp.MonetizationService.GetLocalizedPrize(ProductId) : product.priceTextStr;
        // This reads the text just set above, so it must follow it: a price text equal to
        // StoreError makes the button plain.
        productBuyButton.SetKind(
            product.isFree ? ButtonKind.Confirm : priceText.Text == MonetizationService.StoreError ? ButtonKind.Plain : ButtonKind.Price);
    }

    /// <summary>
    /// Only the first entry of a reward list is counted, with currency before items and items
    /// before shards. If the currency has no icon, the text falls through to the other two kinds,
    /// and to an empty text when there are none.
    /// </summary>
    private string CountText()
    {
        if (Content.skuRewards is [var amount, ..] && pApp.InventoryController.TryGetSKUTextIcon(amount.sku, out var icon))
        {
            // On a first purchase the usual amount stands struck out before the better one: 100
            // usual and 200 now gives "<s>100</s> 200" and the icon.
            return currentStoreProductData is { isFirstPurchase: true, originalProductContent.skuRewards: [var usual, ..] }
                ? $"<s>{usual.value}</s> {amount.value} {icon}"
                : $"{amount.value} {icon}";
        }

        return Content.itemsRewards is [var item, ..] ? $"{item.count}"
            : Content.shardsReward is [var shards, ..] ? $"{shards.shardsCount}"
            : "";
    }

    private void ShowAdsReadiness()
    {
        bool isAdsAvailable = pApp.MonetizationService.IsAdsAvailable;
        adsButton.Node.SetActive(isAdsAvailable);
        notAvailableButton.Node.SetActive(!isAdsAvailable);
    }

    private void ShowTimeToRestock() => soldOutText.Text = pApp.TimeService.TimeToNextDayTimerText();

    private void OnAdsButtonClicked()
    {
        // The buttons follow availability only at each tick, so it is asked again at the tap.
        if (pApp.MonetizationService.IsAdsAvailable)
        {
            OnProductAdsButtonClickedEvent(ProductId);
        }
    }

    private void OnLootboxInfoButtonClicked()
    {
        // The info button is shown only for a card with a lootbox, so lootboxReward has a value
        // here.
        if (!pApp.UIController.IsUIOpened(UIItem.LootboxInfoUI)
            && pApp.InventoryController.TryGetLootboxRewardData(Content.lootboxReward!, out var lootbox))
        {
            pApp.UIController.ShowUI(UIItem.LootboxInfoUI, [lootbox]);
        }
    }
}
