/*
 * Fills the bag page for the selected tab. Show takes a snapshot of the inventory items and calls
 * PopulateGroups, which runs again on each tab change. That method first returns the cells and
 * rows on show to the pool, then fills either the main grid from the snapshot or one row for each
 * consumable class.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Screens.Heroes.Bag;

/// <summary>The bag: everything that the player holds. Opening it marks every item as seen.</summary>
public sealed partial class InventoryUI : AUIPopup
{
    private readonly List<InventoryGridItem> spawnedInventoryGrids = [];
    /// <summary>
    /// Taken once per opening, so changing tabs filters the same list. Consumable balances are read
    /// anew each time their tab is filled.
    /// </summary>
    private List<InventoryItemData> cachedDatas = [];

    private static pInventoryController Inventory => pApp.InventoryController;

    private InventoryMode Mode => (InventoryMode)inventoryFilterButtons.Selected;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        cachedDatas = Inventory.GetAllInventoryItems();
        PopulateGroups();
        // Comes after the cells are filled, so that they can still show which items are new.
        Inventory.MarkAllItemsAsViewed();
    }

    protected override void OnCreated() => inventoryFilterButtons.SelectedEvent += _ => PopulateGroups();

    protected override void HideComplete()
    {
        // Cells go back to the pool once hiding is complete, not when it begins, so the page isn't
        // emptied while it closes.
        DumpSpawnedElements();
        base.HideComplete();
    }

    private static IEnumerable<InventoryItemData> PrepareConsumablesData() =>
    [
        .. Consumables(Inventory.GetAllCraftSKU(), ItemsClassEnum.Recipes),
        .. Consumables(Inventory.GetAllAscensionSKU(), ItemsClassEnum.AscensionItems),
        .. Consumables(Inventory.GetAllExpBoostersSKU(), ItemsClassEnum.Books),
    ];

    /// <summary>
    /// The position in the list becomes the rarity, so entry 2 is shown as (Rarity)2. The lists
    /// must follow the enum's order without gaps, and a zero balance keeps its cell.
    /// </summary>
    private static IEnumerable<InventoryItemData> Consumables(List<(long Balance, Picture Icon)> byRarity, ItemsClassEnum itemClass) =>
        byRarity.Select((entry, rarity) => new InventoryItemData((int)entry.Balance, (Rarity)rarity, itemClass, entry.Icon));

    private void PopulateGroups()
    {
        DumpSpawnedElements();
        List<InventoryItemData> held = cachedDatas.FindAll(item => item.amount > 0);
        // Only the equipment view can be empty, as consumables are listed even at zero.
        emptyHint.SetActive(Mode == InventoryMode.All && held.Count == 0);
        mainGrid.Node.SetActive(Mode == InventoryMode.All);
        if (Mode == InventoryMode.All)
        {
            // New items come first, then higher rarities. The last sort is stable and so keeps the
            // rarity order: an old item of rarity 1, an old one of 2 and a new one of 1 come out
            // as new 1, old 2, old 1. Reverse also turns round items of equal rarity.
            mainGrid.Fill(held.OrderBy(item => item.itemRarity).Reverse().OrderByDescending(item => item.isNew));
        }
        else
        {
            foreach (var items in PrepareConsumablesData().GroupBy(item => item.itemClass))
            {
                var group = pApp.ObjectPoolService
                    .Take<InventoryGridItem>(nameof(InventoryGridItem), InventoryGridItem.Template, list.Content);
                group.SpawnItems(items.Key, items);
                spawnedInventoryGrids.Add(group);
            }
        }

        list.ScrollToStart();
    }

    private void DumpSpawnedElements()
    {
        // The main grid is released in both modes, since the tab may have changed since it was
        // filled.
        mainGrid.Release();
        pApp.ObjectPoolService.ReturnAll(spawnedInventoryGrids);
    }
}
