/*
 * Fills in the arena's part of the lobby lesson: its texts, button, entry action, tickets panel
 * and ticket rule. The steps themselves run in ALobbyModeScenario, which calls TopUpTickets after
 * its start delay.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;

namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Introduces the arena.</summary>
public sealed class ArenaScenario() : ALobbyModeScenario(
    new TutorialTextData("id_tutorial_arena_open", 0.82f),
    new TutorialTextData("id_tutorial_arena_about", 0.5f),
    new TutorialTextData("id_tutorial_arena_tickets", 0.5f))
{
    public override TutorialType TutorialScenarioType => TutorialType.Arena;

    protected override TutorialComponentType EntryButton => TutorialComponentType.ArenaButton;

    protected override TutorialAction Entered => TutorialAction.ArenaButtonClicked;

    protected override TutorialComponentType TicketsPanel => TutorialComponentType.ArenaTicketsPanel;

    protected override void TopUpTickets()
    {
        // Holding 0 or 1 ticket leads to the initial setup; from 2 upwards the inventory is left
        // alone.
        if (pApp.InventoryController.AmountOfSKU(SKU.ArenaTickets) <= 1)
        {
            pApp.InventoryController.SetupInitialArenaTickets();
        }
    }
}
