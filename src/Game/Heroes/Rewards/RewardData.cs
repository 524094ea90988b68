/*
 * Holds the kinds of reward that one bundle can carry, and derives new bundles from existing ones.
 * CombineReward starts from a copy of this bundle, made by the copy constructor, and folds the
 * other one into it: Merge joins currencies, items and heroes by key, TakeLootbox settles the
 * single lootbox, and the remaining lists are appended. A hero present in both bundles turns into
 * shards through AddAsShards, which asks the heroes controller for the amount.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Heroes.Rewards;

/// <summary>
/// A bundle of everything that can be given at once. Bundles are told apart by identity, and one from the configuration is shared:
/// copy it to keep it.
/// </summary>
public partial class RewardData
{
    public string? rewardName;
    public List<SKUItem> skuRewards = [];
    public List<SKUItemRandom> randomSKURewards = [];
    public List<ItemAmount> itemsRewards = [];
    public List<CharacterIdData> charactersReward = [];
    public string? lootboxReward;
    public List<ShardsItem> shardsReward = [];
    public List<RandomShardsItem> randomShardsReward = [];
    public List<PlayerFrameId> frameRewards = [];

    public RewardData()
    {
    }

    /// <summary>Copies the amounts and shares the identities. Rolled amounts and picked heroes are not carried over.</summary>
    public RewardData(RewardData other)
    {
        rewardName = other.rewardName;
        skuRewards = other.skuRewards.ConvertAll(entry => new SKUItem(entry.sku, entry.value));
        itemsRewards = other.itemsRewards.ConvertAll(entry => new ItemAmount(entry.itemData, entry.count));
        charactersReward = [.. other.charactersReward];
        randomSKURewards = other.randomSKURewards.ConvertAll(entry => new SKUItemRandom
        {
            sku = entry.sku,
            minValue = entry.minValue,
            maxValue = entry.maxValue,
        });
        shardsReward = other.shardsReward.ConvertAll(entry => new ShardsItem(entry.characterIdData, entry.shardsCount));
        // The rarity list itself is passed on rather than copied, so editing it through the new
        // bundle would change the source as well.
        randomShardsReward = other.randomShardsReward.ConvertAll(entry => new RandomShardsItem
        {
            shardsCount = entry.shardsCount,
            onlyDiscoveredCharacters = entry.onlyDiscoveredCharacters,
            characterPossibleRarity = entry.characterPossibleRarity,
        });
        frameRewards = [.. other.frameRewards];
        lootboxReward = other.lootboxReward;
    }

    /// <summary>A new bundle with the contents of both. Entries that only the other has stay shared with it.</summary>
    public RewardData CombineReward(RewardData otherReward)
    {
        var result = new RewardData(this);
        // This bundle's own name wins; the other's is used only when this one has none.
        if (string.IsNullOrEmpty(rewardName) && !string.IsNullOrEmpty(otherReward.rewardName))
        {
            result.rewardName = otherReward.rewardName;
        }

        // The left entry is the copy made by the constructor, so adding to it leaves this bundle
        // untouched: 100 and 50 of one currency become a single entry of 150.
        Merge(result.skuRewards, otherReward.skuRewards, (a, b) => a.sku == b.sku, (a, b) => a.value += b.value);
        // Both ends are added, so 1-5 and 2-3 become 3-8, which is then rolled once instead of
        // twice.
        Merge(result.randomSKURewards, otherReward.randomSKURewards, (a, b) => a.sku == b.sku, (a, b) =>
        {
            a.minValue += b.minValue;
            a.maxValue += b.maxValue;
        });
        Merge(result.itemsRewards, otherReward.itemsRewards, (a, b) => a.itemData.ItemId == b.itemData.ItemId,
            (a, b) => a.count += b.count);
        // The held hero stays, and the duplicate goes to the shards list, which is not the list
        // being merged.
        Merge(result.charactersReward, otherReward.charactersReward, (a, b) => a.GetCharacterId == b.GetCharacterId,
            (_, duplicate) => result.AddAsShards(duplicate));
        result.TakeLootbox(otherReward.lootboxReward);
        // Shards are not joined by hero, so two entries for the same hero stay separate, including
        // one just made from a duplicate.
        result.shardsReward.AddRange(otherReward.shardsReward);
        result.randomShardsReward.AddRange(otherReward.randomShardsReward);
        // Except also drops repeats within the other list: A, B combined with B, C, C gives A, B,
        // C.
        result.frameRewards.AddRange([.. otherReward.frameRewards.Except(result.frameRewards)]);
        return result;
    }

    /// <summary>
    /// T must be a class because a null from Find is what signals that there is no match.
    /// </summary>
    private static void Merge<T>(List<T> target, List<T> added, Func<T, T, bool> isSame, Action<T, T> combine)
        where T : class
    {
        foreach (T entry in added)
        {
            // The search also sees entries added earlier in this loop. A key that the added list
            // holds twice would therefore be combined into an object still shared with the other
            // bundle, which is why Check demands distinct keys.
            if (target.Find(held => isSame(held, entry)) is { } match)
            {
                combine(match, entry);
            }
            else
            {
                target.Add(entry);
            }
        }
    }

    private void AddAsShards(CharacterIdData hero)
    {
        // When the controller has no shard amount for the hero, the duplicate adds nothing.
        if (pApp.CharactersController.TryGetCharactersShardsAsReward(hero.GetCharacterId, out int shards))
        {
            shardsReward.Add(new ShardsItem(hero, shards));
        }
    }

    private void TakeLootbox(string? lootboxId)
    {
        if (string.IsNullOrEmpty(lootboxId))
        {
            return;
        }

        // There is room for one id, so the first lootbox wins. The second is dropped with a
        // warning even when both ids are equal.
        if (string.IsNullOrEmpty(lootboxReward))
        {
            lootboxReward = lootboxId;
        }
        else
        {
            Log.Warning($"Can't combine multiple lootboxes reward! Other lootbox {lootboxId} will be lost!");
        }
    }
}
