/*
 * Shows one item class as a row with its name and hint on the left and its cells on the right. The
 * row is itself pooled, and its InventoryCells takes further cells from the pool. SpawnItems fills
 * a row that was taken, and ReturnToPool hands its cells back along with it.
 */
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Bag;

/// <summary>One class of consumables, with a cell for every rarity.</summary>
public sealed class InventoryGridItem : UiComponent, pIObjectPoolItem
{
    public static readonly Template Template = Template.Of(nameof(InventoryGridItem), () => new InventoryGridItem().Layout());

    private Label groupName = null!;
    private Label groupHint = null!;
    private InventoryCells cells = null!;

    public string PoolItemType => nameof(InventoryGridItem);

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool()
    {
        // The cells belong to a pool of their own. Without this release they would stay in the row
        // and show up beside the next class's items.
        cells.Release();
        Node.SetActive(false);
    }

    public void SpawnItems(ItemsClassEnum itemClass, IEnumerable<InventoryItemData> items)
    {
        // Both terms are built from the enum name: Books gives "Books" and
        // "id_inventory_about_Books". Renaming a member therefore needs its localization terms
        // renamed too.
        groupName.Term = $"{itemClass}";
        groupHint.Term = $"id_inventory_about_{itemClass}";
        cells.Fill(items);
    }

    private UiNode Layout() =>
        Inset(Row(Space.Wide,
                Column(Space.Tight,
                        Text(out groupName, Style.Heading with { Color = Theme.Gold }).Aligned(Anchor.Left),
                        Text(out groupHint, Style.Caption with { Size = 26 }).Aligned(Anchor.Left))
                    .Aligned(Anchor.Left)
                    .Grow(),
                InventoryCells.Build(out cells, columns: 5)))
            .Padded(40, 20)
            .With(this);
}
