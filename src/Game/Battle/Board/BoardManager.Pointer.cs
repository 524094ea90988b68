using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Board;

// Follows the pointer from cell to cell and passes it to the mode that the board is in.
public sealed partial class BoardManager
{
    private static readonly GridPoint Nowhere = new(-99, -99);
    private static readonly Vector2 OffScreen = new(-10000f, -10000f);

    // A figure's trunk and head, from its feet; narrow, so that the cell behind can be reached on either side.
    private static readonly Rect Body = new(new Vector2(-0.4f, 0f), new Vector2(0.8f, 1.7f));

    private InputManager? cachedInputManager;
    private bool pressBeganOnBoard;

    /// <summary>The board takes the player's moves only while this is set.</summary>
    public bool IsControlActive { get; set; }

    /// <summary>The cell under the pointer, or the one that a cast is aimed at.</summary>
    public GridPoint CurrentTilePosition { get; set; } = Nowhere;

    private InputManager Input => cachedInputManager ??= pApp.BattleInputManager;

    /// <summary>Dragging pans the camera off the board and on its obstacles, but not on a figure that rises over them.</summary>
    public bool IsPointerOverDragZone(Vector2 screenPoint) =>
        !TryGetCell(GetPointedPosition(screenPoint), out Cell? cell) || cell.HasObstacle;

    /// <summary>
    /// The cell that the player means. A figure rises over the cells behind it, so pointing at the body of one that can be picked
    /// right now means its own cell, unless the body hides the feet of another pick straight behind it.
    /// </summary>
    public GridPoint GetPointedPosition(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return Nowhere;
        }

        Vector3 pointed = camera.ScreenToWorld(screenPoint);
        GridPoint under = GetCellPosition(pointed);
        if (TryGetCell(under, out Cell? ground) && !ground.IsPassable && IsPickable(ground) && IsInLineWith(ground, pointed))
        {
            return under;
        }

        return Cells.Where(cell => IsBodyAt(cell, pointed) && IsPickable(cell)).MinBy(cell => cell.Position.Y)?.Position ?? under;
    }

    public void HandleCellHovering(Vector2 screenPoint)
    {
        if (walkerIsWalking || !IsControlActive)
        {
            return;
        }

        GridPoint position = GetPointedPosition(screenPoint);
        if (position == CurrentTilePosition && skillCastData is null)
        {
            return;
        }

        CurrentTilePosition = position;
        if (skillCastData is not null)
        {
            AimSkill(skillCastData, screenPoint);
        }
        else
        {
            CachedBattleManager.ChangeSimpleAttackActiveTargetingStatus(PreviewMove());
        }
    }

    // A mouse can point without pressing, which the input manager does not report.
    protected override void OnUpdate()
    {
        if (IsControlActive && !isSkillManualTargeted && !Pointer.IsTouching)
        {
            bool isOnBoard = Input.IsActiveInput && !IsOverInterface(Pointer.Position);
            HandleCellHovering(isOnBoard ? Pointer.Position : OffScreen);
        }
    }

    protected override void OnDestroyed()
    {
        Input.OnPointerDown -= OnPointerDown;
        Input.OnPointerMove -= OnPointerMove;
        Input.OnPointerUp -= OnPointerUp;
    }

    private static bool IsOverInterface(Vector2 screenPoint) => UiRaycast.TopOfInterface(screenPoint) is not null;

    private bool IsInLineWith(Cell cell, Vector3 worldPoint) => MathF.Abs(worldPoint.X - GetCellWorldPosition(cell).X) <= Body.Size.X / 2;

    private bool IsBodyAt(Cell cell, Vector3 worldPoint)
    {
        Vector3 fromFeet = worldPoint - GetCellWorldPosition(cell);
        return Body.Contains(new Vector2(fromFeet.X, fromFeet.Z)) && cell.GridObjects.Exists(found => found.CanMakeMoves);
    }

    private bool IsPickable(Cell cell) =>
        layers.WalkerArea.GetTile(cell.Position) == tiles.EnemyInRangeArea || layers.CastArea.GetTile(cell.Position) == tiles.Castable;

    private void ListenToPointer()
    {
        Input.OnPointerDown += OnPointerDown;
        Input.OnPointerMove += OnPointerMove;
        Input.OnPointerUp += OnPointerUp;
    }

    private void OnPointerDown()
    {
        // A pan that runs into the camera's bounds leaves the pointer on some cell, which the player never meant to pick.
        pressBeganOnBoard = !IsOverInterface(Input.GetPosition()) && !IsPointerOverDragZone(Input.GetPosition());
        if (!pressBeganOnBoard)
        {
            return;
        }

        if (IsRepositionMode)
        {
            OnPointerDownReposition();
        }
        else if (IsControlActive)
        {
            // The cell may have changed under a resting pointer, so the press judges it afresh.
            CurrentTilePosition = Nowhere;
        }
    }

    private void OnPointerMove(Vector2 screenPoint)
    {
        if (IsRepositionMode)
        {
            OnPointerMoveReposition(screenPoint);
        }
        else if (pressBeganOnBoard || skillCastData is not null)
        {
            HandleCellHovering(screenPoint);
        }
    }

    private void OnPointerUp()
    {
        bool isBoardClick = pressBeganOnBoard && Input.IsActiveInput && IsControlActive;
        pressBeganOnBoard = false;

        if (IsRepositionMode)
        {
            OnPointerUpReposition();
            return;
        }

        ClearMarkers();
        if (isBoardClick)
        {
            MoveToSelectedCell();
        }
    }
}
