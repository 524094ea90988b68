namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>A wordless reminder of whom to attack, in the first opening battle.</summary>
public sealed class FirstOnboardingBattleAttackSoftScenario : ABattleScenario
{
    public override TutorialType TutorialScenarioType => TutorialType.IntroFirstBattleAttackSoft;

    protected override IEnumerable<TutorialAction> Steps()
    {
        PointAtPickedTarget();
        yield return TutorialAction.BattleActionStarted;

        HidePointer();
    }
}
