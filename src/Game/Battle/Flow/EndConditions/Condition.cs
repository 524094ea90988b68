namespace Hearthmarch.Battle.Flow.EndConditions;

/// <summary>A question about the state of a battle.</summary>
public abstract class Condition : DataAsset
{
    public abstract bool IsDone(BattleManager battleManager);
}
