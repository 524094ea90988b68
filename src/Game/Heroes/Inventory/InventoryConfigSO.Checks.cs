/*
 * Completes the item list and tests the inventory data for gaps that lookups and rolls would
 * otherwise meet during play. Expand adds the catalogue's items to allItemsList, and Check then
 * goes through the lists, passing each item to CheckItem. Defines, HasRecipe and Obtains answer
 * questions about single items through the same FindItem.
 */
using Hearthmarch.Heroes.Items;
using Hearthmarch.World.Town;

namespace Hearthmarch.Heroes.Inventory;

// Unfolding the items, and what the inventory's data must respect.
public partial class InventoryConfigSO : IExpands, IChecked
{
    /// <summary>
    /// Appends without looking for items already there, so a second call would add the catalogue's
    /// items twice, which the distinct-id check reports. No catalogue adds nothing.
    /// </summary>
    public void Expand() => allItemsList.AddRange(itemCatalogue?.BuildItems() ?? []);

    public bool Defines(ItemIdData item) => FindItem(item) is not null;

    public bool HasRecipe(ItemIdData item) => FindItem(item)?.craftData is not null;

    /// <summary>Whether a player can come by the item: from a lootbox, a shop's random loot or the forge.</summary>
    public bool Obtains(ItemIdData item) => FindItem(item) is { } found
        && (found.availableFromLootbox || found.availableFromRandomLoot || (found.availableForCraft && found.craftData is not null));

    public void Check(DataCheck check)
    {
        check.RequireEach(skuConfig.Select(entry => entry.sku), "icon");

        // Prices are written with the text icon, and the bag orders its cells by the pictures.
        skuConfig.ForEach(entry => check.Require(entry.icon is not null && entry.textIcon.Length > 0, $"{entry.sku} needs an icon and a text icon"));
        check.RequireEach(rarityVisualDataList.Select(entry => entry.rarity), "visual data");
        check.RequireEach(experienceBoostersList.Select(entry => entry.experienceBoosterRarity), "booster");
        check.RequireEach(randomShardsVisualList.Select(entry => entry.rarity), "random shards icon");
        check.RequireDistinct(allItemsList.Select(item => item.ItemId), "item");
        check.RequireDistinct(lootboxesConfigsList.Select(box => box.lootboxId), "lootbox");
        allItemsList.ForEach(item => CheckItem(check, item));
        // Every rarity named in a lootbox's odds needs at least one item open to lootboxes, or a
        // roll of that rarity would have nothing to give.
        foreach (var odds in lootboxesConfigsList.SelectMany(box => box.itemsConfig.rarityChances))
        {
            check.Require(
                allItemsList.Exists(item => item.rarity == odds.rarity && item.availableFromLootbox),
                $"a lootbox rolls {odds.rarity} items, and none is available");
        }

        var townHall = check.FindAll<BuildingConfigSO>().FirstOrDefault(building => building.buildingType == BuildingsEnum.TownHall);
        check.Require(
            skuLimitsList.All(entry => entry.skuLimitPerLevel.Count > (townHall?.MaxLevel ?? 0)),
            "a list of limits needs a value for every town-hall level");
        foreach (SKU resource in (SKU[])[SKU.Wood, SKU.Food, SKU.IronOre])
        {
            check.Require(skuLimitsList.Exists(entry => entry.skuType == resource), $"{resource} needs a storage limit");
        }
    }

    /// <summary>
    /// Returns null for an unknown id without a message, unlike TryGetItemData, since here a miss
    /// is an answer and not yet an error.
    /// </summary>
    private ItemData? FindItem(ItemIdData id) => allItemsList.Find(item => item.ItemId == id.ItemId);

    private void CheckItem(DataCheck check, ItemData item)
    {
        check.RequireTerm(item.itemDisplayNameLocId);
        check.RequirePicture(item.icon);
        check.Require(item.weightedRandomChance > 0, $"{item.ItemId} needs a weight above 0");
        if (item.craftData is { } recipe)
        {
            check.Require(
                recipe.skuPrice.value > 0 && recipe.craftResourcePrice.value > 0 && recipe.skuPrice.sku != recipe.craftResourcePrice.sku,
                $"the recipe of {item.ItemId} needs two prices above 0 in different currencies");
            check.Require(HasSoundIngredients(item, []), $"the recipe of {item.ItemId} has an undefined ingredient or runs in a circle");
        }
    }

    /// <summary>
    /// Walks down the ingredients, with products holding the chain from the first item to this one.
    /// If a sword needs an ingot and the ingot a sword, the second sword is found in the chain and
    /// the recipe fails. Each branch gets its own copy, so two ingredients may share a part without
    /// counting as a circle. An item without a recipe ends the walk.
    /// </summary>
    private bool HasSoundIngredients(ItemData item, List<ItemData> products) =>
        !products.Contains(item)
        && (item.craftData?.itemsPrice ?? []).All(part =>
            FindItem(part.itemData) is { } found && HasSoundIngredients(found, [.. products, item]));
}
