/*
 * Holds the inventory's configuration and answers lookups in it by currency, item id, rarity or
 * lootbox id. The lookups scan plain lists and report a miss by returning false, most of them with
 * a message as well. Sprite and text lookups build on TryGetSKUData and TryGetItemData, so they
 * share those messages. DescribeRemote names the fields offered to remote configuration, and
 * Expand, in the other half of the class, lengthens the item list that the lookups search.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Lootboxes;

namespace Hearthmarch.Heroes.Inventory;

/// <summary>The data behind currencies, items, lootboxes, storage limits and ticket caps.</summary>
public partial class InventoryConfigSO : ARemoteConfig
{
    public List<SKUConfigData> skuConfig = [];
    public List<ItemData> allItemsList = [];
    public List<RarityVisualData> rarityVisualDataList = [];
    /// <summary>
    /// The caps bound what generators may add, while the default values are the starting amounts,
    /// which are granted with the cap ignored.
    /// </summary>
    public int dungeonRaidTicketsCap = 5;
    public int dungeonRaidTicketsDefaultValue = 5;
    public int mirrorTowerTicketsCap = 3;
    public int mirrorTowerTicketsDefaultValue = 1;
    public int arenaTicketsCap = 10;
    public int arenaTicketsDefaultValue = 5;
    public List<LootboxReward> lootboxesConfigsList = [];
    /// <summary>
    /// Within each entry, the position of a limit is the town-hall level, counted from 0.
    /// </summary>
    public List<SKULimitData> skuLimitsList = [];
    public List<ExperienceBoosterData> experienceBoostersList = [];
    public List<RandomShardsRewardVisualData> randomShardsVisualList = [];

    /// <summary>The kinds and tiers whose every pairing is added to the items on load.</summary>
    public ItemCatalogue? itemCatalogue;

    /// <summary>
    /// These read the fields afresh on each call, so a value replaced later is seen at once.
    /// </summary>
    public List<ItemData> AllItemsList => allItemsList;
    public int DungeonRaidTicketsCap => dungeonRaidTicketsCap;
    public int DungeonRaidTicketsDefaultValue => dungeonRaidTicketsDefaultValue;
    public int MirrorTowerTicketsCap => mirrorTowerTicketsCap;
    public int MirrorTowerTicketsDefaultValue => mirrorTowerTicketsDefaultValue;
    public int ArenaTicketsCap => arenaTicketsCap;
    public int ArenaTicketsDefaultValue => arenaTicketsDefaultValue;

    public bool TryGetSKUSprite(SKU sku, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = TryGetSKUData(sku, out var data) ? data.icon : null;
        return sprite is not null;
    }

    /// <summary>
    /// An entry with an empty text icon still returns true, since only null counts as missing;
    /// Check is what demands a text that is not empty.
    /// </summary>
    public bool TryGetSKUTextIcon(SKU sku, [NotNullWhen(true)] out string? text)
    {
        text = TryGetSKUData(sku, out var data) ? data.textIcon : null;
        return text is not null;
    }

    /// <summary>
    /// The message is handed over as a function, so the call itself does not build the text. The
    /// other lookups that use TryFind do the same.
    /// </summary>
    public bool TryGetSKUData(SKU sku, [NotNullWhen(true)] out SKUConfigData? data) =>
        skuConfig.TryFind(entry => entry.sku == sku, out data, () => $"[InventoryConfigSO] Config does not contain sku {sku}.");

    public bool TryGetItemData(string itemId, [NotNullWhen(true)] out ItemData? itemData) =>
        allItemsList.TryFind(item => item.ItemId == itemId, out itemData,
            () => $"[InventoryConfigSO] Config does not contain item {itemId}.");

    public bool TryGetItemSprite(string itemId, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = TryGetItemData(itemId, out var item) ? item.icon : null;
        return sprite is not null;
    }

    public bool TryGetRarityVisualConfig(Rarity rarity, [NotNullWhen(true)] out RarityVisualData? visualData) =>
        rarityVisualDataList.TryFind(entry => entry.rarity == rarity, out visualData,
            () => $"[InventoryConfigSO] Rarity config not present for rarity {rarity}!");

    public bool TryGetLootboxRewardData(string lootboxId, [NotNullWhen(true)] out LootboxReward? lootbox) =>
        lootboxesConfigsList.TryFind(box => box.lootboxId == lootboxId, out lootbox,
            () => $"Lootbox config is missing for id {lootboxId}!");

    /// <summary>
    /// A miss is quiet here: the caller gets false and nothing is logged.
    /// </summary>
    public bool TryGetExperienceBoosterData(Rarity rarity, [NotNullWhen(true)] out ExperienceBoosterData? booster)
    {
        booster = experienceBoostersList.Find(entry => entry.experienceBoosterRarity == rarity);
        return booster is not null;
    }

    public bool TryGetRandomShardsRewardForRarity(Rarity rarity, [NotNullWhen(true)] out Picture? sprite)
    {
        // If a rarity is listed twice, the last entry wins, whereas the booster lookup above takes
        // the first.
        sprite = randomShardsVisualList.FindLast(entry => entry.rarity == rarity)?.sprite;
        if (sprite is null)
        {
            Log.Error($"Random shards reward config missing for rarity {rarity}");
        }

        return sprite is not null;
    }

    /// <summary>The storage limit at a town-hall level; <see cref="long.MaxValue"/> and false for a currency without one.</summary>
    public bool TryGetLimitForSKU(SKU sku, int mainBuildingLevel, out long limit)
    {
        // Set before the search, so a caller that goes on without a limit has a bound that no
        // balance can exceed.
        limit = long.MaxValue;
        if (skuLimitsList.FindLast(entry => entry.skuType == sku)?.skuLimitPerLevel is not { } limits)
        {
            return false;
        }

        if (mainBuildingLevel >= limits.Count)
        {
            Log.Error($"Don't have limit value for sku {sku} at level {mainBuildingLevel}. Picked maximum");
        }

        // A level past the end uses the last value: with limits 100, 200 and 300, level 5 gives
        // index 2 and so 300. The level must not be negative, since that would index outside the
        // list.
        limit = limits[Math.Min(mainBuildingLevel, limits.Count - 1)];
        return true;
    }

    /// <summary>The items that random loot of a rarity may give. The category None accepts every category.</summary>
    public List<ItemData> GetFilteredItemsForRandomGeneration(Rarity rarity, ItemCategoryEnum category) =>
        allItemsList.FindAll(item => item.rarity == rarity
            && item.availableFromRandomLoot
            && (category == ItemCategoryEnum.None || item.itemCategory == category));

    /// <summary>Puts every recipe on the clipboard as a tab-separated table, for balancing in a spreadsheet.</summary>
    public void PrintCraftRecipesInBuffer()
    {
        var table = new StringBuilder();
        foreach (var item in allItemsList)
        {
            if (item.craftData is not { } recipe)
            {
                continue;
            }

            // A row starts with three columns, the item id and the currency and amount of
            // skuPrice, and each ingredient adds three more, so two ingredients make nine. The
            // recipe's craftResourcePrice is not written.
            table.Append($"{item.ItemId}\t{recipe.skuPrice.sku}\t{recipe.skuPrice.value}");
            foreach (var ingredient in recipe.itemsPrice)
            {
                string id = ingredient.itemData.ItemId;
                table.Append($"\t{ingredient.itemData.itemRarity}\t{id}\t{ingredient.count}");
                // Called only for its result: an ingredient missing from the list still gets its
                // columns, and the error names the recipe that uses it.
                if (!TryGetItemData(id, out _))
                {
                    Log.Error($"Item with id {id} not present in list. Used in craft recipe for item {item.ItemId}");
                }
            }

            table.Append("\r\n");
        }

        // Replaces what the clipboard held, even when no item has a recipe and the table is empty.
        Device.Clipboard.Text = table.ToString();
    }

    /// <summary>
    /// The fields are passed by ref so that the receiver can assign them, which is why the fields
    /// and not the read-only properties are named. The icon and rarity visuals, the random shards
    /// pictures and the catalogue are not offered here.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Nested(allItemsList);
        remote.Field(ref dungeonRaidTicketsCap);
        remote.Field(ref dungeonRaidTicketsDefaultValue);
        remote.Field(ref mirrorTowerTicketsCap);
        remote.Field(ref mirrorTowerTicketsDefaultValue);
        remote.Field(ref arenaTicketsCap);
        remote.Field(ref arenaTicketsDefaultValue);
        remote.Nested(lootboxesConfigsList);
        remote.Field(ref skuLimitsList);
        remote.Field(ref experienceBoostersList);
    }
}
