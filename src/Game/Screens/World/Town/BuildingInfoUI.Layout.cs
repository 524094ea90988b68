/*
 * Lays out the popup as a picture beside a parchment with the level and its description. Layout
 * fills the fields declared here, which are null until then, so it has to run before Show writes
 * to them.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town;

public sealed partial class BuildingInfoUI
{
    private Label headerText = null!;
    private BuildingPicture picture = null!;
    private Label currentLevelText = null!;
    private Label currentLevelDescriptionText = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
            Row(Space.Wide,
                BuildingPicture.Build(out picture, 340),
                Parchment(Text(out currentLevelText, Style.InkHeading), Divider(), Text(out currentLevelDescriptionText, Style.Ink))
                    .Aligned(Anchor.Center)
                    .Wide(560)));
}
