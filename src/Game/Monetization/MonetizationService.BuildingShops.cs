/*
 * Keeps the current stock of the building shops and sells from it. GenerateNewBuildingsShopData
 * must run before the lookups and purchases, which otherwise log an error and find nothing. A
 * purchase marks the cell in the shared state, hands over the reward and raises
 * OnBuildingStoreStateUpdated so that listeners can read the state again.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.BuildingShops;
using Hearthmarch.World.Town;

namespace Hearthmarch.Monetization;

public sealed partial class MonetizationService
{
    private List<BuildingShopStateData> buildingShopsState = [];

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null test.
    /// </summary>
    public event Action OnBuildingStoreStateUpdated = delegate { };

    /// <summary>
    /// Replaces the whole list: rewards are rolled again and purchase marks are lost. State objects
    /// fetched earlier no longer belong to the stock.
    /// </summary>
    public void GenerateNewBuildingsShopData()
    {
        buildingShopsState = monetizationConfig.BuildingShopConfigsList.ConvertAll(shop => shop.GenerateStock(Now));
        OnBuildingStoreStateUpdated();
    }

    public bool TryGetBuildingStoreData(BuildingsEnum buildingShopType, [NotNullWhen(true)] out BuildingShopStateData? buildingShopState)
    {
        buildingShopState = StockedShops().FindLast(shop => shop.associatedBuilding == buildingShopType);
        if (buildingShopState is null)
        {
            Log.Warning(NoShop(buildingShopType));
        }

        return buildingShopState is not null;
    }

    /// <summary>How many free cells are open and not yet taken.</summary>
    public int GetBuildingFreeItemsCount(BuildingsEnum buildingShopType)
    {
        if (!TryGetBuildingStoreData(buildingShopType, out var shop) || !pApp.CityBuilderController.IsBuildingAvailable(buildingShopType))
        {
            return 0;
        }

        int level = pApp.CityBuilderController.GetBuildingLevel(buildingShopType);
        // TakeWhile stops at the first cell above the building's level, so it relies on cells
        // being listed by rising level. With cells at levels 1, 3 and 5 and a building at level 3,
        // the first two are counted.
        return shop.shopItemsList.TakeWhile(cell => cell.levelToUnlock <= level).Count(cell => cell.isFree && !cell.isPurchased);
    }

    public bool TryPurchaseBuildingShopItem(BuildingsEnum buildingShopType, int itemId)
    {
        if (!StockedShops().TryFind(stock => stock.associatedBuilding == buildingShopType, out var shop, () => NoShop(buildingShopType)))
        {
            return false;
        }

        // An index outside the list, negative ones included, gives null and is refused.
        if (shop.shopItemsList.ElementAtOrDefault(itemId) is not { } cell)
        {
            return Refuse($"Missing item cell {itemId} with index in building shop {buildingShopType}");
        }

        if (cell.isPurchased)
        {
            return Refuse($"Item cell {itemId} already purchased for building shop {buildingShopType}");
        }

        // Payment comes after the other refusals, so nothing is taken for a missing or sold cell.
        // Free cells skip it.
        if (!cell.isFree && !pApp.InventoryController.TryConsumeSKU(cell.skuPrice))
        {
            return Refuse(
                $"Transaction failed for item id {itemId} in building shop {buildingShopType}! Check values before start transaction!");
        }

        // Marked before the hand-over and the event, so listeners already see the cell as sold.
        cell.isPurchased = true;
        RewardHandOver.Show(cell.currentItemReward);
        OnBuildingStoreStateUpdated();
        return true;
    }

    private static string NoShop(BuildingsEnum building) => $"Can't find data for building shop type {building}";

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    /// <summary>
    /// Only logs when there is no stock; the empty list still goes back, so callers take their
    /// ordinary not-found path.
    /// </summary>
    private List<BuildingShopStateData> StockedShops()
    {
        if (buildingShopsState.Count == 0)
        {
            Log.Error("Building shops not inited but trying to get info!");
        }

        return buildingShopsState;
    }
}
