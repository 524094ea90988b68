/*
 * Builds a titled shelf for wares of one rarity. Build creates the node and its component, Init
 * then sets the rarity and title, and the shop dialog adds its cells to RowItemsRoot.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Shop;

/// <summary>A shelf of a building's shop: the wares of one rarity.</summary>
public sealed class BuildingShopContentRowComponent(Label rowHeaderText, UiNode rowItemsRoot) : UiComponent
{
    public Rarity RowRarity { get; private set; }

    public UiNode RowItemsRoot => rowItemsRoot;

    public static UiNode Build(out BuildingShopContentRowComponent row) =>
        Column(Space.Tight, Text(out var rowHeaderText), Row().Out(out UiNode rowItemsRoot))
            .Named("Shelf")
            .With(row = new BuildingShopContentRowComponent(rowHeaderText, rowItemsRoot));

    public void Init(Rarity rarity)
    {
        RowRarity = rarity;
        // Without a visual config the title falls back to the enum's own name, untranslated and
        // with no colour tag to close.
        string name = pApp.InventoryController.TryGetRarityVisualConfig(rarity, out var look)
            ? $"{look.rarityTextColor}{Localization.Translate(look.rarityLocId)}</color>"
            : $"{rarity}";
        rowHeaderText.SetTerm("id_town_shelf", name);
    }
}
