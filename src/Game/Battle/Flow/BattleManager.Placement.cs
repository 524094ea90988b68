/*
 * Places the heroes on their points and runs the phase in which the player may rearrange them.
 * SetSavedSpawnData first honours the saved points and then deals out what is left.
 * StartPreBattleReposition opens the phase and connects the board's drag events to the start
 * button; the click on that button undoes this and starts the battle.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;

namespace Hearthmarch.Battle.Flow;

// Lets the player arrange the heroes before the first turn, starting from the last visit's arrangement.
public sealed partial class BattleManager
{
    /// <summary>Moves the heroes to their saved points; those without one fill the free points in roster order.</summary>
    public void SetSavedSpawnData(List<SpawnPointSaveData> spawnPointsSaveData)
    {
        // A copy, because points are struck off as they are taken, while saved ids are indices
        // into the full list.
        List<SpawnPointData> freePoints = [.. playerSpawnPointsList];
        List<ACreature> heroes = [.. allObjects.OfType<ACreature>().Where(creature => creature.Loyalty == ObjectLoyalty.Ally)];
        if (freePoints.Count < heroes.Count)
        {
            Log.Error("Can't reposition because have less spawn points than creatures!");
            return;
        }

        foreach (SpawnPointSaveData saved in spawnPointsSaveData)
        {
            // Only heroes not yet placed are searched, so an entry for an absent or already placed
            // hero is passed over.
            if (heroes.Find(creature => creature.CreatureId == saved.characterId) is not { } hero)
            {
                continue;
            }

            if (saved.spawnPointId < 0 || saved.spawnPointId >= playerSpawnPointsList.Count)
            {
                Log.Error($"Saved point don't match with current spawns setup! Id: {saved.spawnPointId}");
                continue;
            }

            SpawnPointData point = playerSpawnPointsList[saved.spawnPointId];
            // False means that an earlier entry took this point. The hero then stays in the list
            // and gets a free point below, as after an id out of range.
            if (!freePoints.Remove(point))
            {
                Log.Error("Can't remove spawn point from list!");
                continue;
            }

            MoveToPoint(hero, point);
            heroes.Remove(hero);
        }

        // Each placed hero used up one point, so the points still suffice for the rest. With three
        // heroes, four points and one hero saved at index 2, the other two get indices 0 and 1.
        foreach ((ACreature hero, SpawnPointData point) in heroes.Zip(freePoints))
        {
            MoveToPoint(hero, point);
        }
    }

    private static void MoveToPoint(ACreature hero, SpawnPointData point)
    {
        hero.Node.Position = point.spawnTransform.Position;
        hero.RotateCharacter(point.spawnDirection);
    }

    private void StartPreBattleReposition()
    {
        Hud.ShowTurnWidgets(false);
        BoardManager.StartRepositionMode(playerSpawnPointsList);

        StartBattleButtonComponent button = Hud.StartBattleButtonComponent;
        // Each handler attached here is detached in StartBattleButtonClicked; keep the two lists
        // matched, or the button goes on reacting to drags after the phase.
        BoardManager.RepositionDragStartEvent += button.RepositionStart;
        BoardManager.RepositionDragFinishedEvent += button.RepositionFinished;
        BoardManager.RepositionDragStatusEvent += button.RepositionObjectStatusChange;
        button.SetStatus(true);
        button.StartBattleClickedEvent += StartBattleButtonClicked;

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleRepositionStart);
    }

    private void StartBattleButtonClicked()
    {
        Hud.ShowTurnWidgets(true);
        BoardManager.FinishRepositionMode(isAmbush);

        StartBattleButtonComponent button = Hud.StartBattleButtonComponent;
        BoardManager.RepositionDragStartEvent -= button.RepositionStart;
        BoardManager.RepositionDragFinishedEvent -= button.RepositionFinished;
        BoardManager.RepositionDragStatusEvent -= button.RepositionObjectStatusChange;
        button.RepositionFinished();
        button.SetStatus(false);
        button.StartBattleClickedEvent -= StartBattleButtonClicked;

        StartRoutine(DelayedBattleStart(isUseDelay: false));
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleRepositionFinished);
    }
}
