namespace Hearthmarch.Battle.Flow.EndConditions;

/// <summary>No hero is left alive. Summons do not count.</summary>
public sealed class DieAllLooseCondition : BattleEndCondition
{
    public override bool IsDone(BattleManager battleManager) => IsDefeated(battleManager.MyTeam);
}
