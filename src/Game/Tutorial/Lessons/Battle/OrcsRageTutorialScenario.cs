/*
 * Plays two texts in turn with no wait before them and no hand, each one holding the lesson until
 * it has been read.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Warns of the rage of ork berserkers.</summary>
public sealed class OrcsRageTutorialScenario() : ABattleScenario(
    new TutorialTextData("id_tutorial_rage", AboveBoard),
    new TutorialTextData("id_tutorial_rage_advice", AboveBoard))
{
    public override TutorialType TutorialScenarioType => TutorialType.OrcsRage;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return Explain(0);
        yield return Explain(1);

        EndExplanation();
    }
}
