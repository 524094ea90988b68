using Hearthmarch.Core;
using Hearthmarch.World.Map.View;

namespace Hearthmarch.World.Map;

// The link to the map scene, which registers itself once it is built. Until then these calls only skip the drawing.
public partial class pMapController
{
    private WorldMapComponent? currentMapComponent;

    /// <summary>The map scene, once it is built.</summary>
    public WorldMapComponent? MapComponent => currentMapComponent;

    /// <summary>Seconds that a path takes to open or close.</summary>
    public float MapPathStatusAnimationTime => WorldMapComponent.MapPathAnimationTime;

    public void RegisterWorldMapComponent(WorldMapComponent map)
    {
        currentMapComponent = map;
        if (!IsMapSetUp())
        {
            return;
        }

        ShowOpenAndClosed(map, mapRuntimeModel);
        UpdateChaptersVisualState(pApp.PlotController.GetCurrentChapter(), isForced: true);
        if (IsMoving() && CurrentPart is { } part)
        {
            map.MapUpdatePlayerPositionOnLoad(part.pathId, IsReverted(part), part.Fraction);
            currentMovementSpeed = pApp.PlayerStatsControler.GetPlayerMapMovementSpeed();
        }
        else
        {
            map.MapUpdatePlayerPositionOnLoad(mapSaveModel.playerMapData.pointId);
        }

        if (isUnregisteredArmyPlace)
        {
            isUnregisteredArmyPlace = false;
            ShowArmyOnWaypointPanel();
        }
    }

    public void UnregisterWorldMapComponent(WorldMapComponent map)
    {
        if (map != currentMapComponent)
        {
            Log.Error("[pMapController] Attempt to unregister non-current map component!");
            return;
        }

        currentMapComponent = null;
    }

    public void UpdateChaptersVisualState(int chapter, bool isForced) =>
        currentMapComponent?.UpdateChapter2Visibility(chapter > 1, isForced);

    /// <summary>Fades the army token in, or hides it, and then calls back.</summary>
    public void SetPlayerMapComponentStatus(bool isActive, Action callback)
    {
        if (currentMapComponent == null)
        {
            callback();
            return;
        }

        currentMapComponent.PlayerMapComponent.SetPlayerMapComponent(isActive, callback);
    }

    public void StartActiveQuestAnimation(string taskId) => currentMapComponent?.StartActiveQuestsHighlight(taskId);

    public void UpdateMapIndicators() => currentMapComponent?.UpdateMapIndicators();

    public void StartActiveRaidAnimation(string raidSpotId) => currentMapComponent?.StartActiveRaidsHighlight(raidSpotId);

    /// <summary>False while the map scene is not built yet.</summary>
    public bool RefreshMapRaidsIndicators()
    {
        currentMapComponent?.UpdateMapRaidIndicators();

        // The raid may have begun or ended on the army's own point.
        CheckMapControlsStatus();
        return currentMapComponent != null;
    }

    /// <summary>Points come first: closing a path spares the art of those of its ends that are open.</summary>
    private static void ShowOpenAndClosed(WorldMapComponent map, MapRuntimeModel model)
    {
        foreach (var id in model.activePoints.Keys.Concat(model.deactivatedPoints.Keys))
        {
            map.MapPointChangeStatus(model.activePoints.ContainsKey(id), id);
        }

        foreach (var id in model.activePathes.Keys.Concat(model.deactivatedPathes.Keys))
        {
            map.MapPathChangeStatus(model.activePathes.ContainsKey(id), isAnimated: false, id);
        }
    }
}
