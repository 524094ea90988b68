using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>A product has no name of its own, so its card is headed by the name of what it holds.</summary>
internal static class ProductNames
{
    public static string Of(RewardData content)
    {
        var inventory = pApp.InventoryController;
        return content switch
        {
            { lootboxReward: { Length: > 0 } id } when inventory.TryGetLootboxRewardData(id, out var lootbox) =>
                lootbox.LootboxDisplayNameLocId,
            { skuRewards: [var amount, ..] } => Localization.Translate($"id_sku_{amount.sku}"),
            { itemsRewards: [var entry, ..] } when inventory.TryGetItemConfig(entry.itemData.ItemId, out var item) =>
                item.ItemDisplayNameLocId,
            { shardsReward: [{ characterId: { } id }, ..] } when pApp.CharactersController.TryGetCharacterData(id, out var hero) =>
                hero.CharacterDisplayName,
            _ => "",
        };
    }
}
