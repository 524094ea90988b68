using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;

namespace Hearthmarch.Heroes.Items;

/// <summary>Answers whether an item can be crafted. The craft screen does the crafting.</summary>
public class CraftController
{
    /// <summary>The name of the bundle that credits a crafted item.</summary>
    public const string CRAFT_REWARD_ID = "crafted_item";

    public bool IsCraftAvailable => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.Craft);

    public bool IsItemAvailableForCraft(string itemId, [NotNullWhen(true)] out CraftPriceData? craftPriceData)
    {
        craftPriceData = pApp.InventoryController.TryGetItemConfig(itemId, out var item) && item.availableForCraft ? item.craftData : null;
        return craftPriceData is not null;
    }

    /// <summary>Whether the player can pay the recipe now. The recipe is handed out even when something is short.</summary>
    public bool CanCraftItem(string itemId, [NotNullWhen(true)] out CraftPriceData? craftPriceData)
    {
        var inventory = pApp.InventoryController;
        return IsItemAvailableForCraft(itemId, out craftPriceData)
            && inventory.IsEnoughSKU(craftPriceData.skuPrice)
            && inventory.IsEnoughSKU(craftPriceData.craftResourcePrice)
            && craftPriceData.itemsPrice.All(ingredient => inventory.IsEnoughItem(ingredient.itemData.ItemId, ingredient.count));
    }
}
