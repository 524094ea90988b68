/*
 * Fills a side panel with one spot's item, stat gain and price rows, and sets the item on the hero
 * when the price is paid. ShowItemEquip fills the panel and starts the slide in; the end of that
 * slide turns on isActiveControl, which Hide and the apply handler require. While the panel is
 * open, balance changes run ShowPrices again, which switches the button between paying and going
 * to the shop. Hide notifies the caller's completion and slides out, and the end of that slide
 * runs ForceHide.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.Heroes.Upgrade.Equipment;

/// <summary>Slides in from the side with an item, its bonus and the price of setting it on the hero.</summary>
public sealed partial class ItemEquipComponent : UiComponent
{
    private const float ItemSetMenuShowTime = 0.6f;
    private const float ItemSetMenuHideTime = 0.3f;

    /// <summary>
    /// Rows of the item now shown, in the order of its price. An empty list counts as affordable,
    /// because TrueForAll is true when there is nothing to test.
    /// </summary>
    private readonly List<SKUPriceItem> skuPriceList = [];
    /// <summary>
    /// Null when the item or its rarity look was not found; the apply button then does nothing.
    /// </summary>
    private ItemSpotData? itemConfig;
    private string characterId = "";
    private ICompletion? completionNotify;
    /// <summary>
    /// Turned on when the slide in ends and off by Hide or ForceHide, so clicks during either slide
    /// have no effect.
    /// </summary>
    private bool isActiveControl;

    public UiNode ApplyButtonRT => applyButton.Node;

    private static pInventoryController Inventory => pApp.InventoryController;

    private bool IsAffordable => skuPriceList.TrueForAll(row => row.IsCovered);

    /// <summary>
    /// The spot is reset to null first and set only if both lookups succeed, so a failed lookup
    /// can't leave the previous item ready to be applied. The panel slides in either way.
    /// </summary>
    public void ShowItemEquip(ItemSpotData spot, string heroId, ICompletion completion)
    {
        (itemConfig, characterId, completionNotify) = (null, heroId, completion);
        // The nodes and the list are emptied together; a row left in the list would still count in
        // IsAffordable.
        skuPriceRoot.DestroyChildren();
        skuPriceList.Clear();
        if (Inventory.TryGetItemConfig(spot.spotItemId.ItemId, out var item)
            && Inventory.TryGetRarityVisualConfig(item.rarity, out var look))
        {
            itemConfig = spot;
            ShowItem(spot, item, look);
        }

        AnimateShow();
    }

    /// <summary>
    /// Ends the panel at once, with no slide and no call to the completion. It is also the last
    /// step of a normal hide.
    /// </summary>
    public void ForceHide()
    {
        isActiveControl = false;
        // Stops a slide that is still running, so that it doesn't go on moving the hidden panel.
        Tween.KillAll(panel);
        Node.SetActive(false);
    }

    /// <summary>
    /// The flag drops before the slide out starts, so a second click on close or outside can't
    /// notify the completion twice.
    /// </summary>
    public void Hide()
    {
        if (isActiveControl)
        {
            isActiveControl = false;
            AnimateHide();
        }
    }

    protected override void OnCreated()
    {
        closeButton.OnClick(Hide);
        outsideButton.OnClick(Hide);
        applyButton.OnClick(OnApplyButtonClickedHandler);
    }

    /// <summary>
    /// Covers a panel destroyed while open. Removing a handler that isn't subscribed does nothing,
    /// so no check is needed.
    /// </summary>
    protected override void OnDestroyed() => Inventory.OnSKUBalanceChangedEvent -= ShowPrices;

    private void ShowItem(ItemSpotData spot, ItemData item, RarityVisualData look)
    {
        headerText.Text = item.ItemDisplayNameLocId;
        itemCell.SetupItem(item.icon, look, Inventory.AmountOfItem(item.ItemId));
        statText.Text = pApp.CharactersController.TryGetCharacterStatVisualData(spot.statToUpgrade.stat, out var statLook)
            ? HeroTexts.StatGain(spot.statToUpgrade.statValue, statLook)
            : "";
        // Each row is added both to the tree, to be seen, and to the list, to be counted by
        // IsAffordable.
        foreach (var price in spot.upgradePrice)
        {
            skuPriceRoot.AddChild(SKUPriceItem.Build(price, out var row));
            skuPriceList.Add(row);
        }

        ShowPrices();
    }

    /// <summary>
    /// Runs after the rows are built and on balance changes. With a price of 100 and a balance of
    /// 80, the row isn't covered and the button leads to the shop; at 100 it becomes the confirm
    /// button.
    /// </summary>
    private void ShowPrices()
    {
        skuPriceList.ForEach(row => row.UpdatePrice());
        applyButton.SetKind(IsAffordable ? ButtonKind.Confirm : ButtonKind.Price);
        applyButton.Caption().Term = IsAffordable ? "id_equip_apply" : "id_equip_to_shop";
    }

    private void OnApplyButtonClickedHandler()
    {
        if (!isActiveControl || itemConfig is null)
        {
            return;
        }

        if (IsAffordable)
        {
            SetItem(itemConfig);
        }
        else if (!pApp.UIController.IsUIOpened(UIItem.ShopUI))
        {
            // Index 0 exists here: an empty price is affordable and would have taken the branch
            // above.
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabs.Selling(itemConfig.upgradePrice[0].sku)]);
        }
    }

    /// <summary>
    /// Checks that the item is held before taking any payment, so a missing item costs nothing.
    /// Only after the payment is the item used up and put on the hero.
    /// </summary>
    private void SetItem(ItemSpotData spot)
    {
        string itemId = spot.spotItemId.ItemId;
        if (!Inventory.IsEnoughItem(itemId, 1))
        {
            Log.Error("Item transaction to consume failed!");
            return;
        }

        // The test is also the payment: TryConsumeSKU runs on the entries in order, and a false
        // result ends the method before the item is used or equipped.
        if (!spot.upgradePrice.TrueForAll(Inventory.TryConsumeSKU))
        {
            Log.Error("SKU price transaction to assign item failed!");
            return;
        }

        var analytics = pApp.AnalyticsService;
        analytics.LogEvent(AnalyticsEventNames.ResourcesPaid, spot.upgradePrice.ConvertAll(price => ($"{price.sku}", $"{price.value}")));
        Inventory.TryUseItem(itemId);
        pApp.CharactersController.EquipItemOnCharacter(characterId, itemId, spot.spotType, needInstantSave: true);
        StartRoutine(SetItemAndHide());
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ItemSetClicked);
        analytics.LogEvent(
            AnalyticsEventNames.ItemSet, (AnalyticsParamNames.CharacterId, characterId), (AnalyticsParamNames.ItemId, itemId));
    }

    /// <summary>
    /// Starts the cell's animation, waits one frame, then leaves through the normal Hide, so the
    /// completion is notified as for any other close.
    /// </summary>
    private IEnumerable<Wait> SetItemAndHide()
    {
        itemCell.SetItemAnimation();
        yield return Wait.Frame;
        Hide();
    }

    private void AnimateShow()
    {
        // SlideTo starts from the current position, so the panel must first be put at its outer
        // one.
        PlaceAt(notActiveXPos);
        Node.SetActive(true);
        outsideButton.Node.SetActive(true);
        SlideTo(activeXPos, ItemSetMenuShowTime).SetEase(Ease.OutQuint).OnComplete(() =>
        {
            isActiveControl = true;
            // Removing before adding keeps a single subscription even if the panel is shown again
            // without a Hide in between.
            Inventory.OnSKUBalanceChangedEvent -= ShowPrices;
            Inventory.OnSKUBalanceChangedEvent += ShowPrices;
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ItemToUpgradeClicked);
        });
    }

    /// <summary>
    /// The caller is notified and the outside tap area goes away when the slide out starts, not
    /// when it ends 0.3 seconds later.
    /// </summary>
    private void AnimateHide()
    {
        Inventory.OnSKUBalanceChangedEvent -= ShowPrices;
        outsideButton.Node.SetActive(false);
        completionNotify?.OnComplete();
        SlideTo(notActiveXPos, ItemSetMenuHideTime).SetEase(Ease.InCubic).OnComplete(ForceHide);
    }

    private Tween SlideTo(float x, float seconds)
    {
        // Only one slide may drive the panel. The new one goes on from wherever the old one
        // stopped, and SetTarget is what ties it to the panel for later KillAll calls.
        Tween.KillAll(panel);
        return Tween.Value(panel.AnchoredPosition.X, x, seconds, PlaceAt).SetTarget(panel);
    }

    /// <summary>
    /// Changes X alone, so the vertical offset from the layout stays.
    /// </summary>
    private void PlaceAt(float x) => panel.AnchoredPosition = panel.AnchoredPosition with { X = x };
}
