/*
 * Leads the player from the boosters button to the opened panel and then explains that panel. The
 * steps form one iterator: each yielded action ends a step, and the code after a yield runs once
 * the next step is requested.
 */
namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>Shows where a hero's experience boosters are.</summary>
public sealed class ExpBoostersScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_boosters_open", 0.5f),
    new TutorialTextData("id_tutorial_boosters_use", 0.75f))
{
    public override TutorialType TutorialScenarioType => TutorialType.ExperienceBoosters;

    protected override TutorialAction forceCompletAction => TutorialAction.ExpBoosterUsed;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        ShowText(0);
        PointAt(TutorialComponentType.ExpBoostersButton);
        yield return TutorialAction.ExpBoostersButtonClicked;

        ClearStep();
        yield return TutorialAction.ExpBoostersPanelOpened;

        Highlight(Find(TutorialComponentType.ExpBoostersPanel, MissingObject));
        yield return Explain(1);

        RestoreHighlighted();
        EndExplanation();
        // The blocker set at the start spans each yield above, so it is lifted last, after the
        // explanation has ended.
        SetTurorialBackgroundBlocker(false);
    }
}
