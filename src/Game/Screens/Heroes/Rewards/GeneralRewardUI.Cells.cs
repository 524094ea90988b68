/*
 * Turns a bundle into cells and, once it is collected, sends flights out of them. CreateCells
 * passes the entries to the Add methods, which look up a picture and leave the cell itself to
 * CreateAndSetupNewRewardItem. Finished cells gather in currentRewardItems, and StartFlights walks
 * that list in the same order, so the order of adding is the order of leaving. ClearRewardItems
 * empties the list and the nodes before a new bundle and on hiding.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Screens.World.Resources;
using Hearthmarch.World.Profile;

namespace Hearthmarch.Screens.Heroes.Rewards;

// The cells of a bundle, and the flights that leave them.
public sealed partial class GeneralRewardUI
{
    private const int BigRewardsMaxCount = 5;
    private const int FastAnimationCap = 5;
    private const float RewardAnimationDelay = 0.15f;
    private const float DelayTypeTransition = 0.5f;
    private const float TotalFastAnimationAppearTime = 2;

    private readonly List<RewardItem> currentRewardItems = [];
    private int totalRewardsCount;

    /// <summary>The entries that decide the layout. Frames and the lootbox do not count.</summary>
    public static int CalculateRewardItemsCount(RewardData reward) =>
        reward.skuRewards.Count + reward.randomSKURewards.Count + reward.itemsRewards.Count
        + reward.shardsReward.Count + reward.randomShardsReward.Count + reward.charactersReward.Count;

    /// <summary>Random amounts and random heroes are drawn anew here, and what is shown is what will be credited.</summary>
    private void CreateCells(RewardData reward)
    {
        // Needed before the first cell, because it decides which container the cells go to. It
        // counts entries and not cells: six entries use the grid even if one random amount comes
        // out at zero.
        totalRewardsCount = CalculateRewardItemsCount(reward);
        reward.skuRewards.ForEach(AddCurrency);
        foreach (var amount in reward.randomSKURewards)
        {
            // GetValue gives what was drawn here, so the draw has to come first. A drawn zero gets
            // no cell.
            amount.GenerateValue();
            if (amount.GetValue.value > 0)
            {
                AddCurrency(amount.GetValue);
            }
        }

        // The currencies are all in the list by now, so StartFlights meets the change from
        // currency to other rewards at most once.
        reward.itemsRewards.ForEach(AddItem);
        reward.charactersReward.ForEach(hero => AddHero(hero.GetCharacterId, 1, isShards: false));
        reward.shardsReward.ForEach(AddShards);
        foreach (var shards in reward.randomShardsReward)
        {
            shards.GenerateValue();
            // The draw may leave no shards, and then there is nothing to show.
            if (shards.cachedShardsItem is { } pick)
            {
                AddShards(pick);
            }
        }

        reward.frameRewards?.ForEach(AddFrame);
        EvenOutRows();
    }

    /// <summary>
    /// Spreads the cells evenly instead of leaving a short last row. Nine cells need (9 + 7) / 8 =
    /// 2 rows, so the grid gets (9 + 1) / 2 = 5 columns and shows 5 and 4 rather than 8 and 1.
    /// </summary>
    private void EvenOutRows()
    {
        // With no cells the row count would be zero, and the division below would throw.
        int cells = Math.Max(1, currentRewardItems.Count);
        int rows = (cells + MostColumns - 1) / MostColumns;
        rewardItemsRoot.Require<GridLayout>().Columns = (cells + rows - 1) / rows;
    }

    private void AddCurrency(SKUItem amount)
    {
        if (pApp.InventoryController.TryGetSKUSprite(amount.sku, out var icon))
        {
            CreateAndSetupNewRewardItem(icon, amount.value, Rarity.Common, isSKUReward: true, amount.sku);
        }
        else
        {
            Log.Error($"[GeneralRewardUI] Currency {amount.sku} don't have config!");
        }
    }

    private void AddItem(ItemAmount item)
    {
        if (pApp.InventoryController.TryGetItemIconSprite(item.itemData.ItemId, out var icon))
        {
            CreateAndSetupNewRewardItem(icon, item.count, item.itemData.itemRarity);
        }
        else
        {
            Log.Error($"[GeneralRewardUI] Item {item.itemData.ItemId} don't have config!");
        }
    }

    private void AddShards(ShardsItem shards) => AddHero(shards.characterId ?? "", shards.shardsCount, isShards: true);

    /// <summary>
    /// A whole hero and shards of one share the portrait and the rarity. Only the count and the
    /// template differ.
    /// </summary>
    private void AddHero(string heroId, int count, bool isShards)
    {
        if (pApp.CharactersController.TryGetCharacterData(heroId, out var hero))
        {
            CreateAndSetupNewRewardItem(hero.characterIcon, count, hero.characterAsRewardRarity, isShards: isShards);
        }
        else
        {
            Log.Error($"[GeneralRewardUI] Character {heroId} don't have config!");
        }
    }

    private void AddFrame(PlayerFrameId frame)
    {
        if (pApp.PlayerStatsControler.TryGetFrameSprite(frame, out var icon))
        {
            CreateAndSetupNewRewardItem(icon, 1, Rarity.Common, isFrame: true);
        }
    }

    private void CreateAndSetupNewRewardItem(
        Picture icon, long count, Rarity rarity, bool isSKUReward = false, SKU sku = default, bool isShards = false, bool isFrame = false)
    {
        // A rarity without a look gives no cell. Crediting goes by the bundle and not by the
        // cells, so the reward itself does not depend on this.
        if (pApp.InventoryController.TryGetRarityVisualConfig(rarity, out var look))
        {
            var template = isShards ? RewardItem.ShardsTemplate : RewardItem.ItemTemplate;
            // Up to five entries go to the row of big cells, six or more to the grid.
            var cell = template.Instantiate<RewardItem>(totalRewardsCount > BigRewardsMaxCount ? rewardItemsRoot : rewardBigItemsRoot);
            cell.SetupItem(icon, count, look, isSKUReward, sku, isShards, isFrame);
            currentRewardItems.Add(cell);
        }
    }

    private void ClearRewardItems()
    {
        currentRewardItems.ForEach(cell => cell.Node.Destroy());
        currentRewardItems.Clear();
        // Flights still under way are removed together with the cells they left.
        rewardAnimationRoot.DestroyChildren();
    }

    /// <summary>Sends the cells off one after another, and returns the seconds until all have left.</summary>
    private float StartFlights()
    {
        // Stays null while the resources bar is not shown, and the currency then lands without an
        // impact.
        Action<SKU>? impact = pApp.UIController.GetActiveUIItem(out ResourcesHUD? bar) ? bar.PlayImpactAnimation : null;
        int cells = currentRewardItems.Count;
        // Fewer than five cells leave 0.15 s apart. From five on they share two seconds: 0.4 s
        // each for five, 0.2 s for ten. An empty list takes the first branch, so nothing is
        // divided by zero.
        float step = cells < FastAnimationCap ? RewardAnimationDelay : TotalFastAnimationAppearTime / cells;
        float delay = 0;
        bool isAfterCurrency = false;
        foreach (var cell in currentRewardItems)
        {
            cell.PlayRewardAnimation();
            if (isAfterCurrency && !cell.IsSKUReward)
            {
                delay += DelayTypeTransition;
            }

            isAfterCurrency = cell.IsSKUReward;
            // A frame plays its cell animation but sends nothing off and takes no step.
            if (!cell.IsFrame)
            {
                var start = cell.ItemPosition;
                var template = cell.IsSKUReward ? RewardAnimationItem.CurrencyTemplate : RewardAnimationItem.ItemTemplate;
                template.Instantiate<RewardAnimationItem>(rewardAnimationRoot)
                    .InitAnimation(start.X, start.Y, cell.ItemIcon, (int)cell.ItemCount, delay, cell.IsSKUReward, cell.SKUType, impact);
                delay += step;
            }
        }

        // Includes the step after the last flight. Two currencies and an item start at 0, 0.15 and
        // 0.8 s, and the result is 0.95.
        return delay;
    }
}
