/*
 * Fills in the mirror tower's part of the lobby lesson: its texts, button, entry action, tickets
 * panel and ticket rule. The order of steps is kept in ALobbyModeScenario, which calls
 * TopUpTickets before it points at the button.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;

namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Introduces the mirror tower.</summary>
public sealed class MirrorTowerTutorialScenario() : ALobbyModeScenario(
    new TutorialTextData("id_tutorial_tower_open", 0.82f),
    new TutorialTextData("id_tutorial_tower_about", 0.5f),
    new TutorialTextData("id_tutorial_tower_tickets", 0.5f))
{
    public override TutorialType TutorialScenarioType => TutorialType.MirrorTower;

    protected override TutorialComponentType EntryButton => TutorialComponentType.MirrorTowerButton;

    protected override TutorialAction Entered => TutorialAction.MirrorTowerButtonClicked;

    protected override TutorialComponentType TicketsPanel => TutorialComponentType.MirrorTowerTicketsPanel;

    protected override void TopUpTickets()
    {
        // The initial tickets are set up only when none is held; a player with 1 or more keeps
        // that amount.
        if (pApp.InventoryController.AmountOfSKU(SKU.MirrorTowerTickets) == 0)
        {
            pApp.InventoryController.SetupInitialMirrorTowerTickets();
        }
    }
}
