/*
 * Lays out the town screen: a scrolling row for building cards, a row for worker buttons and the
 * panel for finishing work at once. Layout assigns the fields through out arguments, so Show and
 * Clear depend on it having run.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Town.Workers;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Town;

public sealed partial class CityUI
{
    private ScrollView buildingsList = null!;
    private UiNode workersRoot = null!;
    private CompleteImmediatePanel completeImmediatePanel = null!;

    protected override UiNode Layout() =>
        Overlay(
            Page("id_town_title", out closeButton, "backdrops/Town",
                ScrollRow(out buildingsList).Named("Buildings").Wide(VirtualScreen.Width),
                Row(Space.Wide).Out(out workersRoot)),
            CompleteImmediatePanel.Build(out completeImmediatePanel))
        .With(new CityBuildingUpgradeTutorialComponent(this));
}
