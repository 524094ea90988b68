/*
 * Keeps at most one movement marker and one attack marker. PlaceMarker creates a marker on first
 * use and then only moves it, until ClearMarkers removes both.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

// The two signs under the pointer: where the walker would stop and whom it would strike.
public sealed partial class BoardManager
{
    private MarkerObject? currentMoveMarker;
    private MarkerObject? currentAttackMarker;

    public required Template MoveMarker { get; init; }

    public required Template AttackMarker { get; init; }

    public required Node MarkersRoot { get; init; }

    private void SetMovementMarker(GridPoint position) => PlaceMarker(ref currentMoveMarker, MoveMarker, position);

    private void SetAttackMarker(GridPoint position) => PlaceMarker(ref currentAttackMarker, AttackMarker, position);

    private void PlaceMarker(ref MarkerObject? marker, Template template, GridPoint position)
    {
        // With no marker yet, the comparison with null is false, so the first call goes on to
        // create one.
        if (simpleAttackInProgress || marker?.GridPosition == position)
        {
            return;
        }

        marker ??= template.Instantiate(MarkersRoot).Get<MarkerObject>()!;
        MoveGridObject(marker, position);
        marker.PositionChange();
    }

    private void ClearMarkers()
    {
        currentMoveMarker?.RemoveGridObject();
        currentAttackMarker?.RemoveGridObject();
        // Forgetting them makes PlaceMarker create new ones instead of moving markers already
        // taken off the board.
        currentMoveMarker = null;
        currentAttackMarker = null;
    }
}
