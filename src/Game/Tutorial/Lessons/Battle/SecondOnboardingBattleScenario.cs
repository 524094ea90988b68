namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Shows nothing: it records that the second opening battle is won.</summary>
public sealed class SecondOnboardingBattleScenario : ABaseTutorialScenraio
{
    public override TutorialType TutorialScenarioType => TutorialType.IntroSecondBattle;

    protected override IEnumerable<TutorialAction> Steps() => [];
}
