/*
 * Chooses the player's next step outside battle from what lies on top of the screen. TryActOnMap
 * picks by the topmost popup and hands over to a helper; with no popup open it turns to the
 * story's task or to a lesson's hand. The Try methods return true once they have acted, which ends
 * the search, so a longer errand is made up of many calls that each look at the screen afresh.
 * PursuesTasks decides whether the story is followed or its popups are merely closed.
 */
using Hearthmarch.BattleModes.Embark;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Roster;
using Hearthmarch.Screens.Heroes.Upgrade;
using Hearthmarch.Screens.World.Waypoints;
using Hearthmarch.Tutorial.Guidance;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Story;

// What the player does unasked, outside battle.
public sealed partial class StoryPlayer
{
    /// <summary>The part of the screen in which no bar or panel lies over the map.</summary>
    private static readonly Rect OpenMap = Rect.Between(new Vector2(520, 220), new Vector2(1620, 860));

    /// <summary>
    /// Highest sorting order wins, and at equal order the later of the active screens, since
    /// OrderBy is stable. Null means that no popup is open.
    /// </summary>
    public static AUIItem? TopPopup => pApp.UIController.ActiveScreens
        .Where(screen => screen.UIType is UIType.Popup or UIType.ModalPopup)
        .OrderBy(screen => screen.Canvas.SortingOrder)
        .LastOrDefault();

    /// <summary>
    /// An arm whose condition fails drops to the last one, which closes the screen: MapProject is
    /// applied while tasks are pursued and closed otherwise. The null arm first clears what lies
    /// over the map, then follows the task if the map is at rest, or else looks for a lesson's
    /// hand.
    /// </summary>
    private bool TryActOnMap() => TopPopup?.UIItemType switch
    {
        null => TryClick("burgerKiller") || TryClick("loreCloseButton") || (IsAtRest ? PursuesTasks && TryPursueTask() : TryFindHand()),
        UIItem.MapProject when PursuesTasks => TryClick("MapProject/applyButton"),
        UIItem.EmbarkUI when PursuesTasks => TryEmbark(),
        UIItem.BattlesLobby when Awaits(PlotTaskType.RepeatableBattlesWon) => TryClick("LobbyFangCave"),
        UIItem.RosterUI when Awaits(PlotTaskType.ItemSet) && game.Visible<RosterUI>() is [var roster] =>
            roster.GetFirstRosterCharacterWithUpgradesAvailable() is { } hero && TryClick(hero),
        UIItem.CharacterUpgradeUI when Awaits(PlotTaskType.ItemSet) => TryClick("CharacterUpgradeUI/applyButton")
            || (game.Visible<CharacterUpgradeUI>()[0].GetFirstAvailableItem() is { } spot ? TryClick(spot) : TryClose(UIItem.CharacterUpgradeUI)),
        UIItem.OpenTavernCardsUI => TryClose(UIItem.OpenTavernCardsUI) || TryClick("revealAllButton"),
        var other => TryClose(other.Value),
    };

    /// <summary>
    /// The screen's name in the path keeps the click off the Close button of another open screen.
    /// </summary>
    private bool TryClose(UIItem screen) => TryClick($"{screen}/Close");

    /// <summary>
    /// Holds back while quest results are still queued, so the player does not act on a task before
    /// they have been shown. Without a current task the comparison with true gives false.
    /// </summary>
    private bool Awaits(PlotTaskType type) =>
        PursuesTasks
        && !pApp.PlotController.IsQuestResultsQueueActive()
        && CurrentTask?.taskCompleteConditions.Exists(condition => condition.plotTaskType == type) == true;

    /// <summary>Fills the party and starts the battle, or leaves when there is no ticket for it.</summary>
    private bool TryEmbark()
    {
        // Checked before the party is filled, as the battle could not be started anyway.
        if (game.FindAll("EmbarkUI") is [var popup] && popup.GetAllInChildren<TicketPanel>().Exists(tickets => !tickets.HasTicket))
        {
            return TryClose(UIItem.EmbarkUI);
        }

        // While the hero list is open, each call picks one hero, and the list is closed when none
        // is left to pick.
        if (game.Visible<CharactersListPickerComponent>() is [var list])
        {
            return list.GetFirstUnpickedItemRT() is { } hero ? TryClick(hero) : TryClick("closeHeroList");
        }

        var heroes = pApp.CharactersController;
        // With five heroes and three picked there are reserves, so a free place is clicked, which
        // leads to the hero list. With three of three the battle starts even if places are free;
        // otherwise the player would open and close the list without end.
        bool hasReserves = heroes.GetAllAvailableCharactersRoster().Count > heroes.LastPickedCharactersList.Count;
        return hasReserves && game.Visible<RosterPickerComponent>()[0].GetFirstUnpickedItemRT() is { } place
            ? TryClick(place)
            : TryClick("EmbarkUI/startBattleButton");
    }

    /// <summary>The map may have been dragged until the point that a lesson shows is under its text, or out of sight.</summary>
    private bool TryFindHand() => game.Visible<WorldPointerComponent>().Count > 0 && (TryClick("speechBubble") || TryClick("RaidBadge"));

    private bool TryPursueTask()
    {
        if (CurrentTask is not { } task)
        {
            return false;
        }

        // This task and the next are done on screens, not at a point of the map. The click opens
        // the screen, and later calls go on from there through the arms of TryActOnMap.
        if (Awaits(PlotTaskType.ItemSet))
        {
            return TryClick("Navigation/RosterUI");
        }

        if (Awaits(PlotTaskType.RepeatableBattlesWon))
        {
            return TryClick("Navigation/BattlesLobby");
        }

        return TryApproach(GameData.Load<PlotStructureSO>("world/story").FindQuest(PlotLine.Main, task.taskId)?.indicatorPointId ?? "");
    }

    /// <summary>Takes the next step on the way to a point and into what waits there.</summary>
    public bool TryApproach(string pointId)
    {
        // The journey takes several calls: one clicks the point, the next finds it selected and
        // departs, and after arrival another clicks the battle or project button. Without a map,
        // point or camera nothing is done.
        if (pApp.MapController.MapComponent?.GetPointGO(pointId) is not { } point || Camera.Main is not { } camera)
        {
            return false;
        }

        bool isThere = pApp.MapController.IsPlayerStayOnPoint(pointId);
        if (isThere && (TryClick("battleButton") || TryClick("projectButton")))
        {
            return true;
        }

        // Compares the selected point with the wanted one, so that the player does not depart for
        // a point selected earlier.
        if (game.Visible<WayPointUI>() is [{ SelectedPoint: var selected }] && selected == pointId && TryClick("departButton"))
        {
            return true;
        }

        Vector2 place = camera.WorldToScreen(point.WaypointUiAnchor.Position);
        // Being on the screen is not enough: the topmost interface element there must be the map's
        // clear layer, or the click would land on a bar or panel.
        bool isInView = VirtualScreen.Bounds.Contains(place) && UiRaycast.TopOfInterface(place)?.Tag == MapCamController.UnlockedTag;
        if (!isThere && isInView)
        {
            game.ClickAt(place);
            return true;
        }

        if (PursuesTasks)
        {
            // A click on the task brings its point into view.
            return TryClick("questButton");
        }

        // Drags the map to bring the point towards the middle of OpenMap, whose centre is (1070,
        // 540) and size 1100 by 640. For a point at (3070, 540) the pull of -2000 is cut to -990,
        // so the drag runs from x 1565 to 575. The factor 0.9 keeps both ends inside OpenMap,
        // clear of the bars, and a distant point takes several calls.
        Vector2 pull = Vector2.Clamp(OpenMap.Center - place, -OpenMap.Size * 0.9f, OpenMap.Size * 0.9f);
        game.Drag(OpenMap.Center - (pull / 2), OpenMap.Center + (pull / 2));
        return true;
    }
}
