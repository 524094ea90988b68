/*
 * Ties one price entry to a label and reads the balance from the inventory on each use, so a row
 * keeps no copy that could go stale.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Equipment;

/// <summary>One currency of a price, as balance over price: red while it is short.</summary>
public sealed class SKUPriceItem(SKUItem price, Label skuPriceText) : UiComponent
{
    /// <summary>
    /// An exact match is enough: 100 of 100 is covered, 99 is not.
    /// </summary>
    public bool IsCovered => Balance >= price.value;

    private long Balance => pApp.InventoryController.AmountOfSKU(price.sku);

    public static UiNode Build(SKUItem price, out SKUPriceItem row) =>
        Text(out Label skuPriceText, Style.Heading with { Wraps = false }).With(row = new SKUPriceItem(price, skuPriceText));

    /// <summary>
    /// Build leaves the label unfilled, so the owner calls this after building and after each
    /// balance change.
    /// </summary>
    public void UpdatePrice()
    {
        pApp.InventoryController.TryGetSKUTextIcon(price.sku, out string? icon);
        skuPriceText.Text = $"{icon} {Balance}/{price.value}";
        skuPriceText.Color = IsCovered ? Color.White : Theme.Bad;
    }
}
