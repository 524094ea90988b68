/*
 * Plays three texts in turn after a one-second wait. It builds on the general lesson and not on
 * the battle one, because it runs on the map, where there is no board to point at.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Advice on the map, after the first lost battle.</summary>
public sealed class DefeatTutorialScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_defeat", 0.5f),
    new TutorialTextData("id_tutorial_defeat_heroes", 0.5f),
    new TutorialTextData("id_tutorial_defeat_tactics", 0.5f))
{
    private const float AnimationWaitTime = 1;

    public override TutorialType TutorialScenarioType => TutorialType.Defeat;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return WaitAndNextStep(AnimationWaitTime);
        yield return Explain(0);
        yield return Explain(1);
        yield return Explain(2);

        EndExplanation();
    }
}
