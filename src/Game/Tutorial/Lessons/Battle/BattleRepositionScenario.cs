/*
 * Teaches placement in two steps: the hand swipes from one hero to another until a hero is moved,
 * then points at the start button until the battle begins.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Placing the heroes before a battle that is no ambush.</summary>
public sealed class BattleRepositionScenario() : ABattleScenario(
    new TutorialTextData("id_tutorial_reposition", AboveBoard),
    new TutorialTextData("id_tutorial_reposition_start", 0.32f))
{
    public override TutorialType TutorialScenarioType => TutorialType.BattleReposition;

    protected override TutorialAction forceCompletAction => TutorialAction.InBattleStartBattle;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return WaitAndNextStep(AfterStartAnimation);

        ShowText(0);
        // Matches exactly two heroes; with fewer, the text shows without a swipe.
        if (Manager.GetFirstPlayerCharacters(2) is [var first, var second])
        {
            ShowTutorialPointerSwipe(() => [OnScreen(first), OnScreen(second)]);
        }

        yield return TutorialAction.InBattleReposition;

        ClearStep();
        ShowText(1);
        // Held only for the second step, since the first needs the board free for dragging.
        SetTurorialBackgroundBlocker(true);
        PointAt(TutorialComponentType.InBattleStartBattleButton, MissingMapPoint);
        yield return TutorialAction.InBattleStartBattle;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
    }
}
