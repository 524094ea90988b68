using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Waits while a cast plays and its targets react; the <see cref="SkillAwaitProcessor"/> ends it.</summary>
public sealed class TargetFeedbackState(BattleManager battle) : AQueueState(battle)
{
    public override QueueState StateType => QueueState.ProcessTargetFeedback;

    protected override QueueState Next => QueueState.EndTurn;

    public override void Execute()
    {
    }
}
