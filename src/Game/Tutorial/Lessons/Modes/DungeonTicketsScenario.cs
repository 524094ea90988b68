/*
 * Points at the tickets panel and its store button, waits for the panel to open, then explains it
 * with two more texts. The blocker stays up through all three steps.
 */
namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Shows where to get dungeon tickets, the first time that none is left.</summary>
public sealed class DungeonTicketsScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_tickets_none", 0.5f),
    new TutorialTextData("id_tutorial_tickets_refill", 0.12f),
    new TutorialTextData("id_tutorial_tickets_buy", 0.12f))
{
    public override TutorialType TutorialScenarioType => TutorialType.DungeonTickets;

    /// <summary>
    /// A purchase is not among the actions that Steps yields, so it stands apart from the normal
    /// sequence.
    /// </summary>
    protected override TutorialAction forceCompletAction => TutorialAction.DungeonTicketsPurchased;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        ShowText(0);
        // Both objects are needed: if either is missing, neither is pointed at nor highlighted,
        // yet the step still waits for DungeonTicketsPanelOpened.
        if (Find(TutorialComponentType.TicketsPanel, MissingObject) is { } panel
            && Find(TutorialComponentType.DungeonsTicketsPanelStoreButton, MissingObject) is { } storeButton)
        {
            PointAt(panel);
            Highlight(storeButton, TutorialOrderInLayer + 1);
        }

        yield return TutorialAction.DungeonTicketsPanelOpened;

        ClearStep();
        yield return Explain(1);

        HideText();
        ShowText(2);
        yield return TutorialAction.ScreenButtonClicked;

        EndExplanation();
        SetTurorialBackgroundBlocker(false);
    }
}
