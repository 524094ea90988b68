using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Services.Controls;

/// <summary>The map's camera: dragged and zoomed by the player, and never showing anything beyond the map's edge.</summary>
public sealed partial class MapCamController(Camera mapCamera) : Component
{
    /// <summary>The tag of interface elements that lie on the map and let a drag through.</summary>
    public const string UnlockedTag = "MapUIRaycastUnblock";

    /// <summary>The corners of the map. The world map sets them when it is created.</summary>
    public Vector3 minCameraMove = new(-20, 0, -12);

    public Vector3 maxCameraMove = new(20, 0, 12);

    /// <summary>The smallest and the largest half-height of the view.</summary>
    public Vector2 zoomClamps = new(4, 8);

    private Vector2? dragOrigin;
    private bool isDragging;
    private bool isControlConnected;
    private bool cameraControlActive;

    public Camera MapCamera => mapCamera;

    public void SetMapCameraControlStatus(bool isActive) => cameraControlActive = isActive;

    public void ConnectControl()
    {
        if (isControlConnected)
        {
            return;
        }

        var input = pApp.BattleInputManager;
        input.OnPointerDown += OnPointerDown;
        input.OnPointerMove += OnPointerMove;
        input.OnPointerUp += OnPointerUp;
        input.OnZoom += OnZoom;
        isControlConnected = true;
        Log.Warning("Map controls enabled");
    }

    public void DisconnectControl()
    {
        var input = pApp.BattleInputManager;
        input.OnPointerDown -= OnPointerDown;
        input.OnPointerMove -= OnPointerMove;
        input.OnPointerUp -= OnPointerUp;
        input.OnZoom -= OnZoom;
        isControlConnected = false;
        EndDrag();
        Log.Warning("Map controls disabled");
    }

    public bool IsPointerOverUIElement() => UiRaycast.All(Pointer.Position).Any(hit => hit.Tag != UnlockedTag);

    /// <summary>The nearest position from which the view stays inside the map.</summary>
    public Vector3 CalculateClamps(Vector3 position) => new(
        ClampAxis(position.X, minCameraMove.X, maxCameraMove.X, mapCamera.OrthographicSize * Camera.Aspect),
        Node.LocalPosition.Y,
        ClampAxis(position.Z, minCameraMove.Z, maxCameraMove.Z, mapCamera.OrthographicSize));

    protected override void OnCreated() => pApp.AddMapCamController(this);

    protected override void OnEnabled() => ConnectControl();

    protected override void OnDisabled()
    {
        if (isControlConnected)
        {
            DisconnectControl();
            mapFXTween?.Kill();
            StopAllRoutines();
        }
    }

    private static float ClampAxis(float value, float min, float max, float halfView) =>
        max - min < 2 * halfView ? (min + max) / 2 : Math.Clamp(value, min + halfView, Math.Max(min + halfView, max - halfView));

    private void OnPointerDown()
    {
        if (cameraControlActive)
        {
            StopAllRoutines();

            // A drag that begins on the interface belongs to it, wherever it goes afterwards.
            dragOrigin = IsPointerOverUIElement() ? null : Pointer.Position;
        }
    }

    private void OnPointerMove(Vector2 position)
    {
        if (!cameraControlActive || !IsActiveAndEnabled || dragOrigin is not { } origin || IsPointerOverUIElement())
        {
            return;
        }

        isDragging = true;
        isFollowing = false;
        mapFXTween?.Kill();
        Node.LocalPosition = CalculateClamps(Node.LocalPosition + mapCamera.ScreenToWorld(origin) - mapCamera.ScreenToWorld(position));
        dragOrigin = position;
    }

    private void OnPointerUp() => EndDrag();

    private void EndDrag()
    {
        isDragging = false;
        dragOrigin = null;
    }

    private void OnZoom(float amount)
    {
        if (cameraControlActive && IsActiveAndEnabled && !IsPointerOverUIElement())
        {
            mapCamera.OrthographicSize = Math.Clamp(mapCamera.OrthographicSize + amount, zoomClamps.X, zoomClamps.Y);
            Node.LocalPosition = CalculateClamps(Node.LocalPosition);
        }
    }
}
