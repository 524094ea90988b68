/*
 * Blocks the background and points at the end-turn button until it is clicked.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Ending a turn in which nothing is left to do.</summary>
public sealed class EndTurnScenario() : ABattleScenario(new TutorialTextData("id_tutorial_end_turn", 0.3f))
{
    public override TutorialType TutorialScenarioType => TutorialType.EndTurn;

    protected override TutorialAction forceCompletAction => TutorialAction.EndTurnButtonClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        ShowText(0);
        PointAt(TutorialComponentType.EndTurnButton, MissingMapPoint);
        yield return TutorialAction.EndTurnButtonClicked;

        ClearStep();
        // Has to match the call at the start, or the blocker would outlast the step it was meant
        // for.
        SetTurorialBackgroundBlocker(false);
    }
}
