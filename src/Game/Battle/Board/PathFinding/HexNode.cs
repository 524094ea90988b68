using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board.PathFinding;

/// <summary>A hexagonal cell. Odd rows are shifted half a cell to the right.</summary>
public sealed class HexNode(GridPoint position) : NodeBase(position)
{
    public override GridPoint[] GetNeighboursPattern(GridPoint position)
    {
        (int x, int y) = (position.X, position.Y);
        int left = int.IsEvenInteger(y) ? x - 1 : x;
        int right = left + 1;
        return [new(x - 1, y), new(left, y + 1), new(left, y - 1), new(x + 1, y), new(right, y + 1), new(right, y - 1)];
    }

    public override int GetDistance(GridPoint target)
    {
        int across = target.X - Position.X;
        int rows = Math.Abs(target.Y - Position.Y);

        // Every change of row also carries half a cell sideways for nothing.
        int freeReach = int.IsOddInteger(Position.Y) != (across < 0) ? (rows + 1) / 2 : rows / 2;
        return rows + Math.Max(0, Math.Abs(across) - freeReach);
    }
}
