/*
 * Puts one recipe on the screen and keeps its owned and needed amounts up to date. SetupCraftData
 * makes the request current, rebuilds the cells and then calls RefreshConditions, which writes the
 * real counts. Craft calls RefreshConditions alone after a nested craft, since the recipe is the
 * same and only the amounts have changed.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Screens.Heroes.Crafting;

// Showing one recipe and how much of it the player has.
public sealed partial class ItemCraftUI
{
    /// <summary>
    /// Holds the cells under priceRoot, and must be cleared along with it, or RefreshConditions
    /// would go on updating destroyed cells.
    /// </summary>
    private readonly List<CraftItemComponent> currentPriceItemsList = [];

    private static bool TryGetLook(string itemId, [NotNullWhen(true)] out ItemData? item, [NotNullWhen(true)] out RarityVisualData? look)
    {
        // Assigned up front because the second lookup, which would set it, is skipped when the
        // first one fails.
        look = null;
        return Inventory.TryGetItemConfig(itemId, out item) && Inventory.TryGetRarityVisualConfig(item.rarity, out look);
    }

    /// <summary>False when a part of the recipe cannot be shown.</summary>
    private bool SetupCraftData(ItemShowRequest node)
    {
        // Pushed before anything else, as NeededOf and RefreshConditions read the recipe from the
        // top of the stack.
        nestedCraftNodes.Push(node);
        priceRoot.DestroyChildren();
        currentPriceItemsList.Clear();
        backButton.Node.SetActive(node.isNested);
        contentCG.TweenAlpha(1, FadeInTime);
        var recipe = node.craftConfig;
        if (!TryGetLook(node.itemId, out var item, out var look) || !Inventory.TryGetSKUTextIcon(recipe.skuPrice.sku, out string? currency))
        {
            return false;
        }

        // Passing isEnough as true makes the target's button not interactable; only price cells
        // that are short can be clicked.
        craftTargetItem.Init(node.itemId, isSKU: false, showCount: false, "", item.icon, isEnough: true, look);
        headerText.Text = item.ItemDisplayNameLocId;
        leftText.Text = node.isNested ? "" : Localization.Format("id_craft_item_rarity", HeroTexts.RarityName(look));
        // For a nested recipe, RefreshConditions overwrites this with the held and needed amounts.
        rightText.Text = characteristicToUpgradeText;
        craftButtonPriceText.Text = $"{recipe.skuPrice.value}{currency}";
        // Cells start with an empty count and as not enough, so RefreshConditions has to follow.
        bool isComplete = AddPriceCells(recipe);
        RefreshConditions();
        return isComplete;
    }

    private bool AddPriceCells(CraftPriceData recipe)
    {
        SKU resource = recipe.craftResourcePrice.sku;
        // A resource without a sprite is left out and the recipe still counts as complete, whereas
        // an item without a look stops the build with false.
        if (Inventory.TryGetSKUSprite(resource, out var icon))
        {
            // The null item id is what marks this cell as the resource in RefreshConditions, and
            // what makes OnItemButtonClicked ignore it.
            AddCell().Init(null, isSKU: true, showCount: true, "", icon, isEnough: false, null, resource);
        }

        foreach (string itemId in recipe.itemsPrice.Select(part => part.itemData.ItemId))
        {
            if (!TryGetLook(itemId, out var item, out var look))
            {
                return false;
            }

            AddCell().Init(itemId, isSKU: false, showCount: true, "", item.icon, isEnough: false, look);
        }

        return true;
    }

    private CraftItemComponent AddCell()
    {
        var cell = CraftItemComponent.Template.Instantiate<CraftItemComponent>(priceRoot);
        cell.ItemButtonClickedEvent += OnItemButtonClicked;
        currentPriceItemsList.Add(cell);
        return cell;
    }

    /// <summary>
    /// Zero when the current recipe does not use the item.
    /// </summary>
    private int NeededOf(string itemId) => Current.craftConfig.itemsPrice.Find(part => part.itemData.ItemId == itemId)?.count ?? 0;

    private void RefreshConditions()
    {
        var recipe = Current.craftConfig;
        foreach (var cell in currentPriceItemsList)
        {
            (long owned, long needed) = cell.ItemId is { } itemId
                ? (Inventory.AmountOfItem(itemId), NeededOf(itemId))
                : (Inventory.AmountOfSKU(cell.SKU), recipe.craftResourcePrice.value);
            // With 3 owned of 5 needed the cell reads "3/5", its 3 in red, and can be clicked; at
            // 5 of 5 it no longer can.
            cell.RefreshSKU(CraftItemComponent.CountOf(owned, needed), owned >= needed);
        }

        // The hint is about crafting ingredients, so a shortage of the resource alone does not
        // bring it up.
        ingredientHint.SetActive(currentPriceItemsList.Exists(cell => !cell.IsSKU && !cell.IsEnough));
        craftButton.SetKind(HasMaterials(recipe) ? ButtonKind.Confirm : ButtonKind.Plain);
        if (Current.isNested)
        {
            long held = Inventory.AmountOfItem(Current.itemId);
            rightText.Text = Localization.Format("id_craft_items_needed", held, Current.itemsToCraftCount);
        }
    }
}
