using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board.PathFinding;

/// <summary>A cell as the route search sees it. Every step between neighbours costs one.</summary>
public abstract class NodeBase(GridPoint position)
{
    public GridPoint Position { get; } = position;

    /// <summary>The neighbours that exist, in the order of the pattern.</summary>
    public List<NodeBase> Neighbours { get; } = [];

    /// <summary>False while something impassable stands here.</summary>
    public bool IsActive { get; set; } = true;

    public static NodeBase Create(CellLayout layout, GridPoint position) =>
        layout == CellLayout.Hexagon ? new HexNode(position) : new RectNode(position);

    /// <summary>The positions around a cell. Their order settles the ties between equally short routes.</summary>
    public abstract GridPoint[] GetNeighboursPattern(GridPoint position);

    /// <summary>The number of steps to a position on an empty board.</summary>
    public abstract int GetDistance(GridPoint target);

    public int GetDistance(NodeBase node) => GetDistance(node.Position);

    /// <summary>The nodes within so many steps. From a depth of two on, that includes this one.</summary>
    public List<NodeBase> GetNeighbours(int depth)
    {
        if (depth <= 0)
        {
            return [];
        }

        return [.. Neighbours.Concat(Neighbours.SelectMany(neighbour => neighbour.GetNeighbours(depth - 1))).Distinct()];
    }

    public List<GridPoint> GetNeighboursCellsPositions(int depth) => GetNeighbours(depth).ConvertAll(node => node.Position);
}
