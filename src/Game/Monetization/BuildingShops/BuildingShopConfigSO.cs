/*
 * Describes one building's shop and turns that description into stock. GenerateStock copies each
 * cell's terms into a new state object and rolls its reward at that moment, so the stock does not
 * follow later changes to the cell list.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.World.Town;

namespace Hearthmarch.Monetization.BuildingShops;

/// <summary>The cells of one building's shop, by rising level.</summary>
public class BuildingShopConfigSO : ARemoteConfig, IChecked
{
    public string buildingStoreId = "";
    public BuildingsEnum associatedBuilding;
    public List<BuildingShopItemConfig> shopItems = [];

    public string BuildingStoreId => buildingStoreId;

    public BuildingsEnum AssociatedBuilding => associatedBuilding;

    public List<BuildingShopItemConfig> ShopItems => shopItems;

    public override string GetRemoteConfigType => buildingStoreId;

    /// <summary>
    /// ConvertAll keeps the order of shopItems, so a cell has the same index in the stock as in the
    /// config.
    /// </summary>
    public BuildingShopStateData GenerateStock(DateTime now) => new()
    {
        buildingShopId = buildingStoreId,
        associatedBuilding = associatedBuilding,
        generationTime = now,
        shopItemsList = shopItems.ConvertAll(cell => new BuildingShopItemStateData
        {
            levelToUnlock = cell.levelToUnlock,
            cellRarity = cell.cellRarity,
            isFree = cell.isFree,
            skuPrice = cell.skuPrice,
            currentItemReward = cell.GetRewardData(),
        }),
    };

    /// <summary>
    /// OrderBy is stable, so cells that share a level pass in any order; levels 1, 3, 3 pass and 1,
    /// 3, 2 fail.
    /// </summary>
    public void Check(DataCheck check) =>
        check.Require(shopItems.SequenceEqual(shopItems.OrderBy(cell => cell.levelToUnlock)), "cells are listed by rising level");

    protected override void DescribeRemote(RemoteFields remote) => remote.Field(ref shopItems);
}
