/*
 * Builds the bag page: two tabs above a panel with the scrolling list and an empty-bag hint. The
 * equipment grid is a fixed part of the list, while the rows for supplies are added to the list's
 * content later.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Bag;

public sealed partial class InventoryUI
{
    /// <summary>
    /// The order of the tabs must match InventoryMode, as the selected index is cast to it: 0 is
    /// equipment, 1 is supplies.
    /// </summary>
    private TabBar inventoryFilterButtons = null!;
    private ScrollView list = null!;
    private InventoryCells mainGrid = null!;
    private UiNode emptyHint = null!;

    protected override UiNode Layout() =>
        Page("id_nav_inventory", out closeButton, "backdrops/Hall",
            Tabs(out inventoryFilterButtons, "id_inventory_equipment", "id_inventory_supplies").Aligned(Anchor.Left).Wide(1560),
            Panel(
                    ScrollList(out list, InventoryCells.Build(out mainGrid, columns: 9)),
                    Column(Icon("icons/nav/Inventory", 180), Text("id_inventory_empty", Style.Body)).At(Anchor.Center).Out(out emptyHint))
                .Padded(30, 26)
                .Wide(1640)
                .Grow());
}
