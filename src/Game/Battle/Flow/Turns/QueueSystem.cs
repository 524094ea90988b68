/*
 * Runs a turn as a chain of states, each of which names its follower through Next. Outside events
 * come in through the On methods, which act only in the state that expects them, so a late or
 * repeated call changes nothing. CreateStates must run before FirstStart, or the lookup in
 * ChangeState throws.
 */
namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>The state machine of one turn. A transition runs the next state at once, inside its caller.</summary>
public sealed class QueueSystem : Component
{
    private readonly Dictionary<QueueState, AQueueState> stateDict = [];
    private AQueueState? currentState;

    public enum QueueState
    {
        StartTurn,
        ProcessEffectors,
        ProcessPlayerControlls,
        ProcessTargetFeedback,
        EndTurn,
    }

    /// <summary>None before the first turn.</summary>
    public QueueState? CurrentStateType => currentState?.StateType;

    public void CreateStates(BattleManager battle)
    {
        AQueueState[] states =
        [
            new StartTurnState(battle),
            new EffectorApplicationState(battle),
            new UnitControlState(battle),
            new TargetFeedbackState(battle),
            new EndTurnState(battle),
        ];
        foreach (AQueueState state in states)
        {
            stateDict[state.StateType] = state;
        }
    }

    public void FirstStart() => ChangeState(QueueState.StartTurn);

    public void ChangeState(QueueState state)
    {
        // Set before Execute, because a state may call Exit at once and Exit compares its own type
        // with the current one. When Execute returns, a later state may already be current.
        currentState = stateDict[state];
        currentState.Execute();
    }

    public void OnEndTurnButtonPressed()
    {
        if (currentState is UnitControlState)
        {
            // Ends the turn directly, passing over the target feedback to which Exit would lead.
            ChangeState(QueueState.EndTurn);
        }
    }

    /// <summary>A skill that ends the turn has been aimed.</summary>
    public void OnTargetingComplete()
    {
        if (currentState is UnitControlState)
        {
            currentState.Exit();
        }
    }

    public void OnTargetReactionComplete()
    {
        if (currentState is TargetFeedbackState)
        {
            currentState.Exit();
        }
    }
}
