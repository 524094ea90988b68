using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Inventory;

// Crediting, and the rewards that are owed until their screen has been dealt with.
public partial class pInventoryController
{
    private bool isPendingRewardsChecked;

    public bool HavePendingRewards => pendingRewardsList.Count > 0;

    /// <summary>Credits all of a bundle except its heroes and its lootbox, which are left to the screen that presents it.</summary>
    public void RewardPlayer(RewardData reward, bool isGeneratorReward = false)
    {
        if (!IsDataLoadedCheck())
        {
            return;
        }

        CreditAmounts(reward.skuRewards, isGeneratorReward);
        CreditAmounts(reward.randomSKURewards.ConvertAll(amount => amount.GetValue), isGeneratorReward);
        if (reward.itemsRewards.Count > 0)
        {
            reward.itemsRewards.ForEach(RewardPLayerWithItem);
            OnItemsBalanceChangedEvent();
        }

        CreditShards(reward);
        reward.frameRewards?.ForEach(frame => pApp.PlayerStatsControler.AddFrameOnBalance(frame));
        if (pendingRewardsList.Remove(reward))
        {
            Log.Info($"[pInventoryController] pending reward {reward.rewardName} removed");
        }

        RequestSave();
        if (!isGeneratorReward)
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.GetReward, (AnalyticsParamNames.RewardId, reward.rewardName ?? ""));
        }
    }

    /// <summary>Credits one amount, with no event and no save. A cap or limit stops a balance from growing and never shrinks it.</summary>
    public void RewardPLayerWithSKU(SKUItem item, bool ignoreCap)
    {
        long before = AmountOfSKU(item.sku);
        long after = before + item.value;
        TryGetLimit(item.sku, pApp.CityBuilderController.TownHallLevel, out long limit);
        if (!ignoreCap)
        {
            if (TicketCapOf(item.sku) is { } cap)
            {
                after = before >= cap ? before : Math.Clamp(after, 0, cap);
            }

            if (after > limit)
            {
                after = Math.Max(before, limit);
            }
        }

        skuBalance[item.sku] = after;
        currentResourcesHUD?.OnResourseUpdate(item.sku, after);
    }

    /// <summary>Credits one item count, with no event and no save.</summary>
    public void RewardPLayerWithItem(ItemAmount item)
    {
        string id = item.itemData.ItemId;
        if (!itemsBalance.TryGetValue(id, out var balance))
        {
            itemsBalance[id] = balance = new ItemBalanceData { itemId = id, isNew = true };
        }

        balance.count += item.count;
    }

    public void AddPendingRewardPlayer(RewardData reward)
    {
        // Bought goods are pending from the payment on, before their screen reports them too.
        if (IsDataLoadedCheck() && !pendingRewardsList.Contains(reward))
        {
            pendingRewardsList.Add(reward);
            PendingRewardAddedEvent(reward);
        }

        RequestSave();
    }

    public void RemovePendingReward(RewardData reward)
    {
        if (IsDataLoadedCheck())
        {
            pendingRewardsList.Remove(reward);
        }

        RequestSave();
    }

    /// <summary>Pays all that is owed without a screen, heroes and lootboxes included. It acts once in a run.</summary>
    public void OnAppReloadSilentRewardAllPending()
    {
        if (isPendingRewardsChecked)
        {
            return;
        }

        isPendingRewardsChecked = true;
        if (!HavePendingRewards)
        {
            return;
        }

        List<RewardData> owed = [.. pendingRewardsList];
        foreach (var reward in owed)
        {
            RewardPlayer(reward);
            reward.charactersReward.ForEach(hero => pApp.CharactersController.AddCharacterAsShards(hero.GetCharacterId));
            if (!string.IsNullOrEmpty(reward.lootboxReward) && TryGetLootboxRewardData(reward.lootboxReward, out var lootbox))
            {
                RewardPlayer(OpenLootbox(lootbox));
            }
        }

        Log.Warning($"[pInventoryController] player rewarded with {owed.Count} unclaimed pending rewards!");
    }

    private static void CreditShards(RewardData reward)
    {
        reward.shardsReward.ForEach(CreditShards);
        foreach (var random in reward.randomShardsReward)
        {
            if (random.cachedShardsItem is null)
            {
                random.GenerateValue();
            }

            if (random.cachedShardsItem is { } pick)
            {
                CreditShards(pick);
            }
        }
    }

    private static void CreditShards(ShardsItem shards)
    {
        if (shards.characterId is { } hero)
        {
            pApp.CharactersController.AddCharacterShards(hero, shards.shardsCount);
        }
        else
        {
            Log.Error("Error while rewarding shards to player! No character id!");
        }
    }

    private void CreditAmounts(List<SKUItem> amounts, bool isGeneratorReward)
    {
        amounts.ForEach(amount => RewardPLayerWithSKU(amount, ignoreCap: !isGeneratorReward));
        if (amounts.Count > 0 && !isGeneratorReward)
        {
            OnSKUBalanceChangedEvent();
        }
    }
}
