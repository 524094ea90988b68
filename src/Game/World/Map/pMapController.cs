/*
 * Keeps the map in two models: the save model, which is stored, and a runtime model built from it
 * and the config, which answers what is open. Init and Load must both have run before
 * ActualizeMapState, which creates a default save if there is none and then builds the runtime
 * model. From then on a status change goes through the runtime model, the save lists, the map
 * scene if there is one, and the save service, in that order.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Map;

/// <summary>Owns the state of the world map: which points and paths are open, where the army is and where it is going.</summary>
public partial class pMapController : pISavable, IUpdatable, pIInitable
{
    /// <summary>
    /// Starts as an empty config, so lookups need no null check when Init finds none.
    /// </summary>
    private MapControlDataSO mapControlDataConfig = new();
    private MapSaveModel? mapSaveModel;
    private MapRuntimeModel? mapRuntimeModel;
    private bool isInited;
    private bool isLoaded;

    public event Action<string> PlayerReachMapPointEvent = delegate { };

    public event Action<string, bool> PointStatusChangedEvent = delegate { };

    public event Action PlayerFirstLoad = delegate { };

    public string SavableId => "MapControl";

    public bool IsActiveAndAlive => true;

    private PlayerMapData? Army => mapSaveModel?.playerMapData;

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out MapControlDataSO? config))
        {
            mapControlDataConfig = config;
        }

        // Removing the handler first keeps a repeated Init from subscribing it twice.
        pApp.BattlesController.BattleStartedEvent -= BattleStartedHandler;
        pApp.BattlesController.BattleStartedEvent += BattleStartedHandler;
        isInited = true;
    }

    public List<object?> Save() => [mapSaveModel];

    public void Load(List<object?>? data)
    {
        // Null or empty data, or a null first entry, leaves no save model, and ActualizeMapState
        // then takes the player as new.
        mapSaveModel = data is [{ } entry, ..] ? Json.Convert<MapSaveModel>(entry) : null;
        isLoaded = true;
    }

    /// <summary>Runs at every entry into the map state.</summary>
    public void ActualizeMapState()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("[pMapController] Map controller still not loaded or inited, can't setup map properly!");
            return;
        }

        if (mapSaveModel == null)
        {
            // Play writes into the save model, so it starts from a copy and not from the config's
            // own default.
            mapSaveModel = mapControlDataConfig.DefaultMapSaveModel.Copy();
            pApp.SaveService.Save(false);
            PlayerFirstLoad();
        }

        mapRuntimeModel = new MapRuntimeModel(mapSaveModel, mapControlDataConfig);
    }

    public void SetMapPointStatus(string pointId, bool newStatus)
    {
        // When the runtime model returns false, nothing is listed, drawn, saved or announced.
        if (!IsMapSetUp() || !mapRuntimeModel.SetMapPointStatus(pointId, newStatus))
        {
            return;
        }

        SetListed(mapSaveModel.accessiblePoints, pointId, newStatus);
        currentMapComponent?.MapPointChangeStatus(newStatus, pointId);
        pApp.SaveService.Save(false);
        // Raised last, so handlers find the save list and the scene already updated.
        PointStatusChangedEvent(pointId, newStatus);
    }

    public void SetMapPathStatus(string pathId, bool newStatus)
    {
        if (!IsMapSetUp() || !mapRuntimeModel.SetMapPathStatus(pathId, newStatus))
        {
            return;
        }

        SetListed(mapSaveModel.accessiblePathes, pathId, newStatus);
        currentMapComponent?.MapPathChangeStatus(newStatus, isAnimated: true, pathId);
        pApp.SaveService.Save(false);
    }

    public List<string> GetActivePointsIDList() => mapRuntimeModel == null ? [] : [.. mapRuntimeModel.activePoints.Keys];

    public bool IsPathActive(string pathId) => mapRuntimeModel?.activePathes.ContainsKey(pathId) == true;

    public bool IsMoving() => Army?.movementState == MovementStateEnum.Moving;

    public bool IsPlayerStayOnPoint(string pointId) => !IsMoving() && Army?.pointId == pointId;

    public bool TryGetPointNameString(string pointId, out string name)
    {
        var isFound = mapControlDataConfig.TryGetPoint(pointId, out var point);
        name = point == null ? "" : Localization.Translate(point.pointNameDisplayId);
        return isFound;
    }

    /// <summary>
    /// Logs each failure itself, so callers just return. The attribute lets the compiler treat both
    /// models as non-null after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(mapSaveModel), nameof(mapRuntimeModel))]
    private bool IsMapSetUp()
    {
        if (mapSaveModel != null && mapRuntimeModel != null)
        {
            return true;
        }

        Log.Error("[pMapController] The map is used before it was set up!");
        return false;
    }

    /// <summary>
    /// Adds an id only if it is absent: listing "a" in [a, b] changes nothing, and neither does
    /// removing an id that is not there.
    /// </summary>
    private static void SetListed(List<string> ids, string id, bool isListed)
    {
        if (!isListed)
        {
            ids.Remove(id);
        }
        else if (!ids.Contains(id))
        {
            ids.Add(id);
        }
    }
}
