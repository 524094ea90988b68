/*
 * Subscribes to the game's events in its constructor and passes each one on to
 * PlotController.PlotControllerTrigger with a type and an id. PlotController creates it in Init,
 * and must call RemoveSubscriptions before replacing it, because the event sources keep a
 * subscribed listener alive and calling.
 */
using Hearthmarch.BattleModes;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.World.Map;

namespace Hearthmarch.World.Story;

/// <summary>Turns what happens on the map, in battles, to heroes and to projects into story triggers.</summary>
public class PlotControllerEventsListener
{
    /// <summary>
    /// The controllers are kept so that RemoveSubscriptions detaches from the same objects that the
    /// constructor attached to.
    /// </summary>
    private readonly PlotController plotController;
    private readonly pMapController mapController;
    private readonly pBattlesController battlesController;
    private readonly CharactersController charactersyController;

    public PlotControllerEventsListener(
        PlotController plot, pMapController map, pBattlesController battles, CharactersController characters)
    {
        plotController = plot;
        mapController = map;
        battlesController = battles;
        charactersyController = characters;

        map.PlayerReachMapPointEvent += PlayerReachPointHandler;
        characters.ItemSetOnCharacterEvent += ItemSetOnCharacterHandler;
        battles.BattleStartedEvent += BattleStartedHandler;
        battles.BattleFinishedEvent += BattleFinishedHandler;
        battles.PrepeatableBattleFinishedEvent += RepeatableBattleFinishedHandler;
        pApp.ProjectsController.ProjectCompletedEvent += ProjectCompleted;
    }

    /// <summary>
    /// Must mirror the constructor: an event added there and not removed here would go on
    /// triggering the story after a second Init.
    /// </summary>
    public void RemoveSubscriptions()
    {
        mapController.PlayerReachMapPointEvent -= PlayerReachPointHandler;
        charactersyController.ItemSetOnCharacterEvent -= ItemSetOnCharacterHandler;
        battlesController.BattleStartedEvent -= BattleStartedHandler;
        battlesController.BattleFinishedEvent -= BattleFinishedHandler;
        battlesController.PrepeatableBattleFinishedEvent -= RepeatableBattleFinishedHandler;
        pApp.ProjectsController.ProjectCompletedEvent -= ProjectCompleted;
    }

    private void PlayerReachPointHandler(string pointId) => Trigger(PlotTaskType.PointReached, pointId);

    /// <summary>
    /// The story waits for an item, whoever wears it, so the character's id is dropped.
    /// </summary>
    private void ItemSetOnCharacterHandler(string characterId, string itemId) => Trigger(PlotTaskType.ItemSet, itemId);

    private void BattleStartedHandler(string battleId) => Trigger(PlotTaskType.BattleStarted, battleId);

    /// <summary>
    /// A lost battle raises no trigger, so the task keeps waiting and the player can try again.
    /// </summary>
    private void BattleFinishedHandler(string battleId, bool isWon)
    {
        if (isWon)
        {
            Trigger(PlotTaskType.BattleWon, battleId);
        }
    }

    /// <summary>
    /// Carries the dungeon's name under its own type, so these wins do not satisfy BattleWon
    /// conditions.
    /// </summary>
    private void RepeatableBattleFinishedHandler(string dungeonName, bool isWon)
    {
        if (isWon)
        {
            Trigger(PlotTaskType.RepeatableBattlesWon, dungeonName);
        }
    }

    private void ProjectCompleted(string projectId) => Trigger(PlotTaskType.ProjectCompleted, projectId);

    /// <summary>
    /// Runs the whole trigger, saves included, before the event's remaining handlers are called.
    /// </summary>
    private void Trigger(PlotTaskType type, string value) => plotController.PlotControllerTrigger(type, BaseTriggerData.Of(value));
}
