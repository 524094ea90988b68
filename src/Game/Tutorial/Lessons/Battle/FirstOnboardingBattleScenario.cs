namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Shows nothing: it records that the first opening battle is won.</summary>
public sealed class FirstOnboardingBattleScenario : ABaseTutorialScenraio
{
    public override TutorialType TutorialScenarioType => TutorialType.IntroFirstBattle;

    protected override IEnumerable<TutorialAction> Steps() => [];
}
