using Hearthmarch.Battle.Board.Objects;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>One step of a turn.</summary>
public abstract class AQueueState(BattleManager battle)
{
    public abstract QueueSystem.QueueState StateType { get; }

    protected static QueueCharacterManager CharManager => QueueCharacterManager.Instance;

    protected static AGridObject? CurrentPlayer => CharManager.CurrentPlayer;

    protected BattleManager BM { get; } = battle;

    /// <summary>The state that follows this one.</summary>
    protected abstract QueueSystem.QueueState Next { get; }

    public abstract void Execute();

    /// <summary>Moves the turn on. A late call, made when another state has taken over or the battle is gone, does nothing.</summary>
    public void Exit()
    {
        if (!BM.IsDestroyed && BM.QueueSystem.CurrentStateType == StateType)
        {
            BM.QueueSystem.ChangeState(Next);
        }
    }
}
