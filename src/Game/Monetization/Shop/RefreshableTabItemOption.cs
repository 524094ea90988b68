using Hearthmarch.Core;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop;

/// <summary>Something that a slot can draw. Random shards and items in its content are only a pattern for the roll.</summary>
public class RefreshableTabItemOption
{
    public string itemId = "";
    public float generationWeight;
    public bool isAdsPrice;
    public SKUItem skuPrice = new();
    public RewardData itemContent = new();
    public float iconScale = 1;
    public ProductEffectLevel effectLevel;
    public int purchaseCountLimit = -1;
    public bool isBigStoreItem;

    /// <summary>Each draw of a day has ids of its own, so that purchase counts do not carry over a refresh.</summary>
    public string GetItemId(int generationCount) => $"{itemId}_{generationCount}";

    public StoreItemData Roll(int generationCount) => new()
    {
        productId = GetItemId(generationCount),
        isBigStoreItem = isBigStoreItem,
        effectLevel = effectLevel,
        iconScale = iconScale,
        isAds = isAdsPrice,
        isSKUPrice = !isAdsPrice,
        skuPrice = skuPrice,
        purchaseCountLimit = purchaseCountLimit,
        productContent = RollContent(),
    };

    private RewardData RollContent()
    {
        if (itemContent.randomShardsReward is [var shards, ..])
        {
            bool isFound = pApp.CharactersController.TryGenerateRandomCharacterShards(shards.characterPossibleRarity, true, out var hero);
            return new RewardData { rewardName = itemContent.rewardName, shardsReward = isFound ? [new(hero, shards.shardsCount)] : [] };
        }

        if (itemContent.itemsRewards is [var pattern, ..])
        {
            var rarity = pattern.itemData.itemRarity;
            return pApp.InventoryController.TryGenerateRandomFilteredRandomItem(rarity, ItemCategoryEnum.None, out var item)
                ? new RewardData { itemsRewards = [new(item, 1)] }
                : new RewardData();
        }

        return new RewardData(itemContent);
    }
}
