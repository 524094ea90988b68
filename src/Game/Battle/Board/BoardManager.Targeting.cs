/*
 * Aiming runs from StartTargeting, which paints the cells that suit the skill, through AimSkill,
 * which turns a pointer position into covered cells and hit objects, to StopTargeting, which wipes
 * the paint. The painted cast area links the steps: reach and suitability are judged once per cell
 * at the start, and AimSkill only reads the tile back. The outcome is left in selectedCells,
 * HaveValidTarget and LastSelectedEmptyCell.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Board.PathFinding;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core.Services.Helpers;

namespace Hearthmarch.Battle.Board;

// While a skill card is dragged: where it may be aimed, what the aim covers and whether it has a target.
public sealed partial class BoardManager
{
    /// <summary>
    /// Null while no skill is aimed; RefreshReach repaints the walking area only then, so that it
    /// does not paint over an aim.
    /// </summary>
    private SkillTargetingDataSO? skillCastData;
    private List<Cell> selectedCells = [];
    /// <summary>
    /// What is highlighted now, kept so that the next aim can switch off what it no longer hits.
    /// </summary>
    private List<AGridObject> lastAffectedObjects = [];

    // Outlives the aim until the skill lands, so that the drop is not also taken for a click on an enemy.
    private bool isSkillManualTargeted;

    public bool HaveValidTarget { get; private set; }

    /// <summary>Where a summon appears.</summary>
    public Cell? LastSelectedEmptyCell { get; set; }

    public void StartTargeting(SkillTargetingDataSO skillCastData, int range)
    {
        ClearPreview();
        this.skillCastData = skillCastData;
        HaveValidTarget = false;
        isSkillManualTargeted = true;
        DefineCastArea(skillCastData, range);
    }

    /// <summary>
    /// Leaves selectedCells and HaveValidTarget as the last aim set them, so both can still be read
    /// after the paint is gone.
    /// </summary>
    public void StopTargeting()
    {
        skillCastData = null;
        ClearCastAreas();
    }

    /// <summary>
    /// Also ends the reposition mode, which paints its spawn cells on the same cast layer.
    /// </summary>
    public void ClearCastAreas()
    {
        ClearMarkers();
        layers.CastArea.Clear();
        layers.SelectedCastArea.Clear();
        layers.AttackRangeArea.Clear();
        HighlightAffected([]);
        CachedBattleManager.ClearAllObjectsTargetingStatus();
    }

    public void SetSkillManualActivatedStatus(bool status, float delay)
    {
        // Without a delay the status is taken as given, even during an aim; only the delayed path
        // below looks at skillCastData, and it does so when the delay is over.
        if (delay <= 0f)
        {
            isSkillManualTargeted = status;
            return;
        }

        // Another card may have been picked up in the meantime.
        CoroutinesUtil.CallAfter(delay, () => isSkillManualTargeted = status || skillCastData is not null, this);
    }

    /// <summary>The cells that the aim covers, in the order of the skill's area.</summary>
    public List<Cell> GatherSelectedCells() => selectedCells;

    public List<AGridObject> GatherSelectedObjects() => [.. selectedCells.SelectMany(cell => cell.GridObjects)];

    /// <summary>Whether a skill for this kind of target may be aimed at the cell.</summary>
    public bool CellHasLoyalObject(Cell cell, TargetObjectType kind) => kind switch
    {
        TargetObjectType.Empty => !cell.HasGridObjects(),
        TargetObjectType.Self or TargetObjectType.SelfCastEnemiesTarget or TargetObjectType.SelfCastAlliesTarget =>
            cell.GridObjects.Exists(IsWalker),
        TargetObjectType.Allies or TargetObjectType.MyTeam => cell.HasObjectOf(ObjectLoyalty.Ally),
        TargetObjectType.Enemies => cell.HasObjectOf(ObjectLoyalty.Enemy),
        TargetObjectType.Creatures => cell.GridObjects.Exists(gridObject => gridObject is ACreature),
        TargetObjectType.Objects => cell.GridObjects.Exists(gridObject => gridObject is not ACreature),
        TargetObjectType.All => cell.HasGridObjects(),
        TargetObjectType.AllExceptSelf => !cell.GridObjects.TrueForAll(IsWalker),
        TargetObjectType.AlliesExceptSelf => cell.GridObjects.Exists(other => !IsWalker(other) && other.Loyalty == walker?.Loyalty),
        _ => false,
    };

    /// <summary>Whether an aim for this kind of target hits an object that it covers.</summary>
    public bool IsHitBy(AGridObject gridObject, TargetObjectType kind) => kind switch
    {
        TargetObjectType.All => gridObject.CanMakeMoves,
        TargetObjectType.Allies or TargetObjectType.SelfCastAlliesTarget => gridObject.Loyalty == ObjectLoyalty.Ally,
        TargetObjectType.Enemies or TargetObjectType.SelfCastEnemiesTarget => gridObject.Loyalty == ObjectLoyalty.Enemy,
        TargetObjectType.AlliesExceptSelf => gridObject.Loyalty == ObjectLoyalty.Ally && !IsWalker(gridObject),
        TargetObjectType.Self => IsWalker(gridObject),
        _ => false,
    };

    /// <summary>Whether the walker may aim a skill of this range at the cell.</summary>
    public bool IsCastable(SkillTargetingDataSO aim, int range, Cell cell)
    {
        // An object aim needs an occupied cell that suits the kind. A surface aim takes a free
        // cell whatever the kind, but an occupied one only if it suits: with Enemies, a cell
        // holding just an ally is refused.
        bool suitsAim = aim.TargetType switch
        {
            TargetType.Object => cell.HasGridObjects() && CellHasLoyalObject(cell, aim.ObjectType),
            TargetType.Surface => !cell.HasGridObjects() || CellHasLoyalObject(cell, aim.ObjectType),
            _ => false,
        };
        // Range counts steps along a route, not straight distance: a route of 4 cells is 3 steps
        // and needs range 3. Without a walker there is no route, so nothing is castable.
        return suitsAim && IsWithinSteps(cell, range, ignoreLoyaltyCheck: true);
    }

    /// <summary>The cells that the walker's aim at a cell covers.</summary>
    public List<Cell> GetAimedCells(SkillTargetingDataSO aim, Cell cell)
    {
        // An object aim covers exactly the cell itself, which AimSkill relies on when it reads the
        // first selected cell.
        if (aim.TargetType == TargetType.Object || walker is null || !TryGetNode(walker.GridPosition, out NodeBase? casterNode))
        {
            return [cell];
        }

        // Positions off the board are dropped and the order is kept, so the result may be shorter
        // than the area, or empty.
        return [.. aim.GetArea(casterNode, cell.Node).Select(position => board.GetValueOrDefault(position)).OfType<Cell>()];
    }

    private static void UpdateCastableObjectsHighlight(bool isActiveTarget, Cell cell) =>
        cell.GridObjects.ForEach(gridObject => gridObject.SetAbleToTargetingStatus(isActiveTarget));

    private bool IsWalker(AGridObject gridObject) => gridObject == walker;

    /// <summary>
    /// Sorts cells three ways: castable ones are painted and their objects outlined, those out of
    /// range get the non-walkable tile, and those in range that do not suit the aim stay unpainted.
    /// </summary>
    private void DefineCastArea(SkillTargetingDataSO aim, int range)
    {
        ResetMovementAreaView();
        layers.CastArea.Clear();
        foreach (Cell cell in Cells)
        {
            if (IsCastable(aim, range, cell))
            {
                layers.CastArea.SetTile(cell.Position, tiles.Castable);
                // SetOutlineTargetingStatus does nothing on an object until this has enabled it,
                // so an object covered from a cell that is not castable gets no aim outline.
                UpdateCastableObjectsHighlight(true, cell);
            }
            else if (!IsWithinSteps(cell, range, ignoreLoyaltyCheck: true))
            {
                layers.CastArea.SetTile(cell.Position, tiles.NonWalkable);
            }
        }
    }

    private void AimSkill(SkillTargetingDataSO aim, Vector2 screenPoint)
    {
        bool isAroundCaster = aim.ObjectType is TargetObjectType.SelfCastEnemiesTarget or TargetObjectType.SelfCastAlliesTarget;

        // The zone hears of a move only after the board, so its hover flag would be one move behind.
        bool isOverDropzone = CachedBattleManager.Hud.SkillsPanelController.IsOnDropzone(screenPoint);
        // Skills cast on or around the walker snap to its cell, so the player may drop them
        // anywhere outside the drop zone.
        if ((isAroundCaster || aim.ObjectType == TargetObjectType.Self) && !isOverDropzone && walker is not null)
        {
            CurrentTilePosition = walker.GridPosition;
        }

        // Over the drop zone nothing is selected, whatever lies beneath. The castable tile is only
        // painted on existing cells, so the board lookup that follows cannot miss.
        bool isCastable = !isOverDropzone && layers.CastArea.GetTile(CurrentTilePosition) == tiles.Castable;
        selectedCells = isCastable ? GetAimedCells(aim, board[CurrentTilePosition]) : [];
        if (isCastable && aim.TargetType == TargetType.Object && selectedCells[0].HasObjectOf(ObjectLoyalty.Enemy))
        {
            SetAttackMarker(CurrentTilePosition);
        }
        else
        {
            ClearMarkers();
        }

        DefineSelectedCastArea(aim.ObjectType);
        // Runs after the hits are highlighted, because an enemies-only area does not count an
        // allied walker as hit and would leave it without the outline.
        if (isAroundCaster)
        {
            walker?.SetOutlineTargetingStatus(isCastable);
        }
    }

    private void DefineSelectedCastArea(TargetObjectType kind)
    {
        layers.SelectedCastArea.Clear();
        selectedCells.ForEach(cell => layers.SelectedCastArea.SetTile(cell.Position, tiles.CastArea));

        HighlightAffected(GatherSelectedObjects().FindAll(gridObject => IsHitBy(gridObject, kind)));
        // Relies on HighlightAffected having just stored the new hits.
        HaveValidTarget = lastAffectedObjects.Count > 0;
        // An aim at empty ground hits no object, so validity rests on the last covered cell being
        // free. With three cells covered and only the third occupied, the aim is invalid, yet
        // LastSelectedEmptyCell becomes the second; if none is free, it keeps its earlier value.
        if (kind == TargetObjectType.Empty)
        {
            HaveValidTarget = selectedCells.Count > 0 && !selectedCells[^1].HasGridObjects();
            LastSelectedEmptyCell = selectedCells.FindLast(cell => !cell.HasGridObjects()) ?? LastSelectedEmptyCell;
        }
    }

    private void HighlightAffected(List<AGridObject> hit)
    {
        // Only the differences are told: going from A and B to B and C switches C on and A off,
        // and leaves B alone.
        foreach (AGridObject changed in hit.Except(lastAffectedObjects).Concat(lastAffectedObjects.Except(hit)))
        {
            changed.ActiveTargetStatusChanged(hit.Contains(changed), false);
            changed.SetOutlineTargetingStatus(hit.Contains(changed));
        }

        lastAffectedObjects = hit;
    }
}
