/*
 * Moves a camera that looks straight down by shifting its parent node and changing its
 * orthographic size. Once set up, Updater handles dragging and pinching on each call, while edge
 * scrolling, wheel zoom, pans and shakes act when a caller asks for them. Both zooms and the pan
 * to a target set the size through SetSize, which keeps it from falling below the smallest size.
 * Pans store where they began, so that PanReturn can go back.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Input;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Worlds;

namespace Hearthmarch.Legacy.Cameras;

public interface ICameraSystem
{
    void SetupCameraConfigForState(WorldObjectEnum state);
}

/// <summary>Moves the camera rig: pans move the operator node that the camera hangs from, and zooms change the camera.</summary>
public sealed class CamControllSystem(IConfigService configService, Camera camera) : AInitable, ICameraSystem, IUpdatable
{
    private const float SmallestSize = 1;
    private const float PanSize = 5;
    private const float PinchPixelsPerWheelStep = 40;

    // The rig looks straight down.
    private const float Pitch = MathF.PI / 2;
    private const float Yaw = 0;

    private CameraConfigSO cameraConfig = new();
    private Vector3 markLocation;
    private Vector3 touchStart;

    /// <summary>
    /// The camera's node must have a parent; the null check is suppressed here.
    /// </summary>
    private Node camOperator => camera.Node.Parent!;

    public override void ReInit() => InitAgain();

    /// <summary>
    /// Only logs the state and leaves the camera as it is.
    /// </summary>
    public void SetupCameraConfigForState(WorldObjectEnum state) => Log.Info($"Camera setup for state: {state}");

    public void Updater()
    {
        if (IsInited)
        {
            DragScrolling();
            TouchZoom();
        }
    }

    public void MouseSideScrolling()
    {
        if (cameraConfig.MouseScrollEnabled)
        {
            var place = Pointer.Position / VirtualScreen.Size;
            // With a band of 0.1, a pointer at 0.95 of the width pulls by 0.5 and one at 0.025 by
            // -0.75, so the pull grows towards the edge.
            float right = EdgePull(place.X, cameraConfig.ScrollHorizontalScreenPercentage);
            float forward = EdgePull(place.Y, cameraConfig.ScrollVerticalScreenPercentage);
            camOperator.Position += new Vector3(right, 0, forward) * cameraConfig.ScrollSpeed * GameTime.Delta;
        }
    }

    public void MouseZoom()
    {
        if (Pointer.Wheel != 0)
        {
            // Each step of the tween passes through SetSize, so a target below the smallest size
            // stops at that size.
            Tween.To(() => camera.OrthographicSize, SetSize, camera.OrthographicSize + (cameraConfig.Step * Pointer.Wheel), 0.2f);
        }
    }

    /// <param name="cameraDistance">Below 0, the operator keeps its height.</param>
    public void PanTo(Vector3 target, float cameraDistance)
    {
        // At this pitch the sine is 1 and the cosine practically 0, so the distance is the height
        // and the operator ends right above the target. From a height of 12, a distance of -1
        // keeps 12.
        float distance = cameraDistance < 0 ? camOperator.Position.Y / MathF.Sin(Pitch) : cameraDistance;
        float reach = distance * MathF.Cos(Pitch);
        SetSize(PanSize);
        PanTo(new Vector3(target.X + (reach * MathF.Cos(Yaw)), distance * MathF.Sin(Pitch), target.Z + (reach * MathF.Sin(Yaw))));
    }

    public void PanTo(Vector3 destination)
    {
        // Each pan overwrites the mark with its own starting point, so only the latest can be
        // undone.
        markLocation = camOperator.Position;
        // A distance of 30 at speed 10 takes 3 seconds, unless MaxPanDuration is shorter.
        float seconds = Math.Min(Vector3.Distance(markLocation, destination) / cameraConfig.DefaultPanSpeed, cameraConfig.MaxPanDuration);
        camOperator.TweenMove(destination, seconds).SetEase(Ease.OutExpo);
    }

    /// <summary>
    /// The mark is passed by value before PanTo replaces it, so a second call heads back to where
    /// the first one began.
    /// </summary>
    public void PanReturn() => PanTo(markLocation);

    public void Shake(float duration) => camera.Node.TweenShake(cameraConfig.cameraShakeStrength, duration, cameraConfig.cameraShakeVibrato);

    protected override bool TrySetUp()
    {
        bool isFound = configService.TryGetScriptableConfig(out CameraConfigSO? config);
        // If no config is found, the earlier or default one stays in use and the setup reports
        // failure.
        cameraConfig = config ?? cameraConfig;
        return isFound;
    }

    /// <summary>From -1 at the screen's low edge to 1 at its high edge, and 0 between the two bands or off the screen.</summary>
    private static float EdgePull(float place, float band) =>
        place is <= 0 or > 1 ? 0
        : place > 1 - band ? 1 - ((1 - place) / band)
        : place < band ? (place / band) - 1
        : 0;

    private void SetSize(float size) => camera.OrthographicSize = Math.Max(SmallestSize, size);

    private void DragScrolling()
    {
        if (Pointer.WasPressed)
        {
            // Keeps the world point under the pointer at the press, which the drag then holds in
            // place.
            touchStart = camera.ScreenToWorld(Pointer.Position);
        }

        if (Pointer.IsHeld)
        {
            // Moving the operator also moves the camera, so the grabbed point returns under the
            // pointer and touchStart needs no update. If x 5 was grabbed and the pointer is now
            // over x 3, the operator moves by 2.
            camOperator.Position += touchStart - camera.ScreenToWorld(Pointer.Position);
        }
    }

    /// <summary>
    /// Runs even when the wheel value is 0; the size then stays the same, apart from being held at
    /// the minimum.
    /// </summary>
    private void TouchZoom() => SetSize(camera.OrthographicSize + (Pointer.Wheel * PinchPixelsPerWheelStep * cameraConfig.pinchMultiplier));
}
