/*
 * Spends what can be spared in the town: first on the wares its shops offer, then on one building
 * upgrade. VisitTown opens the town only if one of the two is possible, and ends on the map. The
 * choices are read from the game's data anew after each purchase. Surplus ties building to the
 * heroes, as items that the party's empty spots still need are not built with; the main shop
 * judges its goods by it too.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Town;

namespace Hearthmarch.Playtest.Campaign;

// Building, and the wares of the town's shops.
public sealed partial class CampaignPlayer
{
    /// <summary>The heroes come first: a building is bought only with this many times its coins in hand.</summary>
    private const int BuildingCaution = 2;

    private static CityBuilderController Town => pApp.CityBuilderController;

    private void VisitTown()
    {
        if (!IsUnlocked(UIItem.CityUI) || (NextBuilding() is null && ShopsWithWantedWares().Count == 0))
        {
            return;
        }

        Open(UIItem.CityUI);
        // The list of shops is made once, but the wares are asked for again inside, so a shop
        // whose wares have since become too dear is opened and left without buying.
        foreach (BuildingsEnum shop in ShopsWithWantedWares())
        {
            ClickThrough($"{shop}/functionButton", UIItem.BuildingShopUI);
            while (WantedWare(shop) is { } ware)
            {
                game.Click($"Ware{ware}/purchaseButton");
                Reach(UIItem.BuildingShopUI);
                // A bought ware no longer counts as wanted, so the search must now give a later
                // place or none. The same place again means that the purchase failed.
                Expect(WantedWare(shop) != ware, "town wares");
            }

            Reach(UIItem.CityUI);
        }

        // Asked again rather than kept from the start, because the shops may have taken the coins.
        if (NextBuilding() is { } building)
        {
            ClickThrough($"{building.uniqueBuildingId}/upgradeButton", UIItem.BuildingUpgrade);
            game.Click("BuildingUpgrade/upgradeButton");
            // The upgrade counts as begun when no worker is free any more.
            Expect(!Town.IsHaveFreeWorkers(), "buildings");
        }

        ReturnToMap();
    }

    /// <summary>
    /// The town hall ranks as -1 and so comes before the rest; among the others the lowest level
    /// wins. Without a free worker nothing qualifies.
    /// </summary>
    private static BuildingStateData? NextBuilding() => Town.GetBuildingsState()
        .Where(building => Town.IsHaveFreeWorkers() && building.isUpgradeActive && CanBuild(building))
        .MinBy(building => building.buildingType == BuildingsEnum.TownHall ? -1 : building.buildingLevel);

    /// <summary>
    /// The caution applies to coins only, and comes on top of the savings: an upgrade for 300 coins
    /// with 500 saved needs 1100 in hand. The lookup must stay first, as the other conditions read
    /// the upgrade it finds.
    /// </summary>
    private static bool CanBuild(BuildingStateData building) =>
        Town.TryGetCurrentBuildingUpgrade(building.uniqueBuildingId, building.buildingLevel, out var upgrade)
        && Town.IsLevelUpRequirementsFilled(upgrade)
        && CanSpare(upgrade.skuCost.Select(cost => cost.sku == SKU.Coins ? new SKUItem(cost.sku, cost.value * BuildingCaution) : cost))
        && upgrade.itemsCost.TrueForAll(item => Surplus(item.itemData) >= item.count);

    /// <summary>How many of an item are held beyond the party's empty spots; negative when some are wanting.</summary>
    private static long Surplus(ItemIdData item) =>
        Inventory.AmountOfItem(item.ItemId) - Party.Best.SelectMany(Party.EmptySpots).Count(spot => spot.spotItemId.ItemId == item.ItemId);

    private static List<BuildingsEnum> ShopsWithWantedWares() =>
        [.. Enum.GetValues<BuildingsEnum>().Where(type => type.HasShop() && Town.IsBuildingAvailable(type) && WantedWare(type) is not null)];

    /// <summary>The place of a ware that is free, or that a hero lacks and coins can buy.</summary>
    private static int? WantedWare(BuildingsEnum shop)
    {
        // The place is counted over the whole stock, bought and locked wares included, because it
        // also names the button to click.
        int place = pApp.MonetizationService.TryGetBuildingStoreData(shop, out var stock)
            ? stock.shopItemsList.FindIndex(ware => !ware.isPurchased && ware.levelToUnlock <= Town.GetBuildingLevel(shop)
                && (ware.isFree || IsWorthBuying(ware.currentItemReward, ware.skuPrice)))
            : -1;
        // Turns the -1 of a shop without stock or without a match into null, which ends the buying
        // loop.
        return place < 0 ? null : place;
    }
}
