using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Playtest.Battles;

/// <summary>
/// A hero or an enemy, by its name, and the cell on which a staged battle puts it. A side has the level of its first unit.
/// </summary>
public sealed record Extra(string Name, int X, int Y, int Level = 0)
{
    public GridPoint Cell => new(X, Y);
}
