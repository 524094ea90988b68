/*
 * Picks the free cell to which a unit steps after its attack, and leaves the walking to the
 * caller. CheckHitAndRunTarget collects the free cells around the unit; PickRetreat drops those
 * that take too many steps and ranks the rest by HitAndRunBehaviour. Steps are counted along
 * routes, so obstacles lengthen them.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Units;

// Where a unit steps after its attack.
public abstract partial class ASimpleFighter
{
    /// <summary>Opponents farther away than this many steps are all equally harmless.</summary>
    private const int SafeDistance = 8;

    public bool CheckHitAndRunTarget(out GridPoint hitAndRunTarget)
    {
        BoardManager board = ActiveBattle.Board;
        Cell? best = board.TryGetCell(GridPosition, out Cell? own) ? PickRetreat(board.GetFreeCellsAround(own, hitAndRunMovement)) : null;
        hitAndRunTarget = best?.Node.Position ?? default;
        return best is not null;
    }

    private Cell? PickRetreat(List<Cell> freeCells)
    {
        // An unreachable cell has null steps, which fails the comparison and drops the cell.
        IEnumerable<Cell> reachable = freeCells.Where(cell => Steps(GridPosition, cell.Node.Position) <= hitAndRunMovement);
        switch (HitAndRunBehaviour)
        {
            case HitAndRunBehaviour.Cowardly:
                return reachable.MaxBy(cell => ActiveBattle.Board.TryGetDistanceFromNearestEnemy(cell, Loyalty, SafeDistance));
            case HitAndRunBehaviour.Aggressive:
                List<GridPoint> targets = [.. GetOpponents().Select(target => target.Creature.GridPosition)];
                // Average skips nulls: 2, 4 and an unreachable target give 3. With no reachable
                // target the cell ranks last.
                return reachable.MinBy(cell => targets.Average(target => Steps(cell.Node.Position, target)) ?? double.MaxValue);
            default:
                freeCells.ForEach(_ => Log.Error($"Can't handle hit & run strategy {HitAndRunBehaviour}"));
                return null;
        }
    }

    /// <summary>
    /// The route includes the starting cell, so 4 cells are 3 steps.
    /// </summary>
    private int? Steps(GridPoint from, GridPoint to) =>
        ActiveBattle.Route(from, to, Loyalty) is { Count: > 0 } route ? route.Count - 1 : null;

    private IEnumerable<BattleTarget> GetOpponents() => BattleTarget.FindFor(this, allies: false);
}
