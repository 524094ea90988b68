/*
 * Lays out a building's card: the picture, the name, a description that grows into the spare room,
 * and two buttons. Layout fills the fields declared here, so nothing may use them before it has
 * run.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town;

public sealed partial class BuildingRecordComponent
{
    private Label headerText = null!;
    private Label descriptionText = null!;
    private BuildingPicture picture = null!;
    private BuildingButtonComponent functionButton = null!;
    private BuildingButtonComponent upgradeButton = null!;
    private Counter freeItemsCounter = null!;
    private UiNode upgradeNotifierGO = null!;

    /// <summary>
    /// The counter and the upgrade marker are nested inside their buttons, not placed on the card
    /// itself. The buttons' nodes take their names from the fields through nameof, so renaming a
    /// field renames its node too.
    /// </summary>
    private UiNode Layout() =>
        Plate(
                BuildingPicture.Build(out picture, 272),
                Text(out headerText, Style.Label with { Color = Theme.Gold, Wraps = false }),
                Text(out descriptionText, Style.Caption with { Size = 21 }).Grow(),
                BuildingButtonComponent.Build(out functionButton, ButtonKind.Blue)
                    .Named(nameof(functionButton))
                    .Containing(Badge(out freeItemsCounter)),
                BuildingButtonComponent.Build(out upgradeButton, ButtonKind.Confirm)
                    .Named(nameof(upgradeButton))
                    .Containing(UpBadge().Out(out upgradeNotifierGO)))
            .Spaced(Space.Tight)
            .Sized(332, 620);
}
