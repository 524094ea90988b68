/*
 * Validates a bundle from the data, first for repeated entries and then for ids that the inventory
 * and hero configurations do not define. Each group of cross-checks runs only when check.Find
 * supplies the configuration that it needs.
 */
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;

namespace Hearthmarch.Heroes.Rewards;

// What a bundle in the data must respect.
public partial class RewardData : IChecked
{
    /// <summary>Whether one cell can show it: a single entry that is not a whole hero.</summary>
    public bool FitsOneCell() => charactersReward.Count == 0
        && skuRewards.Count + randomSKURewards.Count + itemsRewards.Count + shardsReward.Count + randomShardsReward.Count
            + frameRewards.Count + (string.IsNullOrEmpty(lootboxReward) ? 0 : 1) == 1;

    public void Check(DataCheck check)
    {
        // Combining adds into entries that it shares with the data, if one is listed twice.
        check.RequireDistinct(skuRewards.Select(amount => amount.sku), "currency");
        check.RequireDistinct(randomSKURewards.Select(amount => amount.sku), "random currency");
        // Items are compared by id, as CombineReward does when it looks for a matching entry.
        check.RequireDistinct(itemsRewards.Select(item => item.itemData.ItemId), "item");
        if (check.Find<InventoryConfigSO>() is { } inventory)
        {
            itemsRewards.ForEach(item => check.Require(inventory.Defines(item.itemData), $"there is no item {item.itemData.ItemId}"));
            check.Require(
                string.IsNullOrEmpty(lootboxReward) || inventory.lootboxesConfigsList.Exists(box => box.lootboxId == lootboxReward),
                $"there is no lootbox {lootboxReward}");
        }

        if (check.Find<CharacterControlConfigSO>()?.characterConfigsList is not { } heroes)
        {
            // Without hero definitions neither the ids nor the random shards can be judged, so any
            // later check placed below this point depends on them too.
            return;
        }

        foreach (string? id in charactersReward.Select(hero => hero.GetCharacterId)
            .Concat(shardsReward.Select(shards => shards.characterId)))
        {
            // A shards entry with no hero set arrives here as a null id, and is reported unless a
            // definition has a null id as well.
            check.Require(heroes.Exists(hero => hero.GetCharacterId == id), $"there is no hero {id}");
        }

        foreach (var rarities in randomShardsReward.Select(shards => shards.characterPossibleRarity))
        {
            // Equal neighbours pass: Common, Common, Rare is accepted, while Rare, Common is not.
            check.Require(rarities.SequenceEqual(rarities.Order()), "random shards must list their rarities in rising order");
            // One hero must meet both conditions at once. An empty rarity list matches nobody and
            // is refused.
            check.Require(
                heroes.Exists(hero => hero.canBeGeneratedFromRandomShards && rarities.Contains(hero.characterAsRewardRarity)),
                "random shards have no hero to pick");
        }
    }
}
