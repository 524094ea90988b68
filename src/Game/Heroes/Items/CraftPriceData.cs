/*
 * Holds the three parts of a price, which CraftController.CanCraftItem requires all together.
 */
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Items;

/// <summary>An item's recipe.</summary>
public class CraftPriceData
{
    public SKUItem skuPrice = new();
    public SKUItem craftResourcePrice = new();
    public List<ItemAmount> itemsPrice = [];
}
