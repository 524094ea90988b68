using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Map.View;
using Hearthmarch.World.Story;

namespace Hearthmarch.Screens.World.Waypoints;

/// <summary>The layer over the map that turns clicks into selected points, with a panel to depart and one at the army's point.</summary>
public sealed partial class WayPointUI : AUIItem
{
    /// <summary>The room kept free above a floating panel, for the currency bar.</summary>
    private const float OffsetValue = 150;
    private const float SideMargin = 16;

    private WaypointSO loreLibrary = new();
    private Node? trackedWaypoint;
    private Node? trackedArmy;
    private bool waypointActivated;
    private bool armyUIActivated;
    private bool isTimeTextRegistered;

    public event Action<string> DepartButtonPressedEvent = delegate { };

    public event Action<string> DelveButtonPressedEvent = delegate { };

    /// <summary>The point that the waypoint panel shows; empty for none.</summary>
    public string SelectedPoint { get; private set; } = "";

    /// <summary>The point where the army stands, set by the map controller.</summary>
    public string CurrentPoint { get; set; } = "";

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        pApp.MapController.RegisterWaypointUI(this);
    }

    public override void Hide()
    {
        base.Hide();
        pApp.MapController.UnregisterWaypointUI(this);
        UnregisterTimeText();
    }

    public void OnArmyPlaced(Node armyAnchor)
    {
        trackedArmy = armyAnchor;
        AnimateArmyUI(true);

        // A point picked while the army was on its way there has nowhere left to depart to.
        if (waypointActivated && SelectedPoint == CurrentPoint)
        {
            Deselect();
        }
    }

    public void CheckArmyPlacementStatus()
    {
        if (!armyUIActivated)
        {
            return;
        }

        var isProject = pApp.ProjectsController.IsProjectActiveForPoint(CurrentPoint, out _);
        armyUiAnim.SetupArmyPlacement(pApp.BattlesController.IsBattleActiveOnPoint(CurrentPoint), isProject);
    }

    protected override void OnCreated()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out WaypointSO? library))
        {
            loreLibrary = library;
        }

        loreOpenButton.OnClick(AnimateLoreIn);
        loreCloseButton.OnClick(AnimateLoreOut);
        closeUiBgButton.OnClick(OnBGButtonClicked);
        lorePanelBoxAnim.ButtonPressedEvent += OnDepartButtonPressed;
        armyUiAnim.DelveButtonPressedEvent += OnDelveButtonPressed;
        pApp.PlotController.NewTaskSetupEvent += OnNewTaskSet;
    }

    protected override void OnDestroyed() => pApp.PlotController.NewTaskSetupEvent -= OnNewTaskSet;

    protected override void OnLateUpdate()
    {
        if (waypointActivated && trackedWaypoint != null)
        {
            PlaceOver(lorePanelAnchor, trackedWaypoint);
        }

        if (armyUIActivated && trackedArmy != null)
        {
            PlaceOver(armyUiAnchor, trackedArmy);
        }
    }

    // A new task may bring a battle or a project to the point on which the army already stands.
    private void OnNewTaskSet(PlotTaskData task, PlotLine line) => CheckArmyPlacementStatus();

    private void OnBGButtonClicked()
    {
        if (Picking.At(Pointer.Position, WaypointsSpriteButton.PickLayer)?.Node.Parent?.Get<MapPointComponent>() is { } point)
        {
            OnWaypointButtonClicked(point);
        }
        else if (waypointActivated && !pApp.ComplexTutorialController.IsTutorialActive)
        {
            Deselect();
            trackedWaypoint = null;
        }
    }

    private void OnWaypointButtonClicked(MapPointComponent point)
    {
        // The point last shown stays tracked after Depart, so that a click on the army's destination changes nothing.
        if (point.WaypointUiAnchor == trackedWaypoint || pApp.MapController.IsPlayerStayOnPoint(point.PointId))
        {
            return;
        }

        SelectedPoint = point.PointId;
        if (waypointActivated)
        {
            CloseWaypoint(() => OpenWaypoint(point));
        }
        else
        {
            OpenWaypoint(point);
        }

        trackedWaypoint = point.WaypointUiAnchor;
    }

    private void OpenWaypoint(MapPointComponent point)
    {
        // The selection may have moved on while the panel was folding.
        if (point.PointId != SelectedPoint)
        {
            return;
        }

        if (pApp.MapController.IsPlayerStayOnPoint(point.PointId))
        {
            SelectedPoint = "";
            return;
        }

        waypointActivated = true;
        ShowLore(loreLibrary.GetDataByName(point.Node.Name));
        pApp.MapController.RegisterWaypointTextUI(lorePanelTimeText);
        isTimeTextRegistered = true;
        lorePanelBoxAnim.AnimatePanel(true, () => pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.MapPointClicked));
    }

    private void Deselect()
    {
        SelectedPoint = "";
        CloseWaypoint();
    }

    private void CloseWaypoint(Action? onClosed = null)
    {
        waypointActivated = false;
        UnregisterTimeText();
        lorePanelBoxAnim.AnimatePanel(false, onClosed);
    }

    private void UnregisterTimeText()
    {
        if (isTimeTextRegistered)
        {
            isTimeTextRegistered = false;
            pApp.MapController.UnregisterWaypointTextUI(lorePanelTimeText);
        }
    }

    private void OnDepartButtonPressed()
    {
        if (SelectedPoint == "")
        {
            return;
        }

        DepartButtonPressedEvent(SelectedPoint);
        Log.Info("Depart pressed, all UIs closing to show movement");
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.MovementStarted);
        Deselect();
        AnimateArmyUI(false);
    }

    private void AnimateArmyUI(bool isOpen)
    {
        armyUIActivated = isOpen;
        armyUiAnim.AnimatePanel(isOpen);
        if (isOpen)
        {
            CheckArmyPlacementStatus();
        }
    }

    private void OnDelveButtonPressed()
    {
        if (CurrentPoint == "")
        {
            Log.Error("Point not selected!");
            return;
        }

        DelveButtonPressedEvent(CurrentPoint);
    }

    /// <summary>
    /// A panel near an edge is pushed back onto the screen, but only so far that it still leaves together with its point.
    /// </summary>
    private static void PlaceOver(UiNode anchor, Node target)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var point = camera.WorldToScreen(target.Position);
        var above = anchor.Height + OffsetValue;
        var below = Space.NavigationBar + SideMargin;
        var beside = (anchor.Width / 2) + SideMargin;
        anchor.AnchoredPosition = point + new Vector2(
            Math.Clamp(Math.Clamp(point.X, beside, VirtualScreen.Width - beside) - point.X, -beside, beside),
            Math.Clamp(VirtualScreen.Height - point.Y - above, -above, 0) + Math.Clamp(below - point.Y, 0, below));
    }
}
