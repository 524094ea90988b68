/*
 * Holds the rolled stock of a building's shop, with the terms of each cell copied from the config.
 */
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Town;

namespace Hearthmarch.Monetization.BuildingShops;

/// <summary>Today's stock of one building's shop. A cell's index is its id.</summary>
public class BuildingShopStateData
{
    public string buildingShopId = "";
    public BuildingsEnum associatedBuilding;
    public List<BuildingShopItemStateData> shopItemsList = [];
    public DateTime generationTime;
}

public class BuildingShopItemStateData
{
    /// <summary>
    /// Set once the cell is bought; new stock starts with it false.
    /// </summary>
    public bool isPurchased;
    public int levelToUnlock;
    public Rarity cellRarity;
    public bool isFree;
    public SKUItem skuPrice = new();
    /// <summary>
    /// Rolled when the stock is generated, so what is shown is what is handed over.
    /// </summary>
    public RewardData currentItemReward = new();
}
