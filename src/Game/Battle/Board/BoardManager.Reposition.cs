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
    private List<Cell> eligibleSpawnPointsList = [];
    private ACreature? creatureForReposition;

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

    private Cell? SpawnCellAt(Vector2 screenPoint)
    {
        GridPoint position = GetPointedPosition(screenPoint);
        return eligibleSpawnPointsList.Find(cell => cell.Position == position);
    }

    /// <summary>The cell under the pointer when it is another spawn cell than the dragged hero's own.</summary>
    private Cell? DropCellAt(Vector2 screenPoint) =>
        SpawnCellAt(screenPoint) is { } cell && HeroOn(cell) != creatureForReposition ? cell : null;

    private void OnPointerDownReposition()
    {
        if (creatureForReposition is null && HeroOn(SpawnCellAt(Input.GetPosition())) is { } hero)
        {
            creatureForReposition = hero;
            RepositionDragStartEvent(hero.CreatureId);
        }
    }

    private void OnPointerMoveReposition(Vector2 screenPoint)
    {
        if (creatureForReposition is not null)
        {
            RepositionDragStatusEvent(DropCellAt(screenPoint) is not null);
        }
    }

    private void OnPointerUpReposition()
    {
        if (creatureForReposition is not { } hero)
        {
            return;
        }

        if (DropCellAt(Input.GetPosition()) is { } target)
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
