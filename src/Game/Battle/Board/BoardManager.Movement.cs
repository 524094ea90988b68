/*
 * Turns hovering into a preview and a release into a walk or an attack. Hovering calls
 * PreviewMove, which clears the old preview, marks an attack or a walkable cell and stores the
 * goal in selectedNode. A release calls MoveToSelectedCell, which judges the cell again and starts
 * the action. walkerIsWalking and simpleAttackInProgress stay set until the end callbacks clear
 * them, and block a new order meanwhile.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Board;

// Previews the walk or the attack under the pointer and carries it out on release.
public sealed partial class BoardManager
{
    private NodeBase? selectedNode;
    private AGridObject? lastSimpleAttackTarget;
    private bool walkerIsWalking;
    private bool simpleAttackInProgress;

    /// <summary>A walk that the player ordered has begun.</summary>
    public event Action OnWalkerMovementStart = delegate { };

    public event Action OnWalkerMovementEnd = delegate { };

    /// <summary>
    /// Goes by the painted tile, so a cell can be walked to only while the walker's area shows it.
    /// </summary>
    private bool IsPointerOnWalkableCell => layers.WalkerArea.GetTile(CurrentTilePosition) == tiles.Walkable;

    /// <summary>The walker's move-and-attack on whatever stands at a position, when that is an opponent in reach.</summary>
    public SimpleAttack? CheckSimpleAttack(GridPoint position)
    {
        if (isSkillManualTargeted || walker is not ASimpleFighter fighter || !TryGetCell(position, out Cell? cell))
        {
            return null;
        }

        // A unit that is only waiting for its death to be shown is no target any more.
        AGridObject? target = cell.GridObjects.Find(gridObject => gridObject.Loyalty == fighter.Loyalty.Opposite());
        // Only creatures can fail this for being dead; an opposing object of another kind passes.
        if (target is null or ADamagableCreature { IsAlive: false })
        {
            return null;
        }

        List<Cell> route = GetRoute(fighter.GridPosition, target.GridPosition, fighter.Loyalty, false, false);
        return fighter.CheckMoveAndSimpleAttack(route, out Cell? strikeFrom) ? new SimpleAttack(fighter, target, route, strikeFrom) : null;
    }

    /// <summary>Shows what a release would do; true when that is an attack.</summary>
    private bool PreviewMove()
    {
        HaveValidTarget = false;
        ClearPreview();

        if (CheckSimpleAttack(CurrentTilePosition) is { } attack)
        {
            // The walk leads to the cell to strike from, while the attack marker goes on the
            // target's own cell.
            PreviewWalk(attack.AttackPosition.Node);
            lastSimpleAttackTarget = attack.Target;
            attack.Target.ActiveTargetStatusChanged(true, false);
            attack.Target.SetOutlineTargetingStatus(true);
            SetAttackMarker(CurrentTilePosition);
            return true;
        }

        if (IsPointerOnWalkableCell && TryGetCell(CurrentTilePosition, out Cell? cell) && !cell.HasObstacle)
        {
            PreviewWalk(cell.Node);
        }

        // Also false when a walk is shown: the result only tells whether an attack is previewed.
        return false;
    }

    private void PreviewWalk(NodeBase goal)
    {
        selectedNode = goal;
        SetMovementMarker(goal.Position);
        DefineRoute(goal);
    }

    private void DefineRoute(NodeBase goal)
    {
        foreach (Cell cell in GetCurrentRoute(goal.Position, CurrentLoyalty, false, false))
        {
            layers.WalkerRoute.SetTile(cell.Position, tiles.Route);
        }
    }

    private void ClearPreview()
    {
        selectedNode = null;
        ClearRoute();
        ClearMarkers();
        ClearSimpleAttackLastTarget();
    }

    private void ClearRoute() => layers.WalkerRoute.Clear();

    private void ClearSimpleAttackLastTarget()
    {
        lastSimpleAttackTarget?.ActiveTargetStatusChanged(false, false);
        lastSimpleAttackTarget = null;
    }

    private void MoveToSelectedCell()
    {
        // ClearPreview empties selectedNode, so a release with nothing previewed does nothing.
        if (walkerIsWalking || simpleAttackInProgress || selectedNode is null)
        {
            return;
        }

        // Checked afresh, because the cell's contents may have changed since the preview.
        if (CheckSimpleAttack(CurrentTilePosition) is { } attack)
        {
            StartSimpleAttack(attack);
        }
        else if (IsPointerOnWalkableCell)
        {
            MoveTo(selectedNode, CurrentLoyalty);
        }
    }

    private void StartSimpleAttack(SimpleAttack attack)
    {
        // Nothing below runs unless the fighter accepts the order, so a refusal leaves the preview
        // standing.
        if (!attack.Fighter.DoMoveAndSimpleAttack(attack.Route, out _, () => simpleAttackInProgress = false))
        {
            return;
        }

        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleActionStarted);
        simpleAttackInProgress = true;
        // While this is set, CheckSimpleAttack finds nothing and OnUpdate stops hovering, so a
        // resting pointer brings up no new preview.
        isSkillManualTargeted = true;
        ClearPreview();
        ResetMovementAreaView();
        ClearCastAreas();

        BattleManager battle = CachedBattleManager;
        battle.StartSkillTargeting();
        battle.FinishSkillTargeting();
        battle.ChangeSimpleAttackActiveTargetingStatus(false);

        // Ending the turn during the approach would leave the blow to the next unit.
        battle.Hud.EnableEndTurnButton(false);
    }

    private void MoveTo(NodeBase goal, ObjectLoyalty loyalty)
    {
        List<Cell> route = GetCurrentRoute(goal.Position, loyalty, false, false);
        // TryWalk comes last, so it is asked only when there is a walker and a route. The callback
        // holds this fighter, so the walk finishes for the same unit even if the walker changes.
        if (walker is not { } fighter || route.Count == 0 || !fighter.TryWalk(route, layers.Board, () => FinishWalk(fighter), false))
        {
            return;
        }

        ClearPreview();
        ResetMovementAreaView();
        walkerIsWalking = true;
        OnWalkerMovementStart();
    }

    private void FinishWalk(AFighter fighter)
    {
        // Cleared first, since hovering is ignored while it is set and the calls below lead into
        // the next move.
        walkerIsWalking = false;
        if (TryGetCell(fighter.GridPosition, out Cell? cell))
        {
            // Only the cell where the walk ends passes on its effects here, and it does so before
            // the listeners and the end-of-walk actions run.
            foreach (AEffect effect in CellsEffector.GetEffects(cell))
            {
                CachedBattleManager.GridObjectsEffector.AddOrUpdateEffect(fighter, effect, false);
            }
        }

        OnWalkerMovementEnd();
        fighter.OnEndWalkActions();
        CachedBattleManager.PreparePlayerForMovement();
    }
}
