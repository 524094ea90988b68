/*
 * Defines one shop cell and rolls its reward. GetRewardData picks one weighted variant and passes
 * its type to Fill, which adds one currency entry or one item to the bundle. Faulty variant lists
 * and unknown types are logged rather than thrown, and leave the bundle empty but named.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.BuildingShops;

public enum BuildingShopRewardType
{
    CraftResource = 0,
    CategoryItem = 1,
    ExpBooster = 2,
    HeroUpgradeResource = 3,
}

/// <summary>A kind of reward that a cell can hold, and its weight.</summary>
public class RandomRewardForShopCell
{
    /// <summary>
    /// A weight relative to the other variants of the cell, handed to WeightedRandomUtil.Pick.
    /// </summary>
    public float chance;
    public BuildingShopRewardType rewardType;
}

/// <summary>One cell of a building's shop.</summary>
public class BuildingShopItemConfig : IChecked
{
    public int levelToUnlock;
    public Rarity cellRarity;
    public bool isFree;
    public SKUItem skuPrice = new();
    public ItemCategoryEnum associatedItemsCategory;
    public List<RandomRewardForShopCell> randomRewardOnCellList = [];
    public string rewardNameId = "";

    /// <summary>Rolls what the cell holds today. The bundle stays empty when nothing can be rolled.</summary>
    public RewardData GetRewardData()
    {
        var reward = new RewardData { rewardName = rewardNameId };
        // The pattern fails for a null list as well as an empty one, so Pick is reached only with
        // at least one variant.
        if (randomRewardOnCellList is not [_, ..])
        {
            Log.Error("Reward variants not set!");
        }
        else if (randomRewardOnCellList.Exists(variant => variant is null))
        {
            Log.Error("Random reward variant is null!");
        }
        else
        {
            Fill(reward, WeightedRandomUtil.Pick(randomRewardOnCellList, variant => variant.chance).rewardType);
        }

        return reward;
    }

    public void Check(DataCheck check)
    {
        check.Require(isFree || skuPrice.value > 0, "a cell that is not free needs a price");
        // Only cells that can roll CategoryItem need a matching item. When no InventoryConfigSO is
        // found the left side is null, which is not an empty list, so the rule passes.
        check.Require(
            !randomRewardOnCellList.Exists(variant => variant.rewardType == BuildingShopRewardType.CategoryItem)
                || check.Find<InventoryConfigSO>()?.GetFilteredItemsForRandomGeneration(cellRarity, associatedItemsCategory) is not [],
            "no item has this rarity and category");
    }

    /// <summary>
    /// Every currency branch differs only in the table it hands to OneOf; the amount is one in each
    /// case.
    /// </summary>
    private void Fill(RewardData reward, BuildingShopRewardType type)
    {
        switch (type)
        {
            case BuildingShopRewardType.CraftResource:
                reward.skuRewards.Add(OneOf(RarityResources.Craft));
                break;
            case BuildingShopRewardType.ExpBooster:
                reward.skuRewards.Add(OneOf(RarityResources.Booster));
                break;
            case BuildingShopRewardType.HeroUpgradeResource:
                reward.skuRewards.Add(OneOf(RarityResources.Ascension));
                break;
            case BuildingShopRewardType.CategoryItem:
                // When no item is generated nothing is added, and the bundle goes back empty
                // without a log entry from here.
                if (pApp.InventoryController.TryGenerateRandomFilteredRandomItem(cellRarity, associatedItemsCategory, out var item))
                {
                    reward.itemsRewards.Add(new ItemAmount(item, 1));
                }

                break;
            default:
                Log.Error($"Don't have strategy to handle reward type {type}");
                break;
        }
    }

    /// <summary>
    /// Looks up one unit of the currency that the given table holds for the cell's rarity. A rarity
    /// outside the enum, such as a number read from data, is logged and served as Common, so the
    /// cell still pays something.
    /// </summary>
    private SKUItem OneOf(Func<Rarity, SKU> resource)
    {
        if (Enum.IsDefined(cellRarity))
        {
            return new SKUItem(resource(cellRarity), 1);
        }

        Log.Error($"Don't have strategy to handle {cellRarity}. Picked common rarity resource!");
        return new SKUItem(resource(Rarity.Common), 1);
    }
}
