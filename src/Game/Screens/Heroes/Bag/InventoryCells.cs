/*
 * Fills a grid with item cells taken from the shared pool and remembers them for their return. The
 * owner calls Fill to show items and Release before filling anew, as Fill only appends.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Bag;

/// <summary>A grid of pooled cells that fade in one after another.</summary>
public sealed class InventoryCells : UiComponent
{
    private const float CascadeDelay = 0.02f;

    private readonly List<InventoryItem> spawnedInventoryItems = [];

    public static UiNode Build(out InventoryCells cells, int columns) =>
        Box().Named("Cells").With(new GridLayout(columns) { Gap = 22 }, cells = new InventoryCells());

    public void Fill(IEnumerable<InventoryItemData> items)
    {
        foreach (var item in items)
        {
            var cell = pApp.ObjectPoolService.Take<InventoryItem>(nameof(InventoryItem), InventoryItem.Template, Node);
            if (pApp.InventoryController.TryGetRarityVisualConfig(item.itemRarity, out var look))
            {
                cell.SetItem(item.itemSprite, look, item.amount, item.isNew);
            }

            // The count is read before the cell is added: the first cell starts at once, the
            // eleventh after 0.2.
            cell.Show(delay: spawnedInventoryItems.Count * CascadeDelay);
            spawnedInventoryItems.Add(cell);
        }
    }

    public void Release() => pApp.ObjectPoolService.ReturnAll(spawnedInventoryItems);
}
