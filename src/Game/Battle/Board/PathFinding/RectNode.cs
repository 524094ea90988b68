/*
 * Gives AStar the geometry of a square board: which cells touch, in tie-breaking order, and how
 * many steps lie between two.
 */
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board.PathFinding;

/// <summary>A square cell: four neighbours, no diagonals.</summary>
public sealed class RectNode(GridPoint position) : NodeBase(position)
{
    public override GridPoint[] GetNeighboursPattern(GridPoint position)
    {
        (int x, int y) = (position.X, position.Y);
        return [new(x - 1, y), new(x + 1, y), new(x, y + 1), new(x, y - 1)];
    }

    /// <summary>
    /// From (1, 1) to (4, 3) this is 3 + 2 = 5.
    /// </summary>
    public override int GetDistance(GridPoint target) => Math.Abs(target.X - Position.X) + Math.Abs(target.Y - Position.Y);
}
