/*
 * Photographs the world map at several points of the story, skipping forward from one task to the
 * next in a single game. Arrive does the skipping for all but the first stop and brings the battle
 * records into line with the story. The steps only move forwards, from Main03 to Main40, so their
 * order in Take has to follow the order of the tasks.
 */
using Hearthmarch.Core;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The world map with its HUD and its floating panels, from the first journey to the second chapter.</summary>
internal sealed class MapShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        TakeFirstJourney(game, album);
        TakeProject(game, album);
        TakeFreePlay(game, album);
        TakeSecondChapter(game, album);
    }

    private static void TakeFirstJourney(GameDriver game, ShotAlbum album)
    {
        game.SkipStoryThrough("Main03");
        game.Wait(2);
        album.Add("MapGUI-opening");
        game.ClickWorld(pApp.MapController.MapComponent!.GetPointPosition("Millbrook"));
        game.Wait(1);
        album.Add("WayPointUI");
        game.Click("loreOpenButton");
        game.Wait(1);
        album.Add("WayPointUI-lore");
        game.Click("loreCloseButton");
        game.Wait(8);
        // Gives the current task a short wait as its condition, so that it completes almost at
        // once and the picture catches the map just after.
        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));
        game.Wait(0.4f);
        album.Add("MapGUI-task-done");
    }

    private static void TakeProject(GameDriver game, ShotAlbum album)
    {
        Arrive(game, "Main08");
        game.Wait(5);
        album.Add("WayPointUI-project");
    }

    private static void TakeFreePlay(GameDriver game, ShotAlbum album)
    {
        Arrive(game, "Main19");
        // Offers and a raid are switched on so that their panels are on the map; popups are
        // dismissed before the quest button is clicked.
        pApp.MonetizationService.ActivateOffer("offer_starter_1");
        pApp.MonetizationService.ActivateOffer("offer_patron");
        pApp.BattlesController.RaidSubController.SetupTutorialRaid();
        game.DismissPopups();
        game.Click("questButton");

        // The task is still open, and the camera has come to rest on it.
        game.Wait(2.5f);
        album.Add("MapGUI");
        game.Click("burgerCaller");
        game.Wait(1);
        album.Add("MapGUI-menu");
    }

    private static void TakeSecondChapter(GameDriver game, ShotAlbum album)
    {
        Arrive(game, "Main25");
        album.Add("MapGUI-clouds");
        // An unforced update plays the change, and one second later the clouds are caught while
        // opening.
        pApp.MapController.UpdateChaptersVisualState(2, isForced: false);
        game.Wait(1);
        album.Add("MapGUI-clouds-opening");

        Arrive(game, "Main40");
        pApp.PlayerStatsControler.ChangeNickname(WideNickname);
        game.Wait(6);
        album.Add("MapGUI-chapter2");

        // The arena's lesson waits, so the battles button asks for attention; caught at the top of a pulse.
        var lessons = pApp.ComplexTutorialController;
        // The first entry of the saved state is a list of lesson names. It is loaded back without
        // Arena, then saved to disk, because the relaunch below reads the state from there.
        lessons.Load([((List<string>)lessons.Save()[0]!).Where(lesson => lesson != nameof(TutorialType.Arena)).ToList()]);
        pApp.SaveService.Save(true);
        game.RelaunchToMap();
        game.DismissPopups();
        var glow = game.Find("Navigation/BattlesLobby/Attention").GetAllInChildren<FadeGroup>().Single();
        // The glow pulses, so the wait ends only when its opacity is near the top; it fails if
        // that takes longer than 5. Single demands exactly one fade group below the button.
        game.WaitUntil(() => glow.Alpha >= 0.49f, 5);
        album.Add("MapGUI-attention");
    }

    private static void Arrive(GameDriver game, string taskId)
    {
        game.SkipStoryThrough(taskId);
        game.DismissPopups();

        // Earlier battles count as won, or their pins would crowd the map.
        var battles = pApp.BattlesController;
        var earlier = GameData.Load<PlotStructureSO>("world/story").questLines[0].Tasks
            .Where(task => pApp.PlotController.IsQuestCompleted(task.taskId))
            .SelectMany(task => task.taskCompleteConditions)
            .Where(condition => condition.plotTaskType is PlotTaskType.BattleWon or PlotTaskType.ListOfBattlesWon);
        // Except drops battles that are already recorded as well as repeats: from a, a and b, with
        // b already won, only a is added. The result is built in full before AddRange, as it reads
        // the very list that is being extended.
        battles.GetAllBattlesWon.AddRange([.. earlier.Select(condition => condition.conditionValue!).Except(battles.GetAllBattlesWon)]);
        // The battle conditions and then the map's controls are checked again, because adding to
        // the list directly tells neither of them.
        battles.CheckBattlesConditionsState();
        pApp.MapController.CheckMapControlsStatus();
        game.Wait(1);
    }
}
