/*
 * Describes one product and works out what the player gets for it. GetProductContent gives the
 * configured content, with Coins replaced by an amount for the town-hall level if inflation is on,
 * and GetContentByNeeds swaps resources entry by entry through Needed. Both put changed resources
 * in a new list, so the configured list stays as it was.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Offers;

/// <summary>One product on an offer's ladder.</summary>
public class SpecialOfferData
{
    public string productId = "";

    /// <summary>The header of a subscription's daily reward: the day's number and the number of days.</summary>
    [Term(2)]
    public string everydayRewardText = "";
    public float price;
    public RewardData productContent = new();
    public RewardData everydayRewardContent = new();
    public bool isHaveCoinsInflation;

    /// <summary>The amount of Coins by town-hall level.</summary>
    public List<long> coinsInflationValues = [];

    public RewardData GetProductContent => !isHaveCoinsInflation ? productContent : new RewardData
    {
        rewardName = productContent.rewardName,
        charactersReward = productContent.charactersReward,
        itemsRewards = productContent.itemsRewards,
        lootboxReward = productContent.lootboxReward,
        randomSKURewards = productContent.randomSKURewards,
        skuRewards = productContent.skuRewards.ConvertAll(entry => entry.sku == SKU.Coins ? Inflated(entry) : entry),
    };

    /// <summary>The content with its resources swapped for those that the player lacks most.</summary>
    public RewardData GetContentByNeeds()
    {
        var content = new RewardData(productContent);
        content.skuRewards = content.skuRewards.ConvertAll(Needed);
        return content;
    }

    private static SKUItem Needed(SKUItem entry)
    {
        if (RarityResources.AllAscension.Contains(entry.sku))
        {
            // The amount stays and only the kind of resource changes.
            return new SKUItem(pApp.CharactersController.GetHighestNeededAscensionResource(), entry.value);
        }

        if (entry.sku is SKU.Wood or SKU.IronOre or SKU.Food)
        {
            // The kind and the amount both come from GetDeficitSKU; entry.value is not used.
            return pApp.InventoryController.GetDeficitSKU();
        }

        Log.Info($"No strategy to modify sku: {entry.sku}. No displacement");
        return entry;
    }

    private SKUItem Inflated(SKUItem coins)
    {
        // An empty list is logged and leaves the configured amount in place.
        if (coinsInflationValues is not [_, ..])
        {
            Log.Error($"Offer {productId} marked as coin inflated, but don't hve configuration for inflation! Picked default value");
            return coins;
        }

        // Level 0 is used until the app is initialised and the save is loaded.
        int level = pApp.IspAppInited && pApp.SaveService.IsLoaded ? pApp.CityBuilderController.TownHallLevel : 0;
        // With 3 values the levels 0 to 2 are covered; level 3 is logged and still passed to
        // AtLevel.
        if (level >= coinsInflationValues.Count)
        {
            Log.Error($"Don't have setup for offer {productId} coins inflation for level {level}. Picked maximum");
        }

        return new SKUItem(SKU.Coins, coinsInflationValues.AtLevel(level));
    }
}
