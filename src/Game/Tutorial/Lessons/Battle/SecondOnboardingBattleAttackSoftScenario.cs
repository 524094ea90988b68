namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>A wordless reminder of whom to attack, in the second opening battle.</summary>
public sealed class SecondOnboardingBattleAttackSoftScenario : ABattleScenario
{
    public override TutorialType TutorialScenarioType => TutorialType.IntroSecondBattleAttackSoft;

    protected override IEnumerable<TutorialAction> Steps()
    {
        PointAtPickedTarget();
        yield return TutorialAction.BattleActionStarted;

        HidePointer();
    }
}
