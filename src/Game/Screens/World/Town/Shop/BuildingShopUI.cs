/*
 * Runs the shop dialog of one building. Show checks the in-data, asks the monetization service for
 * the stock, builds the shelves and cells, and fills them through UpdateVisualState. Later stock
 * events refill the same cells until Hide unsubscribes. A tap on a cell comes back through
 * OnBuyClicked, which either opens the general shop on a tab for the missing currency or tries the
 * purchase.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization;
using Hearthmarch.Monetization.BuildingShops;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town.Shop;

/// <summary>A building's wares of the day, on a shelf for each rarity. In-data: its <see cref="BuildingStateData"/>.</summary>
public sealed partial class BuildingShopUI : AUIPopup
{
    private const string CannotOpen = "Can't open building shop ui!";

    private readonly List<BuildingShopItemComponent> currentShopItemsList = [];
    private readonly TapLock tapLock = new(0.5f);
    private BuildingStateData cachedShopBuildingStateData = new();

    private static MonetizationService Shops => pApp.MonetizationService;

    private BuildingsEnum BuildingType => cachedShopBuildingStateData.buildingType;

    private (string, string) BuildingParameter => (AnalyticsParamNames.BuildingId, cachedShopBuildingStateData.uniqueBuildingId);

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        // Runs before the in-data is checked, so a failed opening doesn't leave the last
        // building's wares behind.
        Clear();
        if (!inData.TryGet(0, out BuildingStateData? building))
        {
            Log.Error(inData is null or [] ? "Missing in data!" : "In data have incorrect format!");
            CloseWithError(CannotOpen);
            return;
        }

        // Has to be set before the stock is looked up, since BuildingType reads it.
        cachedShopBuildingStateData = building;
        headerText.Text = TownTexts.NameAndLevel(building);
        picture.Show(building);
        aboutText.Text = building.buildingShortDescriptionTextStr;
        if (!Shops.TryGetBuildingStoreData(BuildingType, out var stock))
        {
            CloseWithError(CannotOpen);
            return;
        }

        CreateCells(stock);
        UpdateVisualState(stock);
        // Removing the handler first keeps repeated Shows down to one subscription.
        Shops.OnBuildingStoreStateUpdated -= OnStoreStateUpdated;
        Shops.OnBuildingStoreStateUpdated += OnStoreStateUpdated;
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BuildingShopUIOpened, BuildingParameter);
    }

    public override void Hide()
    {
        base.Hide();
        Shops.OnBuildingStoreStateUpdated -= OnStoreStateUpdated;
    }

    public void Clear()
    {
        rowsList.Content.DestroyChildren();
        currentShopItemsList.Clear();
    }

    public void UpdateVisualState(BuildingShopStateData stock)
    {
        // Cells are matched to wares by index, so differing counts would leave some without a
        // partner or run past the end of the list; the old view is kept instead.
        if (stock.shopItemsList.Count != currentShopItemsList.Count)
        {
            Log.Error("Can't update data because of element count is different in model and in visual!");
            return;
        }

        int shopLevel = pApp.CityBuilderController.GetBuildingLevel(stock.associatedBuilding);
        foreach (var (index, cell) in currentShopItemsList.Index())
        {
            cell.Init(index, stock.shopItemsList[index], shopLevel);
        }
    }

    private static ShopTabEnum TabSelling(SKU sku)
    {
        if (ShopTabs.Selling(sku) is not ShopTabEnum.NotDefined and var tab)
        {
            return tab;
        }

        Log.Error($"Missing strategy to handle not enough sku {sku}!");
        // With no tab known for the currency, the player is sent to the gems tab rather than
        // nowhere.
        return ShopTabEnum.Gems;
    }

    private void CreateCells(BuildingShopStateData stock)
    {
        BuildingShopContentRowComponent? row = null;
        foreach (var (index, ware) in stock.shopItemsList.Index())
        {
            // A new shelf starts whenever the rarity differs from the previous ware's, so one
            // shelf per rarity needs a stock grouped by rarity: the order A, A, B, A would give
            // three shelves. The first ware starts one too, since row is still null.
            if (row?.RowRarity != ware.cellRarity)
            {
                rowsList.Content.AddChild(BuildingShopContentRowComponent.Build(out row));
                // Sets RowRarity, which the next pass compares.
                row.Init(ware.cellRarity);
            }

            row.RowItemsRoot.AddChild(BuildingShopItemComponent.Build(out var cell).Named($"Ware{index}"));
            cell.OnBuildingShopComponentBuyClickedEvent += OnBuyClicked;
            currentShopItemsList.Add(cell);
        }
    }

    private void OnStoreStateUpdated()
    {
        // The event carries no data, so the stock is fetched afresh; if that fails, the cells stay
        // as they are.
        if (Shops.TryGetBuildingStoreData(BuildingType, out var stock))
        {
            UpdateVisualState(stock);
        }
    }

    private void OnBuyClicked(BuildingShopItemComponent cell)
    {
        if (!tapLock.TryPass())
        {
            return;
        }

        var cellParameter = (AnalyticsParamNames.BuildingShopItemId, $"{cell.Id}");
        // A free ware skips the balance check. A paid one that the player can't afford is logged
        // as failed, while a purchase that the service refuses logs nothing.
        if (!cell.IsFree && !pApp.InventoryController.IsEnoughSKU(cell.Price))
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [TabSelling(cell.Price.sku)]);
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BuildingShopPurchaseFailed, BuildingParameter, cellParameter);
        }
        else if (Shops.TryPurchaseBuildingShopItem(BuildingType, cell.Id))
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BuildingShopPurchaseSuccess, BuildingParameter, cellParameter);
        }
    }
}
