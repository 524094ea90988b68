/*
 * Holds the objects standing on one position and keeps the path-finding node's active flag in step
 * with whether they can all be passed.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

/// <summary>One cell of the board and what stands on it, in the order of arrival.</summary>
public sealed class Cell(NodeBase node) : IBattleObject
{
    public NodeBase Node { get; } = node;

    /// <summary>
    /// Add and remove through the methods below; changing the list directly leaves Node.IsActive
    /// stale.
    /// </summary>
    public List<AGridObject> GridObjects { get; } = [];

    public GridPoint Position => Node.Position;

    /// <summary>
    /// True for an empty cell.
    /// </summary>
    public bool IsPassable => GridObjects.TrueForAll(gridObject => gridObject.IsPassable);

    public bool HasObstacle => GridObjects.Exists(gridObject => gridObject.IsObstacle);

    public void AddGridObject(AGridObject gridObject)
    {
        GridObjects.Add(gridObject);
        Node.IsActive = IsPassable;
    }

    public void RemoveGridObject(AGridObject gridObject)
    {
        // Does nothing if the object is absent, which lets LiftGridObject ask every cell.
        GridObjects.Remove(gridObject);
        Node.IsActive = IsPassable;
    }

    public bool HasGridObjects() => GridObjects.Count > 0;

    public bool HasGridObject(AGridObject gridObject) => GridObjects.Contains(gridObject);

    public bool HasObjectOf(ObjectLoyalty loyalty) => GridObjects.Exists(gridObject => gridObject.Loyalty == loyalty);
}
