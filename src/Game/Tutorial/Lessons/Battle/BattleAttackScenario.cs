/*
 * Shows the text, points at the end of the picked target's route, and clears up when a battle
 * action starts; without a target, only the text shows.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>The first attack.</summary>
public sealed class BattleAttackScenario() : ABattleScenario(new TutorialTextData("id_tutorial_attack", AboveBoard))
{
    public override TutorialType TutorialScenarioType => TutorialType.BattleAttack;

    protected override IEnumerable<TutorialAction> Steps()
    {
        ShowText(0);
        PointAtPickedTarget();
        yield return TutorialAction.BattleActionStarted;

        ClearStep();
    }
}
