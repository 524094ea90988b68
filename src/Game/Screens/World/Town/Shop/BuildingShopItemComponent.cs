/*
 * Shows one ware of a building's shop and reports taps on its buy button. Cells are made through
 * Build, which fills the fields behind the private constructor; Init can then run again whenever
 * the stock changes. Each Init stores the state that IsFree and Price read, and switches between
 * the buy button, the lock row and the sold-out timer. The cell does no buying itself: it hands
 * itself to the subscribers of its event.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.BuildingShops;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Shop;

/// <summary>One ware of a building's shop: for sale, free, sold for today, or waiting for a higher level.</summary>
public sealed class BuildingShopItemComponent : UiComponent
{
    private const float CellSize = 132;
    private const float UpdateFrequency = 0.5f;

    /// <summary>
    /// Build assigns these through out arguments right after construction, so code that gets a cell
    /// from Build finds them set.
    /// </summary>
    private UiNode ware = null!;
    private Image shopItemIconImage = null!;
    private RarityFrame frame = null!;
    private Label itemCountText = null!;
    private Button purchaseButton = null!;
    private Label priceText = null!;
    private UiNode notifierGO = null!;
    private UiNode blockedStateGO = null!;
    private Label blockedText = null!;
    private UiNode soldOutGO = null!;
    private Label soldOutTimertext = null!;
    private BuildingShopItemStateData cachedBuildingShopItemData = new();

    private BuildingShopItemComponent()
    {
    }

    public event Action<BuildingShopItemComponent> OnBuildingShopComponentBuyClickedEvent = delegate { };

    /// <summary>
    /// Position of the ware in the shop's stock list, which the shop dialog also passes as the
    /// item's id when buying.
    /// </summary>
    public int Id { get; private set; }

    public bool IsFree => cachedBuildingShopItemData.isFree;

    public SKUItem Price => cachedBuildingShopItemData.skuPrice;

    public static UiNode Build(out BuildingShopItemComponent cell)
    {
        cell = new BuildingShopItemComponent();
        return Card(
                RarityFrame.Around(Icon(out cell.shopItemIconImage, CellSize * 0.78f), CellSize, out cell.frame)
                    .Containing(CellParts.Count(out cell.itemCountText, CellSize))
                    .Out(out cell.ware),
                Button(out cell.purchaseButton, ButtonKind.Blue, Text(out cell.priceText))
                    .Named(nameof(purchaseButton))
                    .Containing(Badge().Out(out cell.notifierGO))
                    .AtLeast(0)
                    .Sized(216, 72),
                Row(Space.Tight, Icon("icons/misc/Lock", 44), Text(out cell.blockedText)).Tall(72).Out(out cell.blockedStateGO),
                Column(0, Text("id_town_sold_out", Style.Caption), Text(out cell.soldOutTimertext))
                    .Tall(72)
                    .With(new Ticker(UpdateFrequency, cell.ShowTimeToRestock))
                    .Out(out cell.soldOutGO))
            .Spaced(Space.Tight)
            .With(cell)
            .Wide(272);
    }

    public void Init(int index, BuildingShopItemStateData state, int shopLevel)
    {
        (Id, cachedBuildingShopItemData) = (index, state);
        var inventory = pApp.InventoryController;
        frame.Show(inventory.TryGetRarityVisualConfig(state.cellRarity, out var look) ? look : null);
        ShowReward(state.currentItemReward);

        // Exactly one of the three lower parts shows, and the lock wins over a purchase. With
        // levelToUnlock 2 and shopLevel 1 the ware is blocked and the label names level 3, because
        // levels count from 0 but are displayed from 1.
        bool isBlocked = shopLevel < state.levelToUnlock;
        bool isForSale = !isBlocked && !state.isPurchased;
        blockedStateGO.SetActive(isBlocked);
        blockedText.SetTerm("id_town_level", state.levelToUnlock + 1);
        soldOutGO.SetActive(!isBlocked && state.isPurchased);
        // Read back from soldOutGO, so this has to follow its SetActive.
        ware.IsGrey = soldOutGO.ActiveSelf;
        // Fills the timer now instead of leaving it blank or stale until the ticker's next call.
        ShowTimeToRestock();

        purchaseButton.Node.SetActive(isForSale);
        purchaseButton.OnClick(() => OnBuildingShopComponentBuyClickedEvent(this));
        purchaseButton.SetKind(IsFree ? ButtonKind.Confirm : ButtonKind.Blue);
        notifierGO.SetActive(IsFree);
        if (IsFree)
        {
            priceText.Text = Localization.Translate("Free");
        }
        else if (inventory.TryGetSKUTextIcon(Price.sku, out var icon))
        {
            priceText.Text = $"{Price.value} {icon}";
        }
    }

    /// <summary>
    /// Shows the first item reward, or the first currency when there are no items; further rewards
    /// don't appear. A reward with neither logs an error and leaves the cell without a picture.
    /// </summary>
    private void ShowReward(RewardData reward)
    {
        long count = 0;
        Picture? icon = null;
        if (reward.itemsRewards is [var item, ..])
        {
            pApp.InventoryController.TryGetItemIconSprite(item.itemData.ItemId, out icon);
            count = item.count;
        }
        else if (reward.skuRewards is [var currency, ..] && pApp.InventoryController.TryGetSKUSprite(currency.sku, out icon))
        {
            count = currency.value;
        }
        else
        {
            Log.Error("Reward is empty or building shop don't have strategy to handle item reward!");
        }

        shopItemIconImage.Picture = icon;
        // A count of 1 is left off, and so is the 0 that remains when no reward was found.
        itemCountText.Text = count > 1 ? $"{count}" : "";
    }

    private void ShowTimeToRestock() => soldOutTimertext.Text = pApp.TimeService.TimeToNextDayTimerText();
}
