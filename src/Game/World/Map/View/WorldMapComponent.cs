/*
 * Draws the world map and places the army token on it, as the map controller orders. On creation
 * it registers with the controller, which, if its models are ready, at once sets the points,
 * paths, chapter-2 area and token; indicators and camera follow. Points and paths are looked up by
 * id in two dictionaries built from the constructor's lists. Positions come only from active
 * points and paths, so these must be opened here before the token is placed or moved.
 */
using Hearthmarch.Core;

namespace Hearthmarch.World.Map.View;

/// <summary>The root of the map scene. It draws what the map controller decides and keeps no game state of its own.</summary>
public class WorldMapComponent(
    PlayerMapComponent playerMapComponent,
    List<MapPointComponent> mapPoints,
    List<MapPathVisual> mapPathes,
    List<QuestIndicatorComponent> questIndicatorsList,
    List<QuestIndicatorComponent> raidsIndicatorsList,
    Node chapter2Mask,
    Vector2 terrainSize) : Component
{
    /// <summary>Seconds that a path takes to open or close.</summary>
    public const float MapPathAnimationTime = 0.8f;

    /// <summary>The scale of the chapter-2 area once it is fully open.</summary>
    public const float Chapter2Scale = 3;
    private const float Chapter2OpeningTime = 3;

    /// <summary>Far enough out to show the points next to the army clear of the HUD.</summary>
    private const float FirstZoom = 6.2f;

    /// <summary>
    /// ToDictionary throws on a repeated id, so no two points may share a PointId, nor two paths a
    /// PathId.
    /// </summary>
    private readonly Dictionary<string, MapPointComponent> mapPointsDict = mapPoints.ToDictionary(point => point.PointId);
    private readonly Dictionary<string, MapPathVisual> mapPathesDict = mapPathes.ToDictionary(path => path.PathId);

    public PlayerMapComponent PlayerMapComponent => playerMapComponent;

    /// <summary>
    /// An unknown id is logged and gives null, so the caller must check the result.
    /// </summary>
    public MapPointComponent? GetPointGO(string pointId)
    {
        if (!mapPointsDict.TryGetValue(pointId, out var point))
        {
            Log.Error($"Can't find point with id {pointId}");
        }

        return point;
    }

    public void MapPointChangeStatus(bool isOpen, string pointId)
    {
        if (!mapPointsDict.TryGetValue(pointId, out var point))
        {
            Log.Error($"[WorldMapComponent] Visual setup of map points don't contain point with id {pointId}");
            return;
        }

        point.SetPointState(isOpen);
    }

    public void MapPathChangeStatus(bool isOpen, bool isAnimated, string pathId)
    {
        if (!mapPathesDict.TryGetValue(pathId, out var path))
        {
            Log.Error($"[WorldMapComponent] Visual setup of map paths don't contain path with id {pathId}");
            return;
        }

        // While the map is switched off a path takes its new state without animation, even if the
        // caller asks for one.
        path.SetPathState(isOpen, isAnimated && Node.ActiveInHierarchy, this, MapPathAnimationTime);
    }

    /// <summary>
    /// An unknown or inactive point is logged and gives the zero vector, so the point has to be
    /// opened first.
    /// </summary>
    public Vector3 GetPointPosition(string pointId) =>
        mapPointsDict.GetValueOrDefault(pointId) is { IsActive: true } point ? point.GetPointPosition : Nowhere();

    public Vector3 GetPathPositionFromValue(string pathId, bool isReverted, float fraction) =>
        mapPathesDict.GetValueOrDefault(pathId) is { IsActive: true } path ? path.GetPointByProgress(fraction, isReverted) : Nowhere();

    public void MapUpdatePlayerPositionOnLoad(string pointId) => playerMapComponent.SetOnPoint(GetPointPosition(pointId));

    public void MapUpdatePlayerPositionOnLoad(string pathId, bool isReverted, float fraction) =>
        playerMapComponent.SetOnPoint(GetPathPositionFromValue(pathId, isReverted, fraction));

    /// <summary>
    /// The controller passes the length of its own travel step as moveTime, so one move is due to
    /// end as the next begins.
    /// </summary>
    public void UpdatePlayerMovement(string pathId, bool isReverted, float fraction, float moveTime) =>
        playerMapComponent.MoveToPoint(GetPathPositionFromValue(pathId, isReverted, fraction), moveTime);

    public void UpdateMapIndicators() =>
        SetQuestsIndicatorsStatus(
            [.. pApp.PlotController.GetCurrentQuests().SelectMany(line => line.plotLineTasks).Select(task => task.taskId)]);

    public void UpdateMapRaidIndicators() => SetRaidIndicatorsStatus(pApp.BattlesController.RaidSubController.GetActiveRaidSpots());

    public void SetQuestsIndicatorsStatus(List<string> taskIds) => ShowOnly(questIndicatorsList, taskIds, isRaid: false);

    public void SetRaidIndicatorsStatus(List<string> raidSpotIds) => ShowOnly(raidsIndicatorsList, raidSpotIds, isRaid: true);

    public void StartActiveQuestsHighlight(string taskId) => Highlight(questIndicatorsList, taskId);

    public void StartActiveRaidsHighlight(string raidSpotId) => Highlight(raidsIndicatorsList, raidSpotId);

    /// <summary>
    /// A forced call shows the area at full scale at once, as when the scene registers. Otherwise
    /// it starts at 0 and grows to 3 over 3 seconds. Until the chapter is reached the node stays
    /// inactive, whatever its scale.
    /// </summary>
    public void UpdateChapter2Visibility(bool isReached, bool isForced)
    {
        // A tween left from an earlier call would go on changing the scale that is set below.
        Tween.KillAll(chapter2Mask);
        chapter2Mask.SetActive(isReached);
        chapter2Mask.Scale = new Vector2(isForced ? Chapter2Scale : 0);
        if (isReached && !isForced)
        {
            chapter2Mask.TweenScale(Chapter2Scale, Chapter2OpeningTime).SetEase(Ease.InOutSine);
        }
    }

    protected override void OnCreated()
    {
        // Registering comes first: it can move the token to its place, and the camera below starts
        // from the token's position.
        pApp.MapController.RegisterWorldMapComponent(this);

        // The HUD may have asked for the indicators before there was a map to show them on.
        UpdateMapIndicators();
        if (pApp.MapCamController is { } camera)
        {
            camera.MapCamera.OrthographicSize = FirstZoom;
            // The limits lie half the terrain to either side of the origin: a terrainSize of 100
            // by 60 gives 50 and 30 one way, -50 and -30 the other.
            camera.maxCameraMove = Node.FromPlane(terrainSize / 2);
            camera.minCameraMove = -camera.maxCameraMove;
            camera.AccentuateOnStart(playerMapComponent.GetPlayerPosition);
        }
    }

    // A battle switches the map off, which would leave a path half open.
    protected override void OnDisabled() => mapPathes.ForEach(path => path.FinishAnimation());

    protected override void OnDestroyed() => pApp.MapController.UnregisterWorldMapComponent(this);

    /// <summary>
    /// Sets each indicator either on or off, so an empty id list turns them all off.
    /// </summary>
    private static void ShowOnly(List<QuestIndicatorComponent> indicators, List<string> ids, bool isRaid) =>
        indicators.ForEach(indicator => indicator.SetQuestIndicatorStatus(ids.Exists(indicator.IsQuestIndicatorValidForQuest), isRaid));

    /// <summary>
    /// Several indicators may match one id; each is animated and the camera is called for each in
    /// turn. Without a camera controller the animation still runs.
    /// </summary>
    private static void Highlight(List<QuestIndicatorComponent> indicators, string id)
    {
        foreach (var indicator in indicators.Where(indicator => indicator.IsQuestIndicatorValidForQuest(id)))
        {
            indicator.StartActiveAnimation();
            pApp.MapCamController?.AccentuateMapPoint(indicator.Node.Position, followAfter: false, isHighlight: true);
        }
    }

    private static Vector3 Nowhere()
    {
        Log.Error("[WorldMapComponent] movement error!");
        return Vector3.Zero;
    }
}
