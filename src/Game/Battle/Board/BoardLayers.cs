using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

/// <summary>The tile layers of a board, bottom to top. All but the first are emptied whole and repainted.</summary>
/// <param name="Board">The cells that form the board.</param>
/// <param name="AttackRangeArea">How far the walker can move and then attack.</param>
/// <param name="WalkerArea">Where the walker stands and can go, and the enemies in its reach.</param>
/// <param name="CastArea">Where a skill may be aimed, or where a hero may be placed.</param>
/// <param name="SelectedCastArea">What the aim covers.</param>
/// <param name="WalkerRoute">The route to the cell under the pointer.</param>
public sealed record BoardLayers(
    TileLayer Board,
    TileLayer AttackRangeArea,
    TileLayer WalkerArea,
    TileLayer CastArea,
    TileLayer SelectedCastArea,
    TileLayer WalkerRoute);
