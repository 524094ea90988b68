using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Board;

/// <summary>A move-and-attack that is within reach.</summary>
/// <param name="Fighter">Who attacks.</param>
/// <param name="Target">The opponent or the loot that is struck.</param>
/// <param name="Route">The whole way to the target's cell.</param>
/// <param name="AttackPosition">The cell of the route from which the fighter strikes.</param>
public sealed record SimpleAttack(ASimpleFighter Fighter, AGridObject Target, List<Cell> Route, Cell AttackPosition);
