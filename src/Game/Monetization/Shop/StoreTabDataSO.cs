/*
 * Describes one shop tab and picks the products it offers. Fixed tabs go through GetStoreTabItems,
 * which returns one common list or the set for the building level. Refreshable tabs go through
 * GetRefreshableStoreTabItems, which draws from the slots. Check compares the fixed products with
 * the picture list and ties the refreshable flag to the Featured tab.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.Monetization.Shop;

/// <summary>One tab of the shop: a fixed list, a list for each town-hall level, or slots that are drawn afresh every day.</summary>
public class StoreTabDataSO : ARemoteConfig, IChecked
{
    public ShopTabEnum tabType;

    [Term]
    public string tabDisplayName = "";
    public bool isInflated;
    public List<StoreItemData> storeTabItems = [];
    public List<InflatedStoreTabItems> inflatedStoreItemsSetList = [];
    public List<MonetizationProductSpriteData> productsSpritesList = [];
    public bool isRefreshable;
    public List<RefreshableTabItemData> refreshableStoreItemsList = [];

    /// <summary>
    /// The enum member's name serves as the key, so renaming a ShopTabEnum member changes it.
    /// </summary>
    public override string GetRemoteConfigType => tabType.ToString();

    /// <summary>The id of every product and slot. One product may recur from level to level.</summary>
    internal IEnumerable<string> ConfiguredIds => FixedIds.Concat(refreshableStoreItemsList.SelectMany(slot => slot.ItemIds));

    /// <summary>
    /// A product may recur in several level sets. Distinct makes Check report a missing picture
    /// once for each id.
    /// </summary>
    private IEnumerable<string> FixedIds =>
        storeTabItems.Concat(inflatedStoreItemsSetList.SelectMany(set => set.storeTabItems)).Select(item => item.productId).Distinct();

    public List<StoreItemData> GetStoreTabItems(int mainBuildingLevel)
    {
        if (isRefreshable)
        {
            Log.Error("Can't use this method for refreshable tabs!");
            return [];
        }

        if (!isInflated)
        {
            // This is the configured list itself, not a copy, so a caller that changes it changes
            // the tab.
            return storeTabItems;
        }

        if (inflatedStoreItemsSetList.Count == 0)
        {
            Log.Error($"Store tab {tabType} configured as inflated, but don't have inflation sets configuration!");
            return storeTabItems;
        }

        // Levels count from zero here: with 5 sets, level 4 passes silently and level 5 is logged.
        // The lookup below still runs after the error.
        if (mainBuildingLevel >= inflatedStoreItemsSetList.Count)
        {
            Log.Error($"Inflated store items set {tabType} don't have config for level {mainBuildingLevel}. Picked maximum");
        }

        return inflatedStoreItemsSetList.AtLevel(mainBuildingLevel).storeTabItems;
    }

    /// <summary>
    /// OfType drops slots whose draw gives null, so the result can be shorter than the slot list.
    /// </summary>
    public List<StoreItemData> GetRefreshableStoreTabItems(int mainBuildingLevel, int generationCount) =>
        [.. refreshableStoreItemsList.Select(slot => slot.Draw(mainBuildingLevel, generationCount)).OfType<StoreItemData>()];

    /// <summary>
    /// The first row with the id decides. A row without a sprite counts as not found, the same as
    /// no row.
    /// </summary>
    public bool TryGetProductSprite(string productId, [NotNullWhen(true)] out Picture? sprite) =>
        (sprite = productsSpritesList.Find(row => row.productId == productId)?.sprite) is not null;

    public void Check(DataCheck check)
    {
        // The equality works both ways: Featured must be refreshable, and no other tab may be.
        check.Require(isRefreshable == (tabType == ShopTabEnum.Featured), "Featured is the one refreshable tab");
        foreach (string id in FixedIds)
        {
            check.Require(TryGetProductSprite(id, out _), $"the product {id} has no picture");
        }
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref isInflated);
        remote.Field(ref storeTabItems);
        remote.Field(ref inflatedStoreItemsSetList);
    }
}

/// <summary>A tab's products at one town-hall level.</summary>
public class InflatedStoreTabItems
{
    public List<StoreItemData> storeTabItems = [];
}

public class MonetizationProductSpriteData
{
    public string productId = "";
    public Picture? sprite;
}
