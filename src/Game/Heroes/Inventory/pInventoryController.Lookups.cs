/*
 * Answers look-ups of sprites, items, rarities and lootboxes by passing them to inventoryConfig,
 * the one piece of state used here, which Init fills. The methods differ in what they do while it
 * is null: some answer false, and those that go through Config throw. A caller that can run before
 * Init has to know which kind it is using.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Lootboxes;

namespace Hearthmarch.Heroes.Inventory;

// Look-ups that are forwarded to the configuration.
public partial class pInventoryController
{
    public bool TryGetSKUSprite(SKU sku, [NotNullWhen(true)] out Picture? sprite)
    {
        // Set first because && skips the inner call when the configuration is null, and an out
        // parameter needs a value on every path.
        sprite = null;
        return inventoryConfig is not null && inventoryConfig.TryGetSKUSprite(sku, out sprite);
    }

    public bool TryGetSKUTextIcon(SKU sku, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return inventoryConfig is not null && inventoryConfig.TryGetSKUTextIcon(sku, out text);
    }

    public bool TryGetItemIconSprite(string itemId, [NotNullWhen(true)] out Picture? sprite)
    {
        sprite = null;
        return inventoryConfig is not null && inventoryConfig.TryGetItemSprite(itemId, out sprite);
    }

    public bool TryGetItemConfig(string itemId, [NotNullWhen(true)] out ItemData? itemData)
    {
        itemData = null;
        return inventoryConfig is not null && inventoryConfig.TryGetItemData(itemId, out itemData);
    }

    public bool TryGetRarityVisualConfig(Rarity rarity, [NotNullWhen(true)] out RarityVisualData? visualData)
    {
        if (inventoryConfig is null)
        {
            Log.Error("[pInventoryController] Trying to get rarity visual before inventory config loaded!");
            visualData = null;
            return false;
        }

        return inventoryConfig.TryGetRarityVisualConfig(rarity, out visualData);
    }

    /// <summary>
    /// A missing configuration throws here, so false can only mean that the configuration has no
    /// answer for this id.
    /// </summary>
    public bool TryGetLootboxRewardData(string lootboxId, [NotNullWhen(true)] out LootboxReward? lootbox) =>
        Config.TryGetLootboxRewardData(lootboxId, out lootbox);

    public bool TryGetExperienceBoosterDataForRarity(Rarity rarity, [NotNullWhen(true)] out ExperienceBoosterData? booster) =>
        Config.TryGetExperienceBoosterData(rarity, out booster);
}
