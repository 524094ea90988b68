/*
 * Moves its node while the player drags the scenery. OnStart subscribes to the battle input; a
 * press stores dragOrigin, a move shifts the node, and a release clears dragOrigin so that later
 * moves do nothing. SetClamps has to supply the bounds, since both begin at zero and would pin x
 * and z to 0.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Cameras;

/// <summary>Pans the battle camera when the player drags the scenery.</summary>
public sealed class BattleCamControl(Camera battleCamera) : Component
{
    private const float UnsetBound = 1e-10f;

    private readonly InputManager playerInput = pApp.BattleInputManager;
    private Vector2? dragOrigin;
    private Vector3 minCameraMove;
    private Vector3 maxcameraMove;

    /// <summary>Sets the bounds of the camera's x and z. A zero vector leaves that bound as it is.</summary>
    public void SetClamps(Vector3 mins, Vector3 maxes)
    {
        minCameraMove = mins.LengthSquared() < UnsetBound ? minCameraMove : mins;
        maxcameraMove = maxes.LengthSquared() < UnsetBound ? maxcameraMove : maxes;
    }

    protected override void OnStart()
    {
        playerInput.OnPointerDown += OnPointerDown;
        playerInput.OnPointerMove += OnPointerMove;
        playerInput.OnPointerUp += OnPointerUp;
    }

    /// <summary>
    /// The input manager keeps these handlers, so without this it would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed()
    {
        playerInput.OnPointerDown -= OnPointerDown;
        playerInput.OnPointerMove -= OnPointerMove;
        playerInput.OnPointerUp -= OnPointerUp;
    }

    private bool IsPointerOverUIElement() => UiRaycast.TopOfInterface(playerInput.GetPosition()) is not null;

    private void OnPointerDown()
    {
        Vector2 pointer = playerInput.GetPosition();
        bool isOnScenery = ManagersProvider.TryGetManager(out BoardManager? board) && board.IsPointerOverDragZone(pointer);
        if (isOnScenery && !IsPointerOverUIElement())
        {
            dragOrigin = pointer;
        }
    }

    private void OnPointerMove(Vector2 pointer)
    {
        if (dragOrigin is not { } origin)
        {
            return;
        }

        // The node already holds the earlier shifts, so each move is measured from the last
        // pointer position, not from the press.
        dragOrigin = pointer;
        // Origin minus pointer: the camera goes against the drag, so the scenery follows the
        // pointer.
        Vector3 moved = Node.Position + battleCamera.ScreenToWorld(origin) - battleCamera.ScreenToWorld(pointer);
        Node.Position = Vector3.Clamp(moved, minCameraMove, maxcameraMove) with { Y = moved.Y };
    }

    private void OnPointerUp() => dragOrigin = null;
}
