using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

/// <summary>The battle's grid: its cells, what stands on them, and what the pointer does there.</summary>
public sealed partial class BoardManager(TileGrid grid, BoardLayers layers, BoardTiles tiles) : AManager
{
    private readonly OrderedDictionary<GridPoint, Cell> board = [];
    private BattleManager? cachedbattleManager;

    public required CellsEffector CellsEffector { get; init; }

    public BoardLayers Layers => layers;

    public BoardTiles Tiles => tiles;

    public TileLayer AvailableField => layers.Board;

    public IReadOnlyList<Cell> Cells => board.Values;

    public BattleManager CachedBattleManager => cachedbattleManager ??= ManagersProvider.GetManager<BattleManager>();

    private ObjectLoyalty CurrentLoyalty => CachedBattleManager.CurrentPlayer?.Loyalty ?? ObjectLoyalty.None;

    public override void Init()
    {
        if (IsInited)
        {
            return;
        }

        foreach (GridPoint position in layers.Board.Cells.OrderBy(painted => painted.Y).ThenBy(painted => painted.X))
        {
            GetOrCreateNode(position);
        }

        ListenToPointer();
        IsInited = true;
    }

    public bool TryGetCell(GridPoint position, [NotNullWhen(true)] out Cell? cell) => board.TryGetValue(position, out cell);

    public bool TryGetCell(NodeBase? node, [NotNullWhen(true)] out Cell? cell)
    {
        cell = node is not null && TryGetCell(node.Position, out Cell? found) && found.Node == node ? found : null;
        return cell is not null;
    }

    public bool TryGetNode(GridPoint position, [NotNullWhen(true)] out NodeBase? node)
    {
        node = board.GetValueOrDefault(position)?.Node;
        return node is not null;
    }

    /// <summary>Gives the cell's own list, not a copy.</summary>
    public bool TryGetObjects(GridPoint position, [NotNullWhen(true)] out List<AGridObject>? objects)
    {
        objects = board.GetValueOrDefault(position)?.GridObjects;
        return objects is not null;
    }

    public bool IsInsideAvailableField(GridPoint position) => layers.Board.HasTile(position);

    public List<Cell> GetNeighbourCells(Cell cell) => ConvertNodesToRoute(cell.Node.Neighbours);

    public List<Cell> GetFreeCellsAround(Cell cell, int depth) =>
        ConvertNodesToRoute(cell.Node.GetNeighbours(depth)).FindAll(around => !around.HasGridObjects());

    /// <summary>The steps to the nearest opponent of this side, whatever stands between; at most <paramref name="maxDepth"/>.</summary>
    public int TryGetDistanceFromNearestEnemy(Cell cell, ObjectLoyalty loyalty, int maxDepth)
    {
        if (loyalty == ObjectLoyalty.None)
        {
            return maxDepth;
        }

        HashSet<Cell> examined = [cell];
        List<Cell> ring = [cell];
        for (int depth = 1; depth < maxDepth; depth++)
        {
            ring = [.. ring.SelectMany(GetNeighbourCells).Where(examined.Add)];
            if (ring.Exists(around => around.HasObjectOf(loyalty.Opposite())))
            {
                return depth;
            }
        }

        return maxDepth;
    }

    public Vector3 GetCellWorldPosition(Cell cell) => GetCellWorldPosition(cell.Position);

    public Vector3 GetCellWorldPosition(GridPoint position) => grid.CellToWorld(position);

    public GridPoint GetCellPosition(Vector3 worldPoint) => grid.WorldToCell(worldPoint);

    /// <summary>The length of a cell's size plus its gap, which is the measure of the line-shaped skill areas.</summary>
    public float GetCellsDistance() => (grid.CellSize + grid.CellGap).Length();

    /// <summary>The position under a point of the screen, which may lie off the board.</summary>
    public GridPoint GetMouseGridPosition(Vector2 screenPoint) =>
        Camera.Main is { } camera ? GetCellPosition(camera.ScreenToWorld(screenPoint)) : Nowhere;

    /// <summary>Centres an object on the cell under it and enters it there.</summary>
    public void SnapGridObjectToBoard(AGridObject gridObject)
    {
        GridPoint position = GetCellPosition(gridObject.Node.Position);
        if (!TryGetCell(position, out Cell? cell))
        {
            Log.Error($"Cannot find node under GridObject '{gridObject.ObjectName}' position: {position}");
            return;
        }

        gridObject.Node.Position = GetCellWorldPosition(position);
        gridObject.GridPosition = position;
        cell.AddGridObject(gridObject);
    }

    /// <summary>Takes an object off the board. A walking unit is listed on its start cell, so every cell is asked.</summary>
    public void LiftGridObject(AGridObject gridObject)
    {
        foreach (Cell cell in Cells)
        {
            cell.RemoveGridObject(gridObject);
        }
    }

    /// <summary>Counts the effects that lie on cells down by a turn.</summary>
    public void UpdateCells()
    {
        foreach (Cell cell in Cells)
        {
            CellsEffector.ApplyEffects(cell, null);
        }
    }

    private void MoveGridObject(AGridObject gridObject, GridPoint position)
    {
        LiftGridObject(gridObject);
        gridObject.Node.Position = GetCellWorldPosition(position);
        SnapGridObjectToBoard(gridObject);
    }

    private NodeBase? GetOrCreateNode(GridPoint position)
    {
        if (TryGetNode(position, out NodeBase? known) || !IsInsideAvailableField(position))
        {
            return known;
        }

        NodeBase node = NodeBase.Create(grid.Layout, position);
        board.Add(position, new Cell(node));
        foreach (GridPoint around in node.GetNeighboursPattern(position))
        {
            if (GetOrCreateNode(around) is { } neighbour)
            {
                node.Neighbours.Add(neighbour);
            }
        }

        return node;
    }
}
