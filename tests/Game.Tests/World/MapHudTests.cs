/*
 * Checks the controls that lie over the map: navigation buttons, task items, the army's button,
 * counters, raid badges, and also the pins and clouds of the map itself. A test usually skips the
 * story to a known task, changes one thing through a controller or a click, lets game time pass,
 * and reads the result from the visible nodes. Waits are in seconds of game time and are often
 * chosen to land inside an animation or just past it, so a change to the HUD's timings can break a
 * test whose subject still works.
 */
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.Screens.World.Hud.Tasks;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Map.View;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tests.World;

public class MapHudTests : WorldTest
{
    [Fact]
    public void ALockedButtonOpensNothingUntilItsTaskIsDone()
    {
        game.SkipStoryThrough("Main04");
        // The component is kept from before the task is done, so the same button has to unlock in
        // place.
        var heroes = game.Find("Navigation/RosterUI").Require<NavigationButtonComponent>();
        game.Click("Navigation/RosterUI");
        Assert.False(heroes.IsEnabled || heroes.IsPicked);

        // Reports the victory straight to the plot, without fighting the battle.
        pApp.PlotController.PlotControllerTrigger(PlotTaskType.BattleWon, BaseTriggerData.Of("Story01"));

        Assert.True(heroes.IsEnabled);
    }

    [Fact]
    public void OnePageIsOpenAtATime()
    {
        game.SkipStoryThrough("Main09");
        // Bare pages take the place of both screens, since only the switching between them matters
        // here.
        ScreenTemplates.Register<EmptyPage>(UIItem.InventoryUI);
        ScreenTemplates.Register<EmptyPage>(UIItem.RosterUI);
        game.Click("Navigation/InventoryUI");
        game.WaitForScreen(UIItem.InventoryUI);

        game.Click("Navigation/RosterUI");
        game.WaitForScreen(UIItem.RosterUI);

        Assert.False(game.IsOpen(UIItem.InventoryUI));
        // Compares both ways: the button of the open page must be picked, and a pick left behind
        // on another button fails.
        Assert.All(game.Visible<NavigationButtonComponent>(), button =>
            Assert.Equal(button.UIItemToShow == UIItem.RosterUI, button.IsPicked));
    }

    [Fact]
    public void APagesOwnButtonOnlyClosesWhatLiesOnThatPage()
    {
        game.SkipToFreePlay();
        game.DismissPopups();
        game.Click("Navigation/RosterUI");
        game.OpenHero(pApp.CharactersController.GetAllAvailableCharactersRoster()[0]);

        // The roster's button is clicked while a hero's screen lies over the roster. Only the
        // upper screen may close; the roster stays open and picked.
        game.Click("Navigation/RosterUI");
        game.Wait(1);
        Assert.Equal((false, true), (game.IsOpen(UIItem.CharacterUpgradeUI), game.IsOpen(UIItem.RosterUI)));
        Assert.Equal([UIItem.RosterUI], Picked());

        game.Click("Navigation/BattlesLobby");
        game.WaitForScreen(UIItem.BattlesLobby);
        // The same rule on a second page: the tower's screen closes and the lobby beneath it
        // remains.
        game.Click("LobbyTower");
        game.WaitForScreen(UIItem.MirrorTowerUI);
        game.Click("Navigation/BattlesLobby");
        game.Wait(1);
        Assert.Equal((false, true), (game.IsOpen(UIItem.MirrorTowerUI), game.IsOpen(UIItem.BattlesLobby)));
        Assert.False(game.IsOpen(UIItem.RosterUI));
        Assert.Equal([UIItem.BattlesLobby], Picked());

        List<UIItem> Picked() => [.. game.FindAll("Navigation").Single().GetAllInChildren<NavigationButtonComponent>()
            .Where(button => button.IsPicked).Select(button => button.UIItemToShow)];
    }

    [Fact]
    public void AButtonWhoseLessonWaitsGlowsAtHalfStrength()
    {
        game.SkipToFreePlay();
        var lessons = pApp.ComplexTutorialController;
        // The first entry of the save is a list of lesson names. It is loaded back without Arena,
        // so that this one lesson is waiting again.
        lessons.Load([((List<string>)lessons.Save()[0]!).Where(lesson => lesson != nameof(TutorialType.Arena)).ToList()]);
        SaveAndRelaunch();
        // Looked up only after the relaunch, so that the nodes belong to the running scene.
        var attention = game.Find("Navigation/BattlesLobby/Attention").Require<AttentionAnimationComponent>();
        var glow = attention.Node.GetAllInChildren<FadeGroup>().Single();

        float brightest = 0;
        // The glow changes over time, so three seconds are sampled step by step and the peak is
        // kept.
        for (int step = 0; step < 3 * Runtime.StepsPerSecond; step++)
        {
            game.Step();
            brightest = Math.Max(brightest, glow.Alpha);
        }

        Assert.True(attention.IsAttentionAnimationActive);
        // The peak may fall between two steps, hence the room below a half; above it there is
        // none.
        Assert.InRange(brightest, 0.45f, 0.5f);
    }

    [Fact]
    public void TheTaskItemPointsAtItsPlace()
    {
        game.SkipStoryThrough("Main03");
        game.Wait(2);
        var indicator = Assert.Single(Scene.Node.GetAllInChildren<QuestIndicatorComponent>());
        Assert.Equal("Millbrook", indicator.Node.Parent?.Name);

        game.Click("Main04/questButton");
        game.Wait(3);

        // The camera has come to the place when its pin is drawn within 5 units of the middle of
        // the screen.
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(indicator.Node.Position), VirtualScreen.Size / 2) < 5);
    }

    [Fact]
    public void AFinishedTasksPinLeavesTheMapWhileItsResultsPlay()
    {
        game.SkipStoryThrough("Main03");
        game.Wait(2);
        Assert.Single(Scene.Node.GetAllInChildren<QuestIndicatorComponent>());

        // A result that waits three seconds is still playing at the check one second later, so the
        // pin cannot have waited for the end of the results.
        StorySteps.CompleteTaskWith((PlotActionType.Wait, "3"));
        game.Wait(1);

        Assert.Empty(Scene.Node.GetAllInChildren<QuestIndicatorComponent>());
    }

    [Fact]
    public void AFoldedTaskStillShowsItsGoalAndOpensAtAClickOnItsTip()
    {
        game.SkipStoryThrough("Main03");
        // Long enough for the task to open and fold again by itself.
        game.Wait(8);
        Assert.Equal("Travel to Millbrook", game.TextOf("foldedGoalText"));

        game.Click("Main04/Tip");
        game.Wait(1);

        // The tip can be clicked only while the task is folded, so losing it shows that the task
        // has opened.
        Assert.False(game.CanClick("Main04/Tip"));
    }

    [Fact]
    public void AFoldedTaskIsMarkedDoneWithoutUnfolding()
    {
        game.SkipStoryThrough("Main03");
        game.Wait(8);
        // The header's parent is the part that slides. Its X is 0 when the task is open and
        // differs from that when it is folded.
        var description = (UiNode)game.Find("Main04/headerText").Parent!;
        float folded = description.AnchoredPosition.X;

        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));
        game.Wait(0.5f);

        Assert.True(game.IsVisible("Main04/checkmarkImage"));
        // Compared without tolerance, so even the start of an unfolding fails.
        Assert.Equal(folded, description.AnchoredPosition.X);
    }

    /// <summary>
    /// The open case tests the timer that would fold the task, the folded case a click that would
    /// open it. Both must be without effect once the task is finishing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishingTaskNeitherOpensNorFoldsAndKeepsTheColourOfDone(bool isOpen)
    {
        game.SkipStoryThrough("Main03");
        game.Wait(8);
        var description = (UiNode)game.Find("Main04/headerText").Parent!;
        if (isOpen)
        {
            // Its time to fold runs out while it fades.
            game.Click("Main04/questButton");
            game.Wait(2.7f);
        }

        float shown = description.AnchoredPosition.X;
        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));
        game.Wait(0.3f);
        if (!isOpen)
        {
            // The click comes 0.3 seconds after completion, while the item is still on the screen.
            game.Click("Main04/questButton");
        }

        // In the open case 2.7 + 0.3 + 0.5 = 3.5 seconds have now passed since the click, which
        // takes in the moment when folding was due.
        game.Wait(0.5f);

        Assert.Equal(shown, description.AnchoredPosition.X);
        Assert.Equal(Theme.Good, game.Find("Main04/questIconFrameImage").Require<Image>().Color);
    }

    [Fact]
    public void ANewTaskOpensAndFoldsThreeSecondsLaterWithItsFrameInStep()
    {
        game.SkipStoryThrough("Main03");
        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));
        game.WaitUntil(() => game.IsVisible("Main05/headerText"));
        var description = (UiNode)game.Find("Main05/headerText").Parent!;
        var frame = game.Find("Main05/questIconFrameImage").Require<Image>();
        // The countdown to folding is measured from here, where the description has slid fully
        // open.
        game.WaitUntil(() => description.AnchoredPosition.X == 0, 2);
        float opened = frame.Color.A;

        // At 2.4 seconds the task must still stand open; at 2.9 it must be on its way.
        game.Wait(2.4f);
        Assert.Equal(0, description.AnchoredPosition.X);
        game.Wait(0.5f);
        // Taken in the middle of the move. The values read a second later serve as its end.
        var (x, alpha) = (description.AnchoredPosition.X, frame.Color.A);
        game.Wait(1);

        // Part of the way along, the frame has faded by as large a share as the description has moved.
        float moved = x / description.AnchoredPosition.X;
        // The description sets out from 0, so x divided by its final X is the share covered. At 40
        // of 100 this gives 0.4, and the frame must then have lost 0.4 of its whole change in
        // alpha, give or take 0.03. The range makes sure that the sample was not taken at either
        // end, where a frame out of step could go unnoticed.
        Assert.InRange(moved, 0.1f, 0.9f);
        Assert.Equal(moved, (opened - alpha) / (opened - frame.Color.A), 0.03f);
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void EveryTaskFitsItsItem(string language)
    {
        Localization.CurrentLanguage = language;
        // Builds an item for each task of the first quest line, so a text that is too long is
        // found without playing up to it.
        foreach (var quest in ConfigOf<PlotStructureSO>().questLines[0].questsDataList)
        {
            var task = quest.plotTaskData;
            NewMainScreenQuestItem.Build(out var item).SetParent(game.Find("Tasks"));
            item.SetupItem(task.taskId, task.taskHeader, task.taskGoal, quest.plotTaskSprite);
        }

        // Gives the new items time to be laid out before their labels are asked whether they
        // overflow.
        game.Step(2);

        // Selects the texts, so a failure names those that do not fit.
        Assert.Empty(game.Find("Tasks").GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    [Fact]
    public void TheArmysButtonFollowsATaskThatBringsABattleToItsPoint()
    {
        game.SkipStoryThrough("Main18");
        game.DismissPopups();
        // The army must already stand on the point before the battle comes to it; arriving there
        // would be a different case.
        Map.MovePlayerToPoint("Emberhold");
        game.WaitUntil(() => !Map.IsMoving());
        Assert.False(game.IsVisible("ArmyPanel/battleButton"));

        StorySteps.ActiveTask.taskHaveProgressValue = false;
        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));

        game.WaitUntil(() => game.IsVisible("ArmyPanel/battleButton"), 3);
    }

    [Fact]
    public void TheArmysButtonFollowsARaidThatBeginsOnItsPoint()
    {
        game.SkipStoryThrough("Main07");
        // With Story02 entered as won, the relaunched game shows no battle button, so the one seen
        // later comes from the raid.
        pApp.BattlesController.GetAllBattlesWon.Add("Story02");
        SaveAndRelaunch();
        Assert.False(game.IsVisible("ArmyPanel/battleButton"));

        pApp.BattlesController.RaidSubController.SetupTutorialRaid();

        game.WaitUntil(() => game.IsVisible("ArmyPanel/battleButton"), 3);
    }

    [Fact]
    public void TheArmysButtonFollowsARaidOnItsPointToItsEnd()
    {
        game.SkipStoryThrough("Main07");
        pApp.BattlesController.GetAllBattlesWon.Add("Story02");
        SaveAndRelaunch();
        pApp.BattlesController.RaidSubController.SetupTutorialRaid();
        game.WaitUntil(() => game.IsVisible("ArmyPanel/battleButton"), 3);

        // An hour outlasts the raid. The army has not moved, yet its button must give way to the
        // info button.
        game.StayAway(TimeSpan.FromHours(1));

        game.WaitUntil(() => !game.IsVisible("ArmyPanel/battleButton") && game.IsVisible("ArmyPanel/infoButton"), 3);
    }

    [Fact]
    public void APageThatTheStoryOpensShowsItsCounterOnceTheStoryHasPlayed()
    {
        game.SkipStoryThrough("Main08");
        game.DismissPopups();
        // The cards are there already, but their counter has to stay hidden until the story opens
        // the page.
        ModeSteps.SetBalance(SKU.SummonCard, 3);
        Assert.False(game.IsVisible("summonCardsCounter"));

        StorySteps.CompleteTaskWith((PlotActionType.Wait, "0.1"));
        // Waits for the next task first: right after completion the results screen may not be open
        // yet, and a wait for it to close could end too early.
        game.WaitUntil(() => pApp.PlotController.GetActiveQuestsList().Contains("Main10"));
        game.WaitUntilClosed(UIItem.QuestCompletedHUD);

        Assert.Equal("3", game.TextOf("summonCardsCounter"));
    }

    [Fact]
    public void TheCountersShowWhatWaitsOnEachPage()
    {
        game.SkipToFreePlay();
        game.DismissPopups();
        ModeSteps.SetBalance(SKU.SummonCard, 3);
        Assert.Equal("3", game.TextOf("summonCardsCounter"));

        var quests = pApp.DailyQuestsController;
        quests.TestCompleteDailyQuests();
        Assert.False(game.IsVisible("questsCounter"));
        // Finished quests are not counted until this call, as the check before it shows.
        quests.SetDailyQuestsViewed();

        // Daily and weekly quests share one counter, which shows their sum.
        Assert.Equal($"{quests.UnclaimedDailyQuests + quests.UnclaimedWeeklyQuests}", game.TextOf("questsCounter"));
    }

    [Fact]
    public void WhatChangedDuringABattleIsCountedOnTheWayBack()
    {
        game.SkipToFreePlay();
        game.DismissPopups();
        // Starts from none, so the 3 at the end can only come from the change made during the
        // battle.
        ModeSteps.SetBalance(SKU.SummonCard, 0);
        new Skirmish { Enemies = [EnemyNameEnum.OrkEnemyWimp] }.Start();
        new BattlePlayer(game).WaitForBattle();

        ModeSteps.SetBalance(SKU.SummonCard, 3);
        game.EndBattle(isWon: false);
        game.WaitForMap();

        Assert.Equal("3", game.TextOf("summonCardsCounter"));
    }

    /// <summary>
    /// The two tasks are neighbours and mark the border: the clouds are still there after Main25
    /// and gone after Main26.
    /// </summary>
    [Theory]
    [InlineData("Main25", true)]
    [InlineData("Main26", false)]
    public void CloudsHideTheEastUntilTheSecondChapter(string lastTask, bool isHidden)
    {
        game.SkipStoryThrough(lastTask);

        var clouds = Assert.Single(Scene.Node.GetAllInChildren<CloudBank>()).Node.Children;
        Assert.All(clouds, cloud => Assert.Equal(isHidden, cloud.Require<Sprite>().Enabled));
    }

    [Fact]
    public void ARaidHasOneBadgeWhichLeavesWhenItsTimeIsUp()
    {
        Assert.True(pApp.UIController.GetActiveUIItem(out MapGUI? hud));
        // The raid ends in 2.5 seconds, and the badge shows whole seconds rounded down: 00:00:02.
        List<RaidSaveData> raids =
            [new() { raidId = "Small", raidSpot = "Farm1", raidTime = pApp.TimeService.CurrentTime.AddSeconds(2.5) }];

        hud.SetRaidItems(raids);
        // Setting the same raid again must reuse its badge; a second one would fail the Single
        // below.
        hud.SetRaidItems(raids);
        Assert.Equal("00:00:02", game.TextOf(Assert.Single(game.FindAll("RaidBadge"))));

        game.Wait(4);
        Assert.False(game.IsVisible("RaidBadge"));
    }

    /// <summary>
    /// The least that can be opened as a page: a titled layout whose close button is handed to the
    /// inherited field.
    /// </summary>
    private sealed class EmptyPage : AUIPopup
    {
        protected override UiNode Layout() => Kit.Page("id_nav_heroes", out closeButton, null);
    }
}
