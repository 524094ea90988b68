using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Flow.EndConditions;

/// <summary>A condition by which a battle is won or lost.</summary>
public abstract class BattleEndCondition : Condition
{
    protected static bool IsDefeated(List<AGridObject> team) => !team.Exists(member => member is ADamagableCreature { IsAlive: true });
}
