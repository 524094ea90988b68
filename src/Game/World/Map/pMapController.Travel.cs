/*
 * Moves the army along its route and plays the sounds that go with it. OnUpdate adds up frame time
 * and runs TravelStep once per period; a step advances the army, handles an arrival, moves the
 * token and saves. MovePlayerToPoint starts or redirects a journey, and Arrive ends it by clearing
 * the route and setting the new point. While the army stands, a step starts the sound of its point
 * if none is on. The route is part of the save model, but the timer, speed and sound fields are
 * not saved.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.World.Map;

// The army's travel, in fixed steps, and the sounds of the road and of the place where it stands.
public partial class pMapController
{
    private float updateTimer;
    /// <summary>
    /// Read from the player stats at departure, and when the map scene registers while the army is
    /// moving.
    /// </summary>
    private float currentMovementSpeed;
    private bool travelSoundActive;
    /// <summary>
    /// NotAsigned means that no point sound is on, and it makes the next standing step choose one.
    /// </summary>
    private SoundsList pointSoundId = SoundsList.NotAsigned;

    /// <summary>
    /// Seconds between two steps, despite the name; at zero or less no step runs.
    /// </summary>
    private float UpdateFrequency => mapControlDataConfig.MapUpdateFrequency;

    /// <summary>The part of the route that the army is on; null while it stands.</summary>
    private PathProgress? CurrentPart =>
        Army?.activePath is { Count: > 0 } route ? route.Find(part => !part.IsFinished) ?? route[^1] : null;

    public void OnUpdate()
    {
        if (pApp.GameStateManager.CurrentState is not (GameStateEnum.Map or GameStateEnum.City) || !isInited || !isLoaded)
        {
            return;
        }

        if (UpdateFrequency <= 0 || updateTimer < UpdateFrequency)
        {
            updateTimer += GameTime.Delta;
            return;
        }

        // Subtracting instead of zeroing carries the excess over. With a period of 0.5 and frames
        // of 0.2 the timer reaches 0.6 on the third call; the fourth call steps and leaves 0.1.
        updateTimer -= UpdateFrequency;
        TravelStep();
        if (IsMoving())
        {
            RefreshArrivalTime();
        }
    }

    /// <summary>Sets off, or changes course in mid-path. False when no open route leads there.</summary>
    public bool MovePlayerToPoint(string targetPointId)
    {
        // The route is found before anything changes, so a failed request leaves the current
        // journey as it was.
        if (Army is not { } army || !TryFindRoute(targetPointId, out var route))
        {
            return false;
        }

        StopPointSound();
        army.movementState = MovementStateEnum.Moving;
        army.activePath = route;
        updateTimer = 0;
        currentMovementSpeed = pApp.PlayerStatsControler.GetPlayerMapMovementSpeed();
        if (currentMapComponent != null)
        {
            pApp.MapCamController?.StartFollow(currentMapComponent.PlayerMapComponent.Node);
        }

        return true;
    }

    /// <summary>Seconds from here to the point, or -1 without a route.</summary>
    public float GetTravelTimeToPoint(string destinationPointId)
    {
        if (TryFindRoute(destinationPointId, out var route))
        {
            return MapPathfindingHelper.GetPathLenght(route) / pApp.PlayerStatsControler.GetPlayerMapMovementSpeed();
        }

        Log.Error("Pathfinding problem, can't calculate travel time!");
        return -1;
    }

    private bool TryFindRoute(string targetPointId, out List<PathProgress> route)
    {
        route = [];
        if (!IsMapSetUp())
        {
            return false;
        }

        // A moving army starts from the part it is on, since its pointId still names the last
        // point where it stood.
        return IsMoving() && CurrentPart is { } part
            ? MapPathfindingHelper.GetPlayerPathToPoint(targetPointId, mapRuntimeModel, part, out route)
            : MapPathfindingHelper.GetPlayerPathToPoint(targetPointId, mapRuntimeModel, mapSaveModel.playerMapData.pointId, out route);
    }

    private void TravelStep()
    {
        if (Army is not { } army)
        {
            return;
        }

        if (!IsMoving())
        {
            if (pointSoundId == SoundsList.NotAsigned)
            {
                ProcessPointSound(army.pointId);
            }

            return;
        }

        if (army.activePath is not { Count: > 0 } route)
        {
            Log.Error("Player is set for moving state but don't have path!");
            return;
        }

        if (!travelSoundActive)
        {
            pApp.SoundService.PlaySound(SoundsList.TravelNormal);
            travelSoundActive = true;
        }

        var part = Advance(route, UpdateFrequency * currentMovementSpeed);
        if (part.IsFinished)
        {
            Arrive(army, part.destinationPointId);
        }

        // A path that is not open gives no position to draw. The part is still at hand after
        // Arrive has cleared activePath, so the token can make its last move.
        if (mapRuntimeModel?.activePathes.ContainsKey(part.pathId) == true)
        {
            currentMapComponent?.UpdatePlayerMovement(part.pathId, IsReverted(part), part.Fraction, UpdateFrequency);
        }

        pApp.SaveService.Save(false);
    }

    /// <summary>Spends a distance on as many parts as it reaches, and returns the part on which the army ends up.</summary>
    private static PathProgress Advance(List<PathProgress> route, float distance)
    {
        foreach (var part in route.Where(part => !part.IsFinished))
        {
            part.pathProgressValue += distance;
            if (!part.IsFinished)
            {
                return part;
            }

            // The excess goes to the next part. With 8 of 10 done and a distance of 5, this part
            // stops at 10 and the next one gains 3.
            distance = part.pathProgressValue - part.pathTargetProgress;
            part.pathProgressValue = part.pathTargetProgress;
        }

        return route[^1];
    }

    private void Arrive(PlayerMapData army, string pointId)
    {
        pApp.MapCamController?.OnArrive();
        if (travelSoundActive)
        {
            pApp.SoundService.StopSound(SoundsList.TravelNormal);
            travelSoundActive = false;
        }

        pApp.HapticsService.PlayVibration(VibrationType.Selection);
        // The state changes first: ShowArmyOnWaypointPanel acts only for a standing army, and
        // handlers of the event find it already at the point.
        army.movementState = MovementStateEnum.StayOnPoint;
        army.pointId = pointId;
        army.activePath = null;
        ShowArmyOnWaypointPanel();
        PlayerReachMapPointEvent(pointId);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MovedToPoint, (AnalyticsParamNames.PointId, pointId));
    }

    /// <summary>
    /// A path has a fixed first point, so one that runs from A to B is reverted when the part leads
    /// to A. An unknown path counts as not reverted.
    /// </summary>
    private bool IsReverted(PathProgress part) =>
        mapControlDataConfig.TryGetPath(part.pathId, out var path) && path.firstPointId == part.destinationPointId;

    private void ProcessPointSound(string pointId)
    {
        if (!mapControlDataConfig.TryGetPoint(pointId, out var point))
        {
            return;
        }

        var isContested = point.battleSoundId != SoundsList.NotAsigned && pApp.BattlesController.IsBattleActiveOnPoint(pointId);
        pointSoundId = isContested ? point.battleSoundId : point.normalSoundId;
        pApp.SoundService.PlaySound(pointSoundId);
    }

    private void StopPointSound()
    {
        if (pointSoundId != SoundsList.NotAsigned)
        {
            pApp.SoundService.StopSound(pointSoundId);
            pointSoundId = SoundsList.NotAsigned;
        }
    }

    /// <summary>
    /// Stopping also clears pointSoundId, so the next standing step chooses again and can pick the
    /// battle sound.
    /// </summary>
    private void BattleStartedHandler(string battleId) => StopPointSound();
}
