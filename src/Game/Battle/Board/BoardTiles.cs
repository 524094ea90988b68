using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

/// <summary>What the board paints with. The rules read the painted tiles back, so all eight are distinct.</summary>
public sealed record BoardTiles(
    Tile Walkable,
    Tile Castable,
    Tile NonWalkable,
    Tile Route,
    Tile Walker,
    Tile CastArea,
    Tile AttackRangeArea,
    Tile EnemyInRangeArea);
