/*
 * Turns the contents of a reward bundle into cells, which the caller supplies through addCell.
 * ShowGoods covers currencies, items, heroes and lootboxes in that order, using ShowCurrencies for
 * the first; frames are left to ShowFrames, which a caller has to call separately.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Offers.Screen;

/// <summary>Sets up a cell for each part of a bundle on sale. Shards and random amounts get none.</summary>
internal static class OfferCells
{
    /// <param name="lootboxIds">Shown in place of the bundle's own lootbox, when given.</param>
    public static void ShowGoods(RewardData content, Func<OfferRewardItem> addCell, List<string>? lootboxIds = null)
    {
        var (inventory, heroes) = (pApp.InventoryController, pApp.CharactersController);
        ShowCurrencies(content, addCell);
        foreach (var item in content.itemsRewards)
        {
            // A cell is requested only after both lookups succeed, so a part without an icon or
            // rarity look leaves no empty cell behind.
            if (inventory.TryGetItemIconSprite(item.itemData.ItemId, out var icon)
                && inventory.TryGetRarityVisualConfig(item.itemData.itemRarity, out var look))
            {
                addCell().SetupRewardItem(icon, look, item.count);
            }
        }

        // Each hero gets a cell with an amount of 1, so a hero listed twice appears twice.
        foreach (string id in content.charactersReward.Select(hero => hero.GetCharacterId))
        {
            if (heroes.TryGetCharacterRewardRarity(id, out var rarity)
                && heroes.TryGetCharacterIconSprite(id, out var icon)
                && inventory.TryGetRarityVisualConfig(rarity, out var look))
            {
                addCell().SetupRewardItem(icon, look, 1, characterId: id);
            }
        }

        // Only null falls back to the bundle's own lootbox; an empty list shows none. A bundle
        // without a lootbox yields an empty id, which the length check drops.
        foreach (string id in lootboxIds ?? [content.lootboxReward ?? ""])
        {
            if (id.Length > 0 && inventory.TryGetLootboxRewardData(id, out var lootbox))
            {
                addCell().SetupRewardItem(lootbox.LootboxSprite, null, 1, isLootboxReward: true, lootboxReward: lootbox);
            }
        }
    }

    public static void ShowCurrencies(RewardData content, Func<OfferRewardItem> addCell)
    {
        foreach (var amount in content.skuRewards)
        {
            if (pApp.InventoryController.TryGetSKUSprite(amount.sku, out var icon))
            {
                addCell().SetupRewardItem(icon, null, amount.value, isSKUReward: true);
            }
        }
    }

    /// <summary>The avatar frames that the player does not own yet.</summary>
    public static void ShowFrames(RewardData content, Func<OfferRewardItem> addCell)
    {
        var profile = pApp.PlayerStatsControler;
        foreach (var frame in content.frameRewards)
        {
            if (!profile.IsFrameAlreadyOnBalance(frame) && profile.TryGetFrameSprite(frame, out var icon))
            {
                addCell().SetupRewardItem(icon, null, 1, isSKUReward: true, isFrameReward: true);
            }
        }
    }
}
