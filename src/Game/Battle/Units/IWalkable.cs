using Hearthmarch.Battle.Board;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Units;

/// <summary>Something that walks along a route of cells.</summary>
public interface IWalkable
{
    bool TryWalk(List<Cell> path, TileLayer availableField, Action? callback, bool isAttackAfterMove);
}
