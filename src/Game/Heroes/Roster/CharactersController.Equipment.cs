/*
 * Fills equipment slots from the item schema of a hero's current level, and works out what the
 * roster still lacks. EquipItemOnCharacter lets FindEmptySlot validate the request, then raises
 * the slot's stat and records the item; RolloutCharacterUpdate repeats that level by level, with
 * CharacterLevelUp in between. The needs and upgrade counts read the same schema through SlotsOf
 * and MissingItemsOf, and compare it with equippedItemsDict. The counts only read the roster,
 * whereas LevelUpResourcesTest changes it.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Roster;

// Equipment slots, and what the roster needs or could upgrade now.
public partial class CharactersController
{
    /// <summary>Fills one empty slot. Taking the item and the slot's price is the caller's.</summary>
    public void EquipItemOnCharacter(string characterId, string itemId, ItemSpotEnum equipSpot, bool needInstantSave)
    {
        if (!TryGetOwned(characterId, out var hero))
        {
            return;
        }

        if (FindEmptySlot(hero, itemId, equipSpot) is { } slot)
        {
            // The stat rises once for each filled slot, because FindEmptySlot refuses a spot that
            // is already recorded.
            TryUpgradeCharacterStatValue(characterId, slot.statToUpgrade);
            hero.equippedItemsDict[equipSpot] = itemId;
            ItemSetOnCharacterEvent(characterId, itemId);
        }

        // The save is requested even when no slot was filled.
        if (needInstantSave)
        {
            RequestSave();
        }
    }

    public void ClearAllEquippedItemsOnCharacter(string characterId)
    {
        if (TryGetOwned(characterId, out var hero))
        {
            // Only the record of filled slots goes. The stats are not lowered, so a hero keeps the
            // bonuses of its items when a level-up empties the slots.
            hero.equippedItemsDict = [];
        }
    }

    /// <summary>Takes a new hero up to its starting level, filling every slot on the way for free.</summary>
    public void RolloutCharacterUpdate(CharacterSaveData characterToUpdate, int targetLevel)
    {
        string id = characterToUpdate.characterId;
        if (!Config.TryGetCharacterData(id, out _))
        {
            return;
        }

        // Levels count from 0, so with a MaxCharacterLevel of 10 the highest is 9. From level 0, a
        // target of 3 makes three level-ups, and a target of 20 stops at 9.
        for (int level = characterToUpdate.characterLevel; level < Math.Min(targetLevel, MaxCharacterLevel - 1); level++)
        {
            // Equipping and levelling look the hero up by id, while SlotsOf and the loop read the
            // object passed in. It must therefore be the roster's own object, or its level would
            // not advance with the roster's. Saving is left to the level-up that follows.
            SlotsOf(characterToUpdate).ForEach(slot => EquipItemOnCharacter(id, slot.spotItemId.ItemId, slot.spotType, false));
            CharacterLevelUp(id, true);
        }
    }

    /// <summary>The items missing from the heroes' current levels, listed once for every need.</summary>
    public Dictionary<Rarity, List<ItemAmount>> GetAllNeededItems() =>
        charactersSaveData.Values.SelectMany(MissingItemsOf)
            .GroupBy(item => item.itemRarity, item => new ItemAmount(item, 1))
            .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Counts a level-up that the player can pay, or else the slots whose item is held or can be crafted now.</summary>
    public bool TryGetCharacterUpgradesCount(string characterId, out int upgradesCount, out int craftCount)
    {
        (upgradesCount, craftCount) = (0, 0);
        if (!TryGetCharacterRuntimeData(characterId, out var hero))
        {
            return false;
        }

        // A ready hero has its slots filled, so there is nothing to count below and only the price
        // decides between 1 and 0.
        if (IsCharacterReadyForLevelUp(characterId))
        {
            upgradesCount = CanPayLevelUp(hero) ? 1 : 0;
            return upgradesCount > 0;
        }

        foreach (var item in MissingItemsOf(hero))
        {
            // Each item is tested on its own and nothing is set aside, so one copy held can count
            // for two slots. An item that is held never counts as a craft.
            if (pApp.InventoryController.IsEnoughItem(item.ItemId, 1))
            {
                upgradesCount++;
            }
            else if (pApp.CraftController.IsCraftAvailable && pApp.CraftController.CanCraftItem(item.ItemId, out _))
            {
                craftCount++;
            }
        }

        return upgradesCount + craftCount > 0;
    }

    /// <summary>
    /// Heroes are counted separately against the same stock: if two of them lack the same item and
    /// one copy is held, both count. The sum is what could be done singly, not all together.
    /// </summary>
    public int GetTotalRosterPossibleUpgrades(out int craftAvailable)
    {
        int total = 0;
        craftAvailable = 0;
        foreach (string id in charactersSaveData.Keys)
        {
            // The returned flag can be ignored, since both counts are 0 whenever it is false.
            TryGetCharacterUpgradesCount(id, out int upgrades, out int crafts);
            total += upgrades;
            craftAvailable += crafts;
        }

        return total;
    }

    /// <summary>A developer's grant of everything that the roster needs for its next level-ups.</summary>
    public void LevelUpResourcesTest()
    {
        var reward = new RewardData { rewardName = "level_up_cheat" };
        foreach (var hero in charactersSaveData.Values.ToList())
        {
            if (TryGetBarSize(hero, out int bar))
            {
                // A whole bar is offered, but AddXpToCharacter takes only what fits: a bar of 100
                // that holds 30 gains 70.
                AddXpToCharacter(hero.characterId, bar);
            }

            // SlotsOf includes slots that are already filled, so their items and prices are
            // granted as well.
            foreach (var slot in SlotsOf(hero))
            {
                reward.itemsRewards.Add(new ItemAmount(slot.spotItemId, 1));
                reward.skuRewards.AddRange(slot.upgradePrice);
            }

            if (TryGetPlayerCharacterLvlUpSchema(hero.characterId, hero.characterLevel, out var schema))
            {
                if (schema.GetLvlUpCost(hero.currentRarity) is { value: > 0 } price)
                {
                    reward.skuRewards.Add(price);
                }

                if (schema.GetShardsCost(hero.currentRarity) is > 0 and var shards)
                {
                    AddCharacterShards(hero.characterId, shards);
                }
            }
        }

        pApp.InventoryController.RewardPlayer(reward);
    }

    /// <summary>
    /// A missing definition or schema gives an empty list, so callers simply find no slots.
    /// </summary>
    private List<ItemSpotData> SlotsOf(CharacterSaveData hero) =>
        TryGetCharacterData(hero.characterId, out var definition)
            && definition.TryGetCharacterItemsSchemaForLevel(hero.characterLevel, out var schema)
            ? schema.itemsToUpgrade
            : [];

    /// <summary>
    /// An item counts as worn when its id is in any spot, not just its own. The filter runs when
    /// the result is enumerated, so it sees the slots as they are then.
    /// </summary>
    private IEnumerable<ItemIdData> MissingItemsOf(CharacterSaveData hero) =>
        SlotsOf(hero).Select(slot => slot.spotItemId).Where(item => !hero.equippedItemsDict.ContainsValue(item.ItemId));

    private bool CanPayLevelUp(CharacterSaveData hero)
    {
        // With no level-up schema for this level there is no price to meet, so the hero counts as
        // able to pay.
        if (!TryGetPlayerCharacterLvlUpSchema(hero.characterId, hero.characterLevel, out var schema))
        {
            return true;
        }

        int shards = schema.GetShardsCost(hero.currentRarity);
        var price = schema.GetLvlUpCost(hero.currentRarity);
        // A cost of zero or less skips its look-up, so a hero without a shards balance can still
        // pass when no shards are asked.
        return (shards <= 0 || (TryGetCharacterShardsBalance(hero.characterId, out int balance) && balance >= shards))
            && (price.value <= 0 || pApp.InventoryController.IsEnoughSKU(price));
    }

    /// <summary>
    /// Returns null for every refusal. The spot must be free, and spot and item must both match one
    /// slot in the schema of the hero's current level.
    /// </summary>
    private ItemSpotData? FindEmptySlot(CharacterSaveData hero, string itemId, ItemSpotEnum spot)
    {
        var (id, level) = (hero.characterId, hero.characterLevel);
        if (!TryGetCharacterData(id, out var definition))
        {
            return null;
        }

        if (!definition.TryGetCharacterItemsSchemaForLevel(level, out var schema))
        {
            Log.Error($"[CharactersController] Character config {id} setup problem! Don't contain level up info for level {level}");
            return null;
        }

        if (hero.equippedItemsDict.ContainsKey(spot))
        {
            Log.Error($"[CharactersController] Slot {spot} of character {id} is already filled!");
            return null;
        }

        // The result of TryFind is not needed: on a miss it has logged the error and left found
        // null, which is the answer to return.
        schema.itemsToUpgrade.TryFind(slot => slot.spotType == spot && slot.spotItemId.ItemId == itemId, out var found, () =>
            $"[CharactersController] Character config {id} setup problem! Item with id {itemId} don't present in schema on level {level}!");
        return found;
    }
}
