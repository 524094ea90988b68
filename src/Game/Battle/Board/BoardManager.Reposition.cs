using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Board;

// Before the first turn the player drags heroes between the spawn cells.
public sealed partial class BoardManager
{
    // A mere click on a hero's chest must not drop the hero on the cell behind it.
    private const float ClickSlack = 24;

    private List<Cell> eligibleSpawnPointsList = [];
    private ACreature? creatureForReposition;
    private Vector2 pickUpPoint;

    /// <summary>A hero, given by its id, has been picked up.</summary>
    public event Action<string> RepositionDragStartEvent = delegate { };

    public event Action RepositionDragFinishedEvent = delegate { };

    /// <summary>Tells whether the dragged hero could be dropped where the pointer is.</summary>
    public event Action<bool> RepositionDragStatusEvent = delegate { };

    public bool IsRepositionMode { get; private set; }

    public void StartRepositionMode(List<SpawnPointData> spawnPointsList)
    {
        IsRepositionMode = true;
        eligibleSpawnPointsList = [];
        foreach (SpawnPointData point in spawnPointsList)
        {
            if (TryGetCell(GetCellPosition(point.spawnTransform.Position), out Cell? cell))
            {
                layers.CastArea.SetTile(cell.Position, tiles.Castable);
                eligibleSpawnPointsList.Add(cell);
            }
        }
    }

    /// <summary>Ends the mode and keeps the arrangement for the next visit of this battle.</summary>
    public void FinishRepositionMode(bool isAmbush)
    {
        IsRepositionMode = false;
        creatureForReposition = null;
        ClearCastAreas();

        List<SpawnPointSaveData> placement = [];
        foreach ((int index, Cell cell) in eligibleSpawnPointsList.Index())
        {
            if (HeroOn(cell) is { } hero)
            {
                placement.Add(new SpawnPointSaveData { spawnPointId = index, characterId = hero.CreatureId });
            }
        }

        if (!isAmbush && placement.Count > 0)
        {
            BattlefieldControl.SaveSpawnData(placement);
        }

        eligibleSpawnPointsList = [];
    }

    private static ACreature? HeroOn(Cell? cell) =>
        cell?.GridObjects.OfType<ACreature>().FirstOrDefault(creature => creature.Loyalty == ObjectLoyalty.Ally);

    private Cell? SpawnCellAt(GridPoint position) => eligibleSpawnPointsList.Find(cell => cell.Position == position);

    /// <summary>Whether the pointer is on another spawn cell than the dragged hero's own. A free one counts even behind a figure.</summary>
    private bool IsValidReposition(Vector2 screenPoint, [NotNullWhen(true)] out Cell? target)
    {
        Cell? ground = SpawnCellAt(GetMouseGridPosition(screenPoint));
        target = ground is { IsPassable: true } ? ground : SpawnCellAt(GetPointedPosition(screenPoint));
        return target is not null && HeroOn(target) != creatureForReposition && Vector2.Distance(screenPoint, pickUpPoint) > ClickSlack;
    }

    private void OnPointerDownReposition()
    {
        if (creatureForReposition is null && HeroOn(SpawnCellAt(GetPointedPosition(Input.GetPosition()))) is { } hero)
        {
            creatureForReposition = hero;
            pickUpPoint = Input.GetPosition();
            RepositionDragStartEvent(hero.CreatureId);
        }
    }

    private void OnPointerMoveReposition(Vector2 screenPoint)
    {
        if (creatureForReposition is not null)
        {
            RepositionDragStatusEvent(IsValidReposition(screenPoint, out _));
        }
    }

    private void OnPointerUpReposition()
    {
        if (creatureForReposition is not { } hero)
        {
            return;
        }

        if (IsValidReposition(Input.GetPosition(), out Cell? target))
        {
            if (HeroOn(target) is { } other)
            {
                MoveGridObject(other, hero.GridPosition);
            }

            MoveGridObject(hero, target.Position);
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.InBattleReposition);
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleRepositionAction, (AnalyticsParamNames.CharacterId, hero.CreatureId));
        }

        creatureForReposition = null;
        RepositionDragFinishedEvent();
    }
}
