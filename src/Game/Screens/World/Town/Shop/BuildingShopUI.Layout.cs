/*
 * Lays out the shop dialog: the building's picture and description beside a scrolling list. Layout
 * assigns the fields that Show fills in; the list starts out empty and gets its shelves from
 * CreateCells.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town.Shop;

public sealed partial class BuildingShopUI
{
    private Label headerText = null!;
    private BuildingPicture picture = null!;
    private Label aboutText = null!;
    private ScrollView rowsList = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
                Row(Space.Wide,
                    Column(BuildingPicture.Build(out picture, 340), Parchment(Text(out aboutText, Style.Ink)).Aligned(Anchor.Center).Grow())
                        .Wide(340),
                    Inset(ScrollList(out rowsList)).Padded(4).Sized(900, 700)))
            .Moved(0, -24);
}
