namespace Hearthmarch.Battle.Flow.EndConditions;

/// <summary>No enemy is left alive. Summons and loot do not count.</summary>
public sealed class KillAllWinCondition : BattleEndCondition
{
    public override bool IsDone(BattleManager battleManager) => IsDefeated(battleManager.EnemyTeam);
}
