using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Waypoints;
using Hearthmarch.Tutorial;

namespace Hearthmarch.World.Map;

// The link to the waypoint panel: its Depart and Delve buttons, the army's place and the travel time.
public partial class pMapController
{
    private WayPointUI? waypointUI;
    private WaypointText? waypointTextUIToUpdate;

    /// <summary>The panel is waiting for the map scene, to learn where the army stands.</summary>
    private bool isUnregisteredArmyPlace;

    public void RegisterWaypointUI(WayPointUI panel)
    {
        waypointUI = panel;
        panel.DepartButtonPressedEvent -= OnDepartClicked;
        panel.DepartButtonPressedEvent += OnDepartClicked;
        panel.DelveButtonPressedEvent -= OnMapPointActionClicked;
        panel.DelveButtonPressedEvent += OnMapPointActionClicked;
        ShowArmyOnWaypointPanel();
    }

    public void UnregisterWaypointUI(WayPointUI panel)
    {
        if (panel != waypointUI)
        {
            Log.Error("Trying to unregister wrong WayPointUI!");
            return;
        }

        panel.DepartButtonPressedEvent -= OnDepartClicked;
        panel.DelveButtonPressedEvent -= OnMapPointActionClicked;
        waypointUI = null;
    }

    public void RegisterWaypointTextUI(WaypointText text)
    {
        waypointTextUIToUpdate = text;
        RefreshArrivalTime();
        if (waypointUI != null && TryGetPointNameString(waypointUI.SelectedPoint, out var name))
        {
            text.SetDisplayName(name);
        }
    }

    public void UnregisterWaypointTextUI(WaypointText text)
    {
        if (waypointTextUIToUpdate == null)
        {
            Log.Warning("Trying to unregister waypointTextUIToUpdate twice");
        }
        else if (waypointTextUIToUpdate != text)
        {
            Log.Error("Trying to unregister wrong waypointTextUIToUpdate!");
        }
        else
        {
            waypointTextUIToUpdate = null;
        }
    }

    /// <summary>Has the army panel choose its button again.</summary>
    public void CheckMapControlsStatus() => waypointUI?.CheckArmyPlacementStatus();

    /// <summary>Enters what waits on the point: a battle or raid before a project.</summary>
    public void OnMapPointActionClicked(string pointId)
    {
        // No task is active between the screens of a task's results, so a battle begun then would be lost to the story.
        if (pApp.PlotController.IsQuestResultsQueueActive())
        {
            return;
        }

        var hasProject = pApp.ProjectsController.IsProjectActiveForPoint(pointId, out var projectId);
        if (pApp.BattlesController.IsBattleActiveOnPoint(pointId) || pApp.BattlesController.IsRaidActiveOnPoint(pointId))
        {
            pApp.BattlesController.OnActionInPointClicked(pointId, false);
        }
        else if (hasProject)
        {
            pApp.UIController.ShowUI(UIItem.MapProject, [projectId]);
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ProjectButtonClicked);
        }
        else
        {
            Log.Warning("Implement info popup");
        }
    }

    private void OnDepartClicked(string pointId) => MovePlayerToPoint(pointId);

    private void RefreshArrivalTime()
    {
        if (waypointUI != null)
        {
            waypointTextUIToUpdate?.SetDestinationArrivalTime(GetTravelTimeToPoint(waypointUI.SelectedPoint));
        }
    }

    private void ShowArmyOnWaypointPanel()
    {
        if (waypointUI == null || Army is not { movementState: MovementStateEnum.StayOnPoint } army)
        {
            return;
        }

        waypointUI.CurrentPoint = army.pointId;
        if (currentMapComponent == null)
        {
            isUnregisteredArmyPlace = true;
        }
        else if (currentMapComponent.GetPointGO(army.pointId) is { } point)
        {
            waypointUI.OnArmyPlaced(point.ArmyWaypointUiAnchor);
        }
    }
}
