using Hearthmarch.Battle.Cameras;
using Hearthmarch.Battle.Flow;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Engine.Input;

namespace Hearthmarch.Core.Services.Controls;

/// <summary>Turns the mouse into the down, move, up and zoom notifications that the map and the battle listen to.</summary>
public sealed class InputManager : AManager
{
    private const float PinchSensitivity = 0.1f;

    /// <summary>How far one notch of the wheel spreads the fingers of the pinch that it stands for.</summary>
    private const float PinchPerNotch = 5;

    private bool isHaveActivePointer;
    private Vector2? cachedPosition;

    public event Action OnPointerDown = delegate { };

    /// <summary>Raised even while input is off, so that nothing is left thinking that the pointer is held.</summary>
    public event Action OnPointerUp = delegate { };

    /// <summary>The held pointer has moved. A press is followed at once by a first move.</summary>
    public event Action<Vector2> OnPointerMove = delegate { };

    /// <summary>A positive amount zooms out.</summary>
    public event Action<float> OnZoom = delegate { };

    /// <summary>The position of the last move.</summary>
    public Vector2 MousePosition { get; private set; }

    public bool IsActiveInput { get; private set; }

    public override void Init()
    {
        if (!IsInited)
        {
            IsInited = true;
            IsActiveInput = true;
        }
    }

    public void SetInputStatus(bool isActive) => IsActiveInput = isActive;

    /// <summary>Where the pointer is while it is held, and zero otherwise.</summary>
    public Vector2 GetPosition() => Pointer.IsTouching ? Pointer.Position : Vector2.Zero;

    /// <summary>Gives the battle camera the bounds that suit the screen's shape.</summary>
    public void SetupCamera(Camera camera, BattlefieldSO battlefield)
    {
        var isAtLeastTwiceAsWide = (int)VirtualScreen.Width / (int)VirtualScreen.Height > 1;
        var (min, max) = isAtLeastTwiceAsWide
            ? (battlefield.MinCameraClampPosition, battlefield.MaxCameraClampPosition)
            : (battlefield.MinCameraClampPositionHighRect, battlefield.MaxCameraClampPositionHighRect);
        camera.Node.GetInParent<BattleCamControl>()?.SetClamps(min, max);
    }

    protected override void OnUpdate()
    {
        if (Pointer.Wheel != 0 && IsActiveInput)
        {
            OnZoom(-Pointer.Wheel * PinchPerNotch * PinchSensitivity);
        }

        if (Pointer.WasReleased)
        {
            isHaveActivePointer = false;
            OnPointerUp();
        }

        if (Pointer.WasPressed)
        {
            isHaveActivePointer = true;
            cachedPosition = null;
            if (IsActiveInput)
            {
                OnPointerDown();
            }
        }

        if (isHaveActivePointer && GetPosition() != cachedPosition)
        {
            cachedPosition = GetPosition();
            if (IsActiveInput)
            {
                MousePosition = GetPosition();
                OnPointerMove(MousePosition);
            }
        }
    }
}
