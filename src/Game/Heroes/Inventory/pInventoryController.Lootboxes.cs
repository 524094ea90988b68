/*
 * Turns chances from the configuration into concrete rewards. OpenLootbox rolls craft resources
 * and then items through GetRandomLootboxReward, which picks a rarity by weight and, for items, an
 * item of that rarity. SwapInNeededItems then exchanges some of the rolled items for ones that
 * heroes need. TryGenerateRandomFilteredRandomItem is a separate path that starts from a category
 * and favours needed items from the outset. No balance changes here, so the caller has to pass the
 * bundle on to RewardPlayer.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Inventory;

// Rolling the contents of lootboxes, and random items for the shops.
public partial class pInventoryController
{
    /// <summary>Rolls a lootbox into a new bundle. Nothing is credited.</summary>
    public RewardData OpenLootbox(LootboxReward lootboxToOpen)
    {
        var result = new RewardData { rewardName = lootboxToOpen.lootboxId + "_reward" };
        foreach (var roll in GetRandomLootboxReward(lootboxToOpen.craftResourcesConfig, isItems: false, isLootbox: true))
        {
            result.skuRewards.Add(new SKUItem(CraftResourceOf(roll.itemRarity), roll.itemsCount));
        }

        foreach (var roll in GetRandomLootboxReward(lootboxToOpen.itemsConfig, isItems: true, isLootbox: true))
        {
            // A roll that found no item has a null id and is dropped, so the bundle can hold fewer
            // items than were rolled.
            if (roll.itemId is not null && TryGetItemConfig(roll.itemId, out var item))
            {
                result.itemsRewards.Add(new ItemAmount(item.GetItemIdData, roll.itemsCount));
            }
        }

        SwapInNeededItems(lootboxToOpen, result.itemsRewards);
        return result;
    }

    /// <summary>Makes the rolls of one kind of content, and counts equal ones together in the order of first appearance.</summary>
    public List<RandomGenerationItemData> GetRandomLootboxReward(LootboxContentConfig randomContentConfig, bool isItems, bool isLootbox)
    {
        List<RandomGenerationItemData> result = [];
        // The + 1 makes maximumItems reachable, since the upper bound is exclusive: a minimum of 2
        // and a maximum of 4 give 2, 3 or 4 rolls.
        int rolls = Chance.Range(randomContentConfig.minimumItems, randomContentConfig.maximumItems + 1);
        for (int roll = 0; roll < rolls; roll++)
        {
            Rarity rarity = WeightedRandomUtil.Pick(randomContentConfig.rarityChances, option => option.chance).rarity;
            string? itemId = isItems && TryGenerateRandomItemOfRarity(rarity, isLootbox, out string? rolled) ? rolled : null;
            // Craft resource rolls all have a null id, so they merge by rarity alone: Common,
            // Rare, Common becomes Common with a count of 2 and Rare with 1.
            var entry = result.Find(earlier => earlier.itemRarity == rarity && earlier.itemId == itemId);
            if (entry is null)
            {
                entry = new RandomGenerationItemData { itemRarity = rarity, itemId = itemId };
                result.Add(entry);
            }

            entry.itemsCount++;
        }

        return result;
    }

    /// <summary>
    /// Filters the whole item list by rarity and by the flag for the source, lootbox or random
    /// loot, then picks by weight. When nothing matches it logs an error and returns false, so
    /// PickItem does not receive an empty list.
    /// </summary>
    public bool TryGenerateRandomItemOfRarity(Rarity rarity, bool isLootbox, [NotNullWhen(true)] out string? itemId)
    {
        var candidates = Config.allItemsList.FindAll(item =>
            item.rarity == rarity && (isLootbox ? item.availableFromLootbox : item.availableFromRandomLoot));
        if (candidates.Count == 0)
        {
            Log.Error($"Can't generate random item of rarity {rarity}. Is lootbox: {isLootbox}. Provide correct configs!");
            itemId = null;
            return false;
        }

        itemId = PickItem(candidates).ItemId;
        return true;
    }

    /// <summary>Rolls among the items that heroes need, each counted once for every need, or among all when none is needed.</summary>
    public bool TryGenerateRandomFilteredRandomItem(Rarity rarity, ItemCategoryEnum category, [NotNullWhen(true)] out ItemIdData? itemId)
    {
        var filtered = Config.GetFilteredItemsForRandomGeneration(rarity, category);
        if (filtered.Count == 0)
        {
            Log.Error($"No items for category {category} and rarity {rarity}!");
            Log.Error($"Can't generate random item of rarity {rarity}. Provide correct configs!");
            itemId = null;
            return false;
        }

        var needs = pApp.CharactersController.GetAllNeededItems().GetValueOrDefault(rarity, []);
        // Repeats an item once for each need that names it, which multiplies its weight: of two
        // equally weighted items, one needed twice and one needed once, the first has 2 chances in
        // 3. Needs outside the filtered list drop out.
        var needed = filtered.SelectMany(item => needs.Where(need => need.itemData.ItemId == item.ItemId).Select(_ => item)).ToList();
        itemId = PickItem(needed.Count > 0 ? needed : filtered).GetItemIdData;
        return true;
    }

    /// <summary>Picks an index from a list of cumulative weights, which must not be empty.</summary>
    public int GetWeightedRandomItem(List<float> variantsChances) =>
        WeightedRandomUtil.GetRandomResult(variantsChances[^1], variantsChances);

    private static ItemData PickItem(List<ItemData> items) => WeightedRandomUtil.Pick(items, item => item.weightedRandomChance);

    private static SKU CraftResourceOf(Rarity rarity)
    {
        // A number outside the enum logs an error and falls back to the Common resource, so a bad
        // rarity does not stop the lootbox from opening.
        if (Enum.IsDefined(rarity))
        {
            return RarityResources.Craft(rarity);
        }

        Log.Error($"No settings for craft resource rarity {rarity}! Set Common instead");
        return SKU.CommonCraftResource;
    }

    private static void SwapInNeededItems(LootboxReward lootbox, List<ItemAmount> items)
    {
        IntPair range = lootbox.neededItemsCount;
        // An upper end of 0 gives no swap and 1 gives exactly one, both without a roll; (1, 3)
        // rolls 1, 2 or 3.
        int swaps = range.y <= 1 ? range.y : Chance.Range(range.x, range.y + 1);
        var neededByRarity = pApp.CharactersController.GetAllNeededItems();
        // The needs are fetched once and not updated by a swap, so the same need can be drawn
        // again. With no needs at all the loop does not start.
        for (int swap = 0; swap < swaps && neededByRarity.Count > 0; swap++)
        {
            if (lootbox.neededItemConfig.Count == 0)
            {
                Log.Error("Random rarity generation fail to generate needed item! Generated index 0 of 0 count existed in list");
                continue;
            }

            Rarity rarity = WeightedRandomUtil.Pick(lootbox.neededItemConfig, option => option.chance).rewardRarity;
            // A rarity that no hero needs still uses up the swap, so fewer swaps may take effect
            // than were rolled.
            if (neededByRarity.TryGetValue(rarity, out var needs))
            {
                var needed = needs[Chance.Range(0, needs.Count)].itemData;
                // Points the entry at another identity and leaves the old ItemIdData untouched,
                // because identities are shared between bundles. The count stays, so 3 of a rolled
                // item become 3 of the needed one. Without a rolled item of that rarity nothing
                // happens.
                items.Find(item => item.itemData.itemRarity == needed.itemRarity)?.itemData = needed;
            }
        }
    }
}
