namespace Hearthmarch.Engine.Grid;

/// <summary>The position of a cell: x along a row, y from row to row.</summary>
public readonly record struct GridPoint(int X, int Y, int Z = 0)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public override string ToString() => $"({X}, {Y}, {Z})";
}
