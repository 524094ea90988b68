/*
 * Asks the city screen for the button at each read, so a lesson gets whatever that returns at the
 * moment, even none.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Town;

namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The town hall's upgrade button.</summary>
public sealed class CityBuildingUpgradeTutorialComponent(CityUI cityUI)
    : ATutorialComponent(TutorialComponentType.BuildingUpgradeButton)
{
    public override UiNode? PointerParentRT => cityUI.GetTownhallUpgradeButtonRT();
}
