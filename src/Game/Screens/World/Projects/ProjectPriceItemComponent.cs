/*
 * Shows one SKU of a project's price as an icon above a text. Build creates the component and its
 * node together, and MapProjectUI then calls UpdateText whenever the balance changes.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Projects;

/// <summary>One currency of a project's cost: what the player holds against what is still owed.</summary>
public sealed class ProjectPriceItemComponent : UiComponent
{
    private Label priceText = null!;

    private ProjectPriceItemComponent(SKU skuType) => SKUType = skuType;

    public SKU SKUType { get; }

    public static UiNode Build(SKU sku, Picture icon, RarityVisualData look, out ProjectPriceItemComponent item)
    {
        // Created before the layout, because the Text call below writes its label straight into
        // this object. With then attaches the component to the finished node.
        item = new ProjectPriceItemComponent(sku);
        UiNode node = Column(Space.Tight,
            Icon("ui/cells/Tintable", 132).Tinted(look.rarityBackgroundColor).Containing(Icon(out var skuIconImage, 100)),
            Text(out item.priceText, Style.Label with { Wraps = false }));
        skuIconImage.Picture = icon;
        return node.Named($"{sku}Cost").With(item).Wide(168);
    }

    public void UpdateText(string text, bool isEnough)
    {
        priceText.Text = text;
        priceText.Color = isEnough ? Theme.Good : Theme.Bad;
    }
}
