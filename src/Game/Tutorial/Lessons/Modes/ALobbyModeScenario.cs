/*
 * Runs the lesson shared by the modes that are entered from the lobby; a subclass supplies the
 * button, the entry action, the panel and the ticket rule. It must pass three texts in the order
 * entry, mode, tickets, because Steps picks them by index.
 */
namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Leads from the lobby into a mode, and explains the mode and its tickets.</summary>
public abstract class ALobbyModeScenario(params TutorialTextData[] texts) : ABaseTutorialScenraio(texts)
{
    private const float StartDelay = 0.5f;
    private const float WaitTime = 1;

    protected abstract TutorialComponentType EntryButton { get; }

    protected abstract TutorialAction Entered { get; }

    protected abstract TutorialComponentType TicketsPanel { get; }

    protected abstract void TopUpTickets();

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        yield return WaitAndNextStep(StartDelay);

        // Tickets are topped up before the entry button is pointed at, so they are there when the
        // mode opens.
        TopUpTickets();
        ShowText(0);
        PointAt(EntryButton, MissingMapPoint);
        yield return Entered;

        ClearStep();
        yield return WaitAndNextStep(WaitTime);
        yield return Explain(1);

        Highlight(Find(TicketsPanel, MissingObject));
        yield return Explain(2);

        RestoreHighlighted();
        EndExplanation();
        SetTurorialBackgroundBlocker(false);
    }
}
