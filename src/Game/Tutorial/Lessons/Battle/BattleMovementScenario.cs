/*
 * Waits briefly, shows the text and points along the route to the enemy, until movement starts or
 * the turn passes.
 */
namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Walking towards an enemy that is out of reach.</summary>
public sealed class BattleMovementScenario() : ABattleScenario(new TutorialTextData("id_tutorial_walk", AboveBoard))
{
    private const float AnimationWaitTime = 0.8f;

    public override TutorialType TutorialScenarioType => TutorialType.BattleMovement;

    protected override TutorialAction forceCompletAction => TutorialAction.BattleMovementStarted;

    protected override IEnumerable<TutorialAction> Steps()
    {
        EndWithTurn();
        yield return WaitAndNextStep(AnimationWaitTime);

        ShowText(0);
        EndWithTurn();
        // With 3 action points and a route of 5 entries the hand marks entry 3. When the points
        // cover the whole route there is no such entry, and no hand.
        if (CurrentFighter is { } hero && Manager.GetTarget(hero).Route is { } route && hero.ActionPoints < route.Count)
        {
            PointAtCell(route[hero.ActionPoints].Position);
        }

        yield return TutorialAction.BattleMovementStarted;

        ClearStep();
    }
}
