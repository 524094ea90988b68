/*
 * Opens a turn: it checks the outcome, takes the head of the queue, forgets the last cast and
 * moves on at once. The watchdog forces unit control if the effects on the unit have not finished
 * after three seconds.
 */
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Picks the next unit and sets a watchdog against a turn that never gets going.</summary>
public sealed class StartTurnState(BattleManager battle) : AQueueState(battle)
{
    private const float CHECK_WAIT_TIME = 3f;

    private Routine? watchdog;

    public override QueueState StateType => QueueState.StartTurn;

    protected override QueueState Next => QueueState.ProcessEffectors;

    public override void Execute()
    {
        BM.CheckEndConditions();
        CharManager.AssignNextAliveUnit();
        BM.SkillAwaitProcessor.BeginTurn();

        // Started before Exit, because a dead unit's turn can run through to the next StartTurn
        // inside that call, and the newest watchdog must be the one left running.
        watchdog?.Stop();
        watchdog = BM.StartRoutine(UnblockIfStuck());
        Exit();
    }

    private IEnumerable<Wait> UnblockIfStuck()
    {
        yield return Wait.Seconds(CHECK_WAIT_TIME);
        if (BM.QueueSystem.CurrentStateType is QueueState.StartTurn or QueueState.ProcessEffectors)
        {
            Log.Error("Queue stuck. Unblocking");
            BM.QueueSystem.ChangeState(QueueState.ProcessPlayerControlls);
        }
    }
}
