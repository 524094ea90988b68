using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;

namespace Hearthmarch.Battle.Units;

/// <summary>A creature that a unit can reach, with the route to it: both their cells included.</summary>
public sealed record BattleTarget(ADamagableCreature Creature, List<Cell> Route)
{
    public int Steps => Route.Count - 1;

    /// <summary>The finder's opponents, or its own side with itself, nearest first.</summary>
    public static IEnumerable<BattleTarget> FindFor(AGridObject finder, bool allies)
    {
        foreach ((ADamagableCreature? creature, List<Cell>? route) in ActiveBattle.Manager.GetTargetsList(finder, allies))
        {
            if (creature is not null && route is { Count: > 0 })
            {
                yield return new BattleTarget(creature, route);
            }
        }
    }
}
