using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Board;

// Paints where the player's unit can go and whom it can hit.
public sealed partial class BoardManager
{
    private AFighter? walker;

    /// <summary>True during the turn of a unit that the player controls.</summary>
    public bool HasWalker => walker is not null;

    public void SetWalker(AFighter fighter)
    {
        walker = fighter;
        simpleAttackInProgress = false;
        isSkillManualTargeted = false;
    }

    /// <summary>Ends the player's turn on the board and wipes what was painted for it.</summary>
    public void ReleaseWalker()
    {
        walker = null;
        ResetMovementAreaView();
        ClearPreview();
        CachedBattleManager.ChangeSimpleAttackActiveTargetingStatus(false);
    }

    public void NewPlayerTurnStarted()
    {
        selectedNode = null;
        CurrentTilePosition = Nowhere;
        selectedCells = [];
    }

    public void ResetMovementAreaView()
    {
        layers.AttackRangeArea.Clear();
        layers.WalkerArea.Clear();
    }

    /// <summary>Repaints the reach when a cell has come free while the player is choosing a move.</summary>
    public void RefreshReach()
    {
        if (IsControlActive && skillCastData is null)
        {
            DefineMovementAreaView();
            DefineAttackRangeArea();
        }
    }

    public void DefineMovementAreaView()
    {
        if (walker is null)
        {
            return;
        }

        ResetMovementAreaView();
        foreach (Cell cell in Cells)
        {
            Tile blockedTile = cell.HasGridObject(walker) ? tiles.Walker : tiles.NonWalkable;
            bool isWalkable = cell.IsPassable && IsWithinSteps(cell, walker.ActionPoints);
            layers.WalkerArea.SetTile(cell.Position, isWalkable ? tiles.Walkable : blockedTile);
        }

        // The preview is judged again, against the new area, as soon as the pointer is next looked at.
        CurrentTilePosition = Nowhere;
    }

    public void DefineAttackRangeArea()
    {
        if (walker is null)
        {
            return;
        }

        layers.AttackRangeArea.Clear();
        foreach (Cell cell in Cells)
        {
            bool holdsTarget = CurrentLoyalty == ObjectLoyalty.Ally && cell.HasObjectOf(ObjectLoyalty.Enemy);
            if (!cell.IsPassable && !holdsTarget)
            {
                layers.WalkerArea.SetTile(cell.Position, cell.HasGridObject(walker) ? tiles.Walker : tiles.NonWalkable);
            }
            else if (!IsWithinSteps(cell, walker.ActionPoints + walker.AutoAttackRange))
            {
                layers.AttackRangeArea.SetTile(cell.Position, tiles.NonWalkable);
            }
            else if (cell.IsPassable)
            {
                layers.AttackRangeArea.SetTile(cell.Position, tiles.AttackRangeArea);
            }
            else
            {
                layers.WalkerArea.SetTile(cell.Position, tiles.EnemyInRangeArea);
            }
        }
    }
}
