/*
 * Ties the hero's item spots to the inventory. On each refresh ShowSpots reads the spots for the
 * hero's current level and gives each widget its item, its marks and a click handler. A click on
 * an empty spot opens an equip panel if the player holds the item, and the craft screen otherwise.
 * Both receive this screen, whose OnComplete refreshes everything afterwards.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Screens.Heroes.Upgrade.Equipment;

namespace Hearthmarch.Screens.Heroes.Upgrade;

// The six spots, and what a click on an empty one opens.
public sealed partial class CharacterUpgradeUI
{
    /// <summary>
    /// Worked out on each read, so it follows the hero's level. Missing data or a level without a
    /// schema gives an empty list, and ShowSpots then changes nothing.
    /// </summary>
    private List<ItemSpotData> CurrentSpots =>
        characterData is not null
        && characterConfig?.TryGetCharacterItemsSchemaForLevel(characterData.characterLevel, out var level) == true
            ? level.itemsToUpgrade
            : [];

    /// <summary>The first empty spot whose item the player holds.</summary>
    public UiNode? GetFirstAvailableItem() => upgradeItemsList.Find(spot => spot.IsAvailableToSet)?.Node;

    /// <summary>
    /// Single throws unless exactly one widget has the spot, so Layout must build one for each spot
    /// type that the schema can name.
    /// </summary>
    private UpgradeItemComponent GetItemByType(ItemSpotEnum spot) => upgradeItemsList.Single(widget => widget.ItemSpot == spot);

    private void ShowSpots(CharacterSaveData hero)
    {
        foreach (var spot in CurrentSpots)
        {
            string itemId = spot.spotItemId.ItemId;
            // Compares with the item that this level asks for; a spot without an entry yields null
            // and counts as not set.
            bool isSet = hero.equippedItemsDict.GetValueOrDefault(spot.spotType) == itemId;
            bool isOwned = !isSet && Inventory.AmountOfItem(itemId) > 0;
            var widget = GetItemByType(spot.spotType);
            // The handler captures this refresh's hero and spot, so it has to be set again
            // whenever they change.
            widget.SetItem(itemId, isSet, () => OnItemClickHandler(hero, spot));
            widget.SetItemNotifier(
                isOwned,
                isEnoughResources: isOwned && spot.upgradePrice.TrueForAll(Inventory.IsEnoughSKU),
                canCraft: !isSet && pApp.CraftController.CanCraftItem(itemId, out _));
        }
    }

    private void OnItemClickHandler(CharacterSaveData hero, ItemSpotData spot)
    {
        if (hero.equippedItemsDict.ContainsKey(spot.spotType))
        {
            Log.Warning("Item is set already! No control active on click!");
        }
        else if (Inventory.IsEnoughItem(spot.spotItemId.ItemId, 1))
        {
            GetItemByType(spot.spotType).SelectItem();
            // Rests on the order of the enum: values up to Talisman open the right-hand panel and
            // later ones the left, away from the column that was clicked.
            var panel = spot.spotType <= ItemSpotEnum.Talisman ? itemEquipComponentRight : itemEquipComponentLeft;
            panel.ShowItemEquip(spot, currentCharacterId, this);
        }
        else
        {
            OpenCraft(spot);
        }
    }

    private void OpenCraft(ItemSpotData spot)
    {
        string itemId = spot.spotItemId.ItemId;
        if (Heroes.TryGetCharacterStatVisualData(spot.statToUpgrade.stat, out var statLook)
            && Inventory.TryGetItemConfig(itemId, out var item)
            && item.craftData is { } recipe)
        {
            // The in-data is positional: recipe, item id, stat gain text, then the receiver of the
            // completion.
            pApp.UIController.ShowUI(UIItem.CraftUI, [recipe, itemId, HeroTexts.StatGain(spot.statToUpgrade.statValue, statLook), this]);
        }
        else
        {
            Log.Error("Can't open craft window! Missing data!");
        }
    }
}
