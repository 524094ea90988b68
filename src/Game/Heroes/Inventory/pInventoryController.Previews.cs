/*
 * Maps a bundle to display cells that carry a sprite, a count and frame details.
 * TryGetRewardVisualDetails runs a small builder for each kind of content; a builder returns null
 * when it can't find an icon or the data behind it, and the nulls are filtered out at the end.
 * TryGetRewardDetails reuses that list and reports its first cell, for callers that show a single
 * reward. The bundle and the balances are only read, so a preview can be built before or after
 * crediting.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Heroes.Inventory;

// Turning a bundle into the cells that preview it.
public partial class pInventoryController
{
    /// <summary>A resource that has a rarity wears a frame of it; a plain currency wears none.</summary>
    public static bool GetSKURewardVisualInfo(SKU skuType, out Rarity rewardRarity, out bool isNeedFrame)
    {
        Rarity? rarity = RarityResources.RarityOf(skuType);
        // Common is a mere filler when the resource has no rarity; isNeedFrame tells the two cases
        // apart.
        rewardRarity = rarity ?? Rarity.Common;
        isNeedFrame = rarity is not null;
        // Checked after both out values are set, so an undefined SKU returns false with them
        // filled in, and CurrencyCell then makes no cell.
        if (!Enum.IsDefined(skuType))
        {
            Log.Error($"Can't process reward of type {skuType} for daily rewards!");
            return false;
        }

        return true;
    }

    /// <summary>One cell for each entry that has an icon. A whole hero has no cell.</summary>
    public bool TryGetRewardVisualDetails(RewardData rewardData, out List<RewardDetailsData> rewardsDetailsList)
    {
        // The order here is the order of the cells, and it decides which one TryGetRewardDetails
        // reports. Fixed amounts carry a count and an empty range; random ones carry a count of 0
        // and their range, which is how they are recognised later.
        RewardDetailsData?[] cells =
        [
            .. rewardData.skuRewards.Select(amount => CurrencyCell(amount.sku, (int)amount.value, default)),
            .. rewardData.randomSKURewards.Select(amount => CurrencyCell(amount.sku, 0, new((int)amount.minValue, (int)amount.maxValue))),
            .. rewardData.shardsReward.Select(ShardsCell),
            .. rewardData.randomShardsReward.Select(RandomShardsCell),
            .. rewardData.itemsRewards.Select(ItemCell),
            LootboxCell(rewardData.lootboxReward),
            .. rewardData.frameRewards?.Select(FrameCell) ?? [],
        ];
        rewardsDetailsList = [.. cells.OfType<RewardDetailsData>()];
        // Also reached when the bundle has content but none of it yields a cell, as with a bundle
        // that holds only heroes.
        if (rewardsDetailsList.Count == 0)
        {
            Log.Error("Reward Data does not contain any products!");
        }

        return rewardsDetailsList.Count > 0;
    }

    /// <summary>The cell of a bundle that is meant to hold one thing.</summary>
    public bool TryGetRewardDetails(
        RewardData rewardData,
        [NotNullWhen(true)] out Picture? rewardSprite,
        out int rewardCount,
        out bool isNeedFrame,
        out bool isShardsReward,
        out Rarity rewardRarity)
    {
        bool hasCell = TryGetRewardVisualDetails(rewardData, out var cells);
        if (cells.Count > 1)
        {
            Log.Error("More reward than 1 is parsed by method to get only one rewardInfo!");
        }

        // An empty cell stands in when there is none, so the copies below need no second branch.
        var cell = hasCell ? cells[0] : new RewardDetailsData();
        rewardSprite = cell.rewardSprite;
        rewardCount = cell.rewardCount;
        isNeedFrame = cell.isNeedFrame;
        isShardsReward = cell.isShardsReward;
        rewardRarity = cell.rewardRarity;
        if (hasCell && rewardCount <= 0)
        {
            // A count of 0 points to a range, so its midpoint is shown, rounded down by integer
            // division: 10 to 25 gives 17.
            rewardCount = (cell.rewardCountMinMax.x + cell.rewardCountMinMax.y) / 2;
            Log.Warning("Method is not designed for use min-max rewards. Showed average");
        }

        return rewardSprite is not null;
    }

    /// <summary>Shards wear the rarity that their hero comes with.</summary>
    private static RewardDetailsData? ShardsCell(ShardsItem shards) =>
        pApp.CharactersController.TryGetCharacterIconSprite(shards.characterId ?? "", out var icon)
        && pApp.CharactersController.TryGetCharacterRewardRarity(shards.characterId ?? "", out var rarity)
            ? new() { rewardSprite = icon, rewardCount = shards.shardsCount, isShardsReward = true, rewardRarity = rarity }
            : null;

    private static RewardDetailsData? FrameCell(PlayerFrameId frame) =>
        pApp.PlayerStatsControler.TryGetFrameSprite(frame, out var icon) ? new() { rewardSprite = icon, rewardCount = 1 } : null;

    /// <summary>
    /// The sprite is tested first, so a SKU without one gives no cell and does not reach the error
    /// log of GetSKURewardVisualInfo.
    /// </summary>
    private RewardDetailsData? CurrencyCell(SKU sku, int count, IntPair range) =>
        TryGetSKUSprite(sku, out var icon) && GetSKURewardVisualInfo(sku, out Rarity rarity, out bool isFramed)
            ? new() { rewardSprite = icon, rewardCount = count, rewardCountMinMax = range, isNeedFrame = isFramed, rewardRarity = rarity }
            : null;

    /// <summary>
    /// The pattern takes the last rarity as the highest, so the list has to run from low to high.
    /// An empty or null list does not match and gives no cell. The hero is not picked here.
    /// </summary>
    private RewardDetailsData? RandomShardsCell(RandomShardsItem shards) =>
        shards.characterPossibleRarity is [.., var highest] && Config.TryGetRandomShardsRewardForRarity(highest, out var icon)
            ? new() { rewardSprite = icon, rewardCount = shards.shardsCount, isShardsReward = true }
            : null;

    /// <summary>
    /// The rarity comes from the identity in the bundle and the icon from the configuration, so an
    /// item that the configuration does not know gets no cell.
    /// </summary>
    private RewardDetailsData? ItemCell(ItemAmount item) =>
        TryGetItemIconSprite(item.itemData.ItemId, out var icon)
            ? new() { rewardSprite = icon, rewardCount = item.count, isNeedFrame = true, rewardRarity = item.itemData.itemRarity }
            : null;

    private RewardDetailsData? LootboxCell(string? lootboxId) =>
        !string.IsNullOrEmpty(lootboxId) && TryGetLootboxRewardData(lootboxId, out var lootbox)
            ? new() { rewardSprite = lootbox.lootboxSprite, rewardCount = 1 }
            : null;
}
