using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Items;

/// <summary>The items as a table: every kind comes in every tier, and the tier sets its recipe.</summary>
public class ItemCatalogue
{
    /// <summary>Each kind, with the shop that deals in it.</summary>
    public OrderedDictionary<ItemsEnum, ItemCategoryEnum> kinds = [];
    public List<ItemTier> tiers = [];

    public IEnumerable<ItemData> BuildItems() =>
        from tier in tiers
        from kind in kinds
        select new ItemData
        {
            type = kind.Key,
            rarity = tier.rarity,
            itemCategory = kind.Value,
            itemDisplayNameLocId = $"id_item_{kind.Key}_{tier.rarity}",
            icon = Picture.At($"icons/items/{kind.Key}_{tier.rarity}"),
            craftData = tier.RecipeFor(kind.Key),
        };
}

/// <summary>What crafting an item of one rarity takes. The ingredients are lesser items of the same kind.</summary>
public class ItemTier
{
    public Rarity rarity;
    public int coins;
    public int craftResources;
    public Rarity ingredientRarity;
    public int ingredients;

    public CraftPriceData RecipeFor(ItemsEnum kind) => new()
    {
        skuPrice = new SKUItem(SKU.Coins, coins),
        craftResourcePrice = new SKUItem(RarityResources.Craft(rarity), craftResources),
        itemsPrice = ingredients > 0 ? [new ItemAmount(new ItemIdData(kind, ItemSet.NoSet, ingredientRarity), ingredients)] : [],
    };
}
