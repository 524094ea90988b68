using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>
/// Ends the target feedback of a turn once the hit has landed, the acting behaviour has finished its sequence and the targets have
/// finished reacting.
/// </summary>
public sealed class SkillAwaitProcessor(QueueSystem queueSystem) : Component
{
    private const float DefaultAwaitTimer = 1.3f;

    private readonly List<AGridObject> holders = [];
    private Routine? pendingWait;
    private bool hasHitLanded;

    /// <summary>Forgets the last turn's cast. A reaction that is still playing is still waited for.</summary>
    public void BeginTurn()
    {
        hasHitLanded = false;
        holders.Clear();
    }

    /// <summary>The cast that ends the turn has landed.</summary>
    public void ProcessSkillActivation()
    {
        hasHitLanded = true;
        ProcessAnimationTimer(DefaultAwaitTimer);
    }

    /// <summary>A unit has begun a reaction of this length, which replaces the pending wait.</summary>
    public void ProcessAnimationTimer(float time)
    {
        pendingWait?.Stop();
        pendingWait = StartRoutine(AwaitReaction(time));
    }

    /// <summary>Keeps the turn open until the returned action is called or the unit dies.</summary>
    public Action HoldFeedback(AGridObject unit)
    {
        holders.Add(unit);
        return () => holders.Remove(unit);
    }

    protected override void OnUpdate()
    {
        bool isSettled = hasHitLanded && pendingWait is null && !holders.Exists(unit => unit is ADamagableCreature { IsAlive: true });
        if (isSettled && queueSystem.CurrentStateType == QueueSystem.QueueState.ProcessTargetFeedback)
        {
            queueSystem.OnTargetReactionComplete();
        }
    }

    private IEnumerable<Wait> AwaitReaction(float time)
    {
        yield return Wait.Seconds(time);
        pendingWait = null;
    }
}
