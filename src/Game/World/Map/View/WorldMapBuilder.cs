/*
 * Assembles the node tree of the map and hands its parts to the components that run it. BuildMap
 * places the points first, because paths and markers look up their nodes in the points table; the
 * token, the chapter mask and the clouds follow. The graph and the layout are separate
 * configurations joined by id, and AddPath and NamePlate throw when the other one lacks an id they
 * need. Build makes a new builder for each map, so no table is carried over from one to the next.
 */
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial.Anchors;
using Hearthmarch.World.Projects;

namespace Hearthmarch.World.Map.View;

/// <summary>Builds the map's world object from its layout, its graph and the content that names map points.</summary>
public sealed partial class WorldMapBuilder
{
    /// <summary>
    /// The sorting orders run from back to front: the army covers the name plates, the pins stay
    /// visible above the army, and the clouds cover them all.
    /// </summary>
    private const int TerrainOrder = 0;
    private const int DotOrder = 10;
    private const int ArtOrder = 20;
    private const int NameOrder = 30;
    private const int TokenOrder = 40;
    private const int PinOrder = 50;
    private const int CloudOrder = 60;
    private const float DotSpacing = 0.4f;
    private static readonly Color ClosedArtColor = Color.Hex("#c9cddd");

    private readonly MapLayout layout = Config<MapLayout>();
    private readonly Node root = new("Map");
    /// <summary>
    /// Filled by AddPoint in the order of the layout, and read by id when paths and markers are
    /// added.
    /// </summary>
    private readonly OrderedDictionary<string, MapPointComponent> points = [];

    private WorldMapBuilder()
    {
    }

    public static Node Build() => new WorldMapBuilder().BuildMap();

    private Node BuildMap()
    {
        root.Containing(Drawn("Terrain", new Sprite(Picture.At("map/Terrain")) { Size = layout.terrainSize, SortingOrder = TerrainOrder }));
        layout.points.ForEach(AddPoint);
        var paths = Config<MapControlDataSO>().PathesList.ConvertAll(AddPath);

        var tokenSprite = Standing(Picture.At("map/Token"), TokenOrder);
        var token = new PlayerMapComponent(tokenSprite);
        var chapter2Mask = new Node("Chapter2Area").Hidden();
        // The mask starts hidden, which CloudBank reads as an opening of 0, so the clouds are
        // whole until the mask is activated.
        root.Containing(Drawn("Army", tokenSprite).With(token), chapter2Mask, CloudBank.Build(layout, chapter2Mask, CloudOrder));

        return root.With(
            new WorldObjectComponent(WorldObjectType.Map),
            new MapBattlesComponent(AddBattleMarkers()),
            new WorldMapComponent(
                token, [.. points.Values], paths, AddTaskIndicators(), AddRaidIndicators(), chapter2Mask, layout.terrainSize));
    }

    private void AddPoint(MapPointLayout place)
    {
        var id = place.pointId;
        // Up to the head of the task pin, which is where a player looking for the next task clicks.
        var collider = new PickArea(new Rect(new Vector2(-1.2f, -0.7f), new Vector2(2.4f, 3.9f))) { SortingOrder = ArtOrder };
        var landmark = Standing(place.Landmark, ArtOrder);
        var pad = new Sprite(Picture.At("map/Pad")) { SortingOrder = DotOrder };
        // The point's WaypointActivator switches this node, so the name plate and a project's pin
        // show only while the point is open.
        var shownWhileOpen = new Node("WhileOpen").Containing(NamePlate(id));
        var panelAnchor = Spot("PanelAnchor", new Vector2(0, 0.7f));
        var armyAnchor = Spot("ArmyAnchor", new Vector2(0, -1.9f));
        var node = Spot(id, place.position).Containing(
            Drawn("Pad", pad),
            Drawn("Landmark", landmark, place.landmarkOffset),
            new Node("Button") { Layer = WaypointsSpriteButton.PickLayer }.With(collider, new WaypointsSpriteButton(id)),
            shownWhileOpen,
            panelAnchor,
            armyAnchor);

        List<Sprite> art = [landmark, pad];
        // A project is optional, and only the first one configured for the point is built.
        if (Config<ProjectsDataSO>().MapProjects.Find(project => project.projectPointId == id) is { } config)
        {
            var sprite = Standing(config.defaultProjectState, ArtOrder);
            // The pin hangs under shownWhileOpen and not under the project's picture, so it has to
            // add projectOffset itself. It sits 1.3 above the picture's bottom edge.
            var pin = Pin("PinProject", place.projectOffset + new Vector2(0, 1.3f));
            pin.SetParent(shownWhileOpen);
            MapProjectComponent.AddTo(Drawn(config.projectId, sprite, place.projectOffset), config.projectId, pin, PinOrder)
                .SetParent(node);
            // Must happen before the WaypointActivator is constructed, which notes the sprites and
            // their colours at that moment. A sprite added later would be neither dimmed nor lit
            // with the point.
            art.Add(sprite);
        }

        points[id] = new MapPointComponent(id, collider, panelAnchor, armyAnchor);
        node.With(points[id], new WaypointActivator(art, ClosedArtColor, shownWhileOpen), new MapPointTutorialComponent(id, panelAnchor))
            .SetParent(root);
    }

    /// <summary>
    /// Lays the dots of a road along its curve and returns the visual that lights them. Both end
    /// points must be in the points table already, and the layout must have an entry for the path,
    /// or the lookups throw.
    /// </summary>
    private MapPathVisual AddPath(ModelPathData path)
    {
        var (first, second) = (points[path.firstPointId].Node, points[path.secondPointId].Node);
        // Bends are stored as plane positions and are converted to stand in one list with the
        // local positions of the two ends.
        var bends = layout.paths.First(shape => shape.pathId == path.pathId).bends.Select(bend => root.FromPlane(bend));
        var curve = Polyline.Smooth([first.LocalPosition, .. bends, second.LocalPosition]);
        // Rounding to whole gaps keeps the dots even, at the cost of a spacing only close to 0.4.
        // A curve 3.9 long gives 9.75, so 10 gaps of 0.39.
        var gaps = (int)MathF.Round(Polyline.Length(curve) / DotSpacing);
        // Index 0 and the last index would fall on the points themselves, so 10 gaps take 9 dots.
        // ToList matters because the dots are used twice below: a lazy query would build new nodes
        // the second time, and the visual would control dots that are not in the scene.
        var dots = Enumerable.Range(1, gaps - 1).Select(index => Dot(Polyline.At(curve, index / (float)gaps))).ToList();
        new Node(path.pathId).Containing(dots).SetParent(root);
        // The activators of the two points frame the dots, so positions along the path run from
        // point to point and the art at the ends takes part in its state changes.
        return new MapPathVisual(path.pathId, [.. dots.Prepend(first).Append(second).Select(node => node.Require<WaypointActivator>())]);
    }

    /// <summary>
    /// The closed colour is transparent, so the dots of a closed path are invisible and fade in
    /// when it opens. The position is converted back to the plane because Drawn expects layout
    /// coordinates.
    /// </summary>
    private Node Dot(Vector3 position)
    {
        var sprite = new Sprite(Picture.At("map/Dot")) { Size = new Vector2(0.2f), SortingOrder = DotOrder };
        return Drawn("Dot", sprite, root.ToPlane(position)).With(new WaypointActivator([sprite], Color.White.WithAlpha(0)));
    }

    /// <summary>Ink on paper, so that a name is not taken for a part of the HUD when it slides under it.</summary>
    private static Node NamePlate(string pointId)
    {
        // First throws if the layout places a point that the graph does not have.
        var term = Config<MapControlDataSO>().PointsList.First(point => point.pointId == pointId).pointNameDisplayId;
        var plate = Kit.Row(
                Kit.Swatch(Theme.DarkInk, 14).Fill(),
                Kit.Swatch(Theme.Cream, 11).Fill(3),
                Kit.Text(term, Style.InkHeading with { Size = 25, Wraps = false }))
            .Padded(16, 6);
        return Spot("Name", new Vector2(0, -0.54f)).Containing(WorldCanvas.Create(NameOrder, plate));
    }

    /// <summary>
    /// Lays a layout position on the ground, relative to the parent node: (3, 5) becomes (3, 0, 5).
    /// </summary>
    private static Node Spot(string name, Vector2 position) => new(name) { LocalPosition = new Vector3(position.X, 0, position.Y) };

    private static Node Drawn(string name, Sprite sprite, Vector2 position = default) => Spot(name, position).With(sprite);

    /// <summary>A picture with the middle of its bottom edge on its node.</summary>
    private static Sprite Standing(Picture? picture, int order) => new(picture) { Pivot = new Vector2(0.5f, 0), SortingOrder = order };

    /// <summary>
    /// Throws on a missing configuration, as the map cannot be built without it. The layout field
    /// calls this in its initializer, so a missing layout stops the builder before any node is
    /// made.
    /// </summary>
    private static T Config<T>()
        where T : DataAsset =>
        pApp.ConfigService.TryGetScriptableConfig(out T? config)
            ? config
            : throw new InvalidOperationException($"The map needs {typeof(T).Name}.");
}
