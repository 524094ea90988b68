/*
 * Lays out a mapped battlefield as one tree of nodes under a root named after the asset. The
 * static Build makes a builder for a single use: its constructor creates the root and the grid,
 * and the instance Build hangs the rest on them. The grid is centred first, because spawn points
 * and obstacles take their positions from it. Then come the board with its layers and tiles, and
 * the battle manager with its queue, spawn points and scenery. A provider on the root holds both
 * managers.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Flow.EndConditions;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Fields;

/// <summary>Makes a battlefield's node tree from its map: backdrop, board, obstacles, spawn points and managers.</summary>
public sealed class BattlefieldBuilder
{
    /// <summary>
    /// The six board layers take the orders -1000 to -975, between the backdrop and the move
    /// marker, which MarkerTemplates puts at -940. More layers or a larger step must stay inside
    /// that gap.
    /// </summary>
    private const int BackdropOrder = -2000;
    private const int BoardOrder = -1000;
    private const int LayerStep = 5;

    private static readonly Vector2 BackdropSize = new(19.6f, 11f);
    private static readonly Vector2 HexagonSize = new(1.62f, 1.26f);
    private static readonly Vector2 RectangleSize = new(1.56f, 0.99f);

    // A little low, which leaves the top row's figures room under the turn order.
    private static readonly Vector3 BoardCentre = new(0f, 0f, -0.66f);
    private static readonly Vector2 ObstacleSize = new(1.5f);
    private static readonly Vector2 ObstaclePivot = new(0.5f, 0.22f);

    private readonly MappedBattlefieldSO field;
    private readonly Node root;
    private readonly TileGrid grid;

    private BattlefieldBuilder(MappedBattlefieldSO field)
    {
        this.field = field;
        root = new Node(field.AssetName);
        Vector2 cellSize = field.layout == CellLayout.Hexagon ? HexagonSize : RectangleSize;
        grid = root.AddChild(new Node("Grid")).Add(new TileGrid(field.layout, cellSize));
    }

    public static Node Build(MappedBattlefieldSO field) => new BattlefieldBuilder(field).Build();

    private Node Build()
    {
        root.AddChild(new Node("Backdrop")).Add(new Sprite(field.Backdrop) { Size = BackdropSize, SortingOrder = BackdropOrder });
        CentreGrid();

        // The board comes first, because the battle manager places the units on it.
        var provider = new ManagersProvider(BuildBoard(), BuildBattle());
        return root.With(provider, new BattlefieldComponent(provider));
    }

    private void CentreGrid()
    {
        // Measured while the grid still stands where it was created, so the middle of the
        // outermost cell centres is exactly the offset to take away. Centres from x = 0 to x = 8
        // have their middle at 4, and the grid moves to x = -4. A map without cells throws here,
        // because Aggregate needs at least one element.
        List<Vector3> centres = [.. field.Cells.Select(cell => grid.CellToWorld(cell.Position))];
        grid.Node.Position = BoardCentre - ((centres.Aggregate(Vector3.Min) + centres.Aggregate(Vector3.Max)) / 2);
    }

    private BoardManager BuildBoard()
    {
        var layers = new BoardLayers(
            Board: AddLayer("Board"),
            AttackRangeArea: AddLayer("AttackRangeArea"),
            WalkerArea: AddLayer("WalkerArea"),
            CastArea: AddLayer("CastArea"),
            SelectedCastArea: AddLayer("SelectedCastArea"),
            WalkerRoute: AddLayer("WalkerRoute"));
        var tiles = new BoardTiles(
            Walkable: TileOf("Walkable"),
            Castable: TileOf("Castable"),
            NonWalkable: TileOf("NonWalkable"),
            Route: TileOf("Route"),
            Walker: TileOf("Walker"),
            CastArea: TileOf("CastArea"),
            AttackRangeArea: TileOf("AttackRange"),
            EnemyInRangeArea: TileOf("EnemyInRange"));

        Tile ground = TileOf("Cell");
        // Cells leaves out the map's gaps, so a gap gets no ground tile.
        foreach ((GridPoint position, char _) in field.Cells)
        {
            layers.Board.SetTile(position, ground);
        }

        // The manager sits on the grid's own node, but the effects and markers hang from the root.
        // There they neither move with the grid nor count among the children from which AddLayer
        // works out its orders.
        return grid.Node.Add(new BoardManager(grid, layers, tiles)
        {
            CellsEffector = root.AddChild(new Node("CellEffects")).Add(new CellsEffector()),
            MoveMarker = MarkerTemplates.Move,
            AttackMarker = MarkerTemplates.Attack,
            MarkersRoot = root.AddChild(new Node("Markers")),
        });
    }

    private BattleManager BuildBattle()
    {
        Node node = root.AddChild(new Node("BattleManager"));
        // The queue is made before the battle manager because the skill processor takes it in its
        // constructor.
        QueueSystem turns = node.Add(new QueueSystem());
        BattleManager battle = node.Add(new BattleManager
        {
            QueueSystem = turns,
            SkillAwaitProcessor = node.Add(new SkillAwaitProcessor(turns)),
            GridObjectsEffector = root.AddChild(new Node("ObjectEffects")).Add(new GridObjectsEffector()),
            CharactersRoot = root.AddChild(new Node("Characters")),
            EffectsRoot = root.AddChild(new Node("Effects")),
            FirstTurnStartDelay = field.firstTurnStartDelay,
            WinConditions = [new KillAllWinCondition()],
            LoseConditions = [new DieAllLooseCondition()],
            playerSpawnPointsList = PointsOf(MappedBattlefieldSO.HeroPoints, SpawnPointStartDirection.Right),
            enemySpawnPointsList = PointsOf(MappedBattlefieldSO.EnemyPoint, SpawnPointStartDirection.Left),
            lootChestPointsList = PointsOf(MappedBattlefieldSO.ChestPoint, SpawnPointStartDirection.Left),
            lootPilePointsList = PointsOf(MappedBattlefieldSO.PilePoint, SpawnPointStartDirection.Left),
        });

        // Obstacles join the manager's object list, so they need the finished manager.
        foreach ((GridPoint position, char mark) in field.Marked(MappedBattlefieldSO.Obstacles))
        {
            battle.AddScenery(AddObstacle(position, mark));
        }

        return battle;
    }

    private Obstacle AddObstacle(GridPoint position, char mark)
    {
        Node node = AddAt("Obstacle", position);
        Sprite sprite = node.Add(new Sprite(field.ObstaclePicture(mark)) { Size = ObstacleSize, Pivot = ObstaclePivot });
        return node.Add(new Obstacle(sprite, isFoliage: false) { ObjectName = $"Obstacle {position}", isObstacle = true });
    }

    /// <summary>
    /// Marked sorts by character, so the hero points run from '1' upwards whatever their place on
    /// the map. AddAlly and the saved arrangements pick a point by its index in this list, so its
    /// order must stay stable.
    /// </summary>
    private List<SpawnPointData> PointsOf(string marks, SpawnPointStartDirection direction) =>
        field.Marked(marks).ConvertAll(cell => new SpawnPointData(AddAt("SpawnPoint", cell.Position), direction));

    private Node AddAt(string name, GridPoint position) => root.AddChild(new Node(name) { Position = grid.CellToWorld(position) });

    private TileLayer AddLayer(string name)
    {
        // Counted before the new node is added: the first layer gets -1000, the second -995 and
        // the sixth -975. The order of the AddLayer calls in BuildBoard is therefore the drawing
        // order.
        int order = BoardOrder + (grid.Node.Children.Count * LayerStep);
        return grid.Node.AddChild(new Node(name)).Add(new TileLayer { SortingOrder = order });
    }

    /// <summary>
    /// The layout's name is part of the path, as in battle/board/Hexagon/Walkable, so each layout
    /// needs its own set of tile pictures.
    /// </summary>
    private Tile TileOf(string name) => new(Picture.At($"battle/board/{field.layout}/{name}"));
}
