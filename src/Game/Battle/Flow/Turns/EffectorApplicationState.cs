using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Refreshes the unit and lets the effects on it act. A unit that they kill loses its turn.</summary>
public sealed class EffectorApplicationState(BattleManager battle) : AQueueState(battle)
{
    public override QueueState StateType => QueueState.ProcessEffectors;

    protected override QueueState Next =>
        CurrentPlayer is AFighter { IsAlive: true } ? QueueState.ProcessPlayerControlls : QueueState.EndTurn;

    public override void Execute()
    {
        BM.CheckEndConditions();
        BM.Hud.SkillsPanelController.ClearPanel();

        // The last blow may still be on its way to the screen.
        if (CurrentPlayer is not ADamagableCreature { IsAlive: true } creature)
        {
            Exit();
            return;
        }

        creature.UpdateActionPoints();
        creature.OnNewTurnStarts();
        BM.GridObjectsEffector.ApplyEffects(creature, () => ExitTurnOf(creature));
    }

    private void ExitTurnOf(AGridObject unit)
    {
        if (CurrentPlayer == unit)
        {
            Exit();
        }
    }
}
