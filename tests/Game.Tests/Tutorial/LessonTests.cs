/*
 * Runs lessons in a real game and checks how they start, block the screen, share the overlay, give
 * up and finish. Most tests call Start, which forgets the lesson and fires its trigger, and then
 * either play it through with a LessonFollower or report one of its actions to the controller to
 * end it at once. Others let a battle or the lobby start the lesson on its own and only forget it
 * beforehand. The state is read from the controller, from what can be clicked or seen, from the
 * log and from screenshots.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using Hearthmarch.Tutorial.Guidance;
using Hearthmarch.Tutorial.Lessons.Modes;
using SkiaSharp;
using static Hearthmarch.Tutorial.TutorialType;

namespace Hearthmarch.Tests.Tutorial;

/// <summary>How lessons start, share the overlay and end, in a game that has left the opening behind.</summary>
public sealed class LessonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own launched game, which Dispose
    /// shuts down afterwards.
    /// </summary>
    private readonly GameDriver game = ModeSteps.LaunchWithEveryMode();

    private static ComplexTutorialController Tutorials => pApp.ComplexTutorialController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachRecordPlaysItsOwnLessonAndEveryTextExists()
    {
        var records = GameData.Load<ComplexTutorialListConfigSO>("tutorial/Lessons").TutorialConfigs;
        // Every prefab is built for real, so a record whose prefab lacks a lesson component fails
        // here already.
        var lessons = records.ConvertAll(record => record.TutorialScenarioPrefab.Build().Require<ABaseTutorialScenraio>());
        var texts = lessons.SelectMany(lesson => lesson.TutorialTextsList).ToList();

        // The lists are compared in order, so two records that had swapped their prefabs would
        // fail although the same types occur.
        Assert.Equal(records.Select(record => record.TutorialType), lessons.Select(lesson => lesson.TutorialScenarioType));
        // Comparing the sorted triggers with all enum values demands each trigger exactly once: an
        // unused one fails, and so does one shared by two records.
        Assert.Equal(Enum.GetValues<TutorialTrigger>(), records.Select(record => record.startTrigger).Order());
        Assert.All(texts, text => Assert.NotEqual(text.locTextId, text.textId));
        Assert.Empty(Localization.MissingTerms);
        // The count is fixed on purpose to notice a lost text; it has to be changed whenever a
        // lesson gains or loses one.
        Assert.Equal(43, texts.Count);

        // The markers and the defeat lesson play after the battle's scene is gone, where no battle overlay can come.
        TutorialType[] onTheBoard =
        [
            IntroFirstBattleAttackSoft, IntroSecondBattleAttackSoft, BattleAttack, BattleMovement, EndTurn, BattleSkill,
            BattlePreciseSkill, BattleReposition, BattleArmour, BonusBattle, OrcsRage,
        ];
        // Both sides are sorted, so only membership counts. A lesson that wrongly claims to be a
        // battle lesson fails just as a missing one does.
        Assert.Equal(
            onTheBoard.Order(),
            lessons.Where(lesson => lesson.IsBattleTutorial).Select(lesson => lesson.TutorialScenarioType).Order());
    }

    [Fact]
    public void TheRaidsLessonKnowsThePointOfEveryRaidSpot()
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out BattleControllerConfigSO? modes));
        var spots = modes.raidConfig.RaidsData.SelectMany(kind => kind.possibleRaidSpots);

        // A spot is looked up by its id together with the map point of its first possible battle.
        // Adding a raid spot to the data therefore calls for an entry in the lesson's list too.
        Assert.All(spots, spot => Assert.Contains(
            new RaidTutorialIdMatch(spot.possibleRaidBattleData[0].BattleMapPoint, spot.raidSpotId),
            RaidsTutorialScenario.RaidSpotsConfig));
    }

    [Fact]
    public void AFinishedLessonIsSavedAndStartsAgainOnlyWhenForced()
    {
        Start(Defeat, TutorialTrigger.DefeatTrigger);
        new LessonFollower(game).Finish(Defeat);
        // Saving explicitly makes sure that the finished lesson is on record before the game is
        // relaunched.
        pApp.SaveService.Save(true);
        game.RelaunchToMap();

        // The second argument forces a start. Without it the finished lesson stays away; with it
        // the same trigger starts the lesson again.
        Tutorials.TriggerTutorial(TutorialTrigger.DefeatTrigger, false);
        Assert.False(Tutorials.IsTutorialActive);
        Tutorials.TriggerTutorial(TutorialTrigger.DefeatTrigger, true);
        Assert.True(Tutorials.IsExactTutorialActive(Defeat));
    }

    [Fact]
    public void ARunningLessonIsNotStartedASecondTime()
    {
        Start(Defeat, TutorialTrigger.DefeatTrigger);
        // Even a forced trigger must be ignored while the lesson runs. If it had started a second
        // run, the lesson would still be active after Finish or would be logged as finished twice.
        Tutorials.TriggerTutorial(TutorialTrigger.DefeatTrigger, true);
        new LessonFollower(game).Finish(Defeat);

        Assert.False(Tutorials.IsTutorialActive);
        Assert.Equal(1, TimesFinished(Defeat));
    }

    [Fact]
    public void ADoubleClickSkipsNoExplanation()
    {
        Start(Defeat, TutorialTrigger.DefeatTrigger);
        game.Find("continueButton");
        game.Wait(1);

        // The second click follows at once and lands in the middle of the screen, as a hasty
        // player's might. It must not carry the lesson past the text expected below.
        game.Click("continueButton");
        game.ClickAt(VirtualScreen.Size / 2);

        Assert.Equal(Localization.Translate("id_tutorial_defeat_heroes"), game.Find("textBlockText").Require<Label>().Text);
    }

    [Fact]
    public void AClickOnTheMapDoesNotAdvanceTheTownLessonWhileItWaits()
    {
        Start(CityBuilderTutorial, TutorialTrigger.CityBuilderTrigger);
        // The action is reported while the lesson is still waiting, as the missing blocker shows.
        // If it counted, the first cue found two seconds later would no longer be CityUI.
        Tutorials.TutorialActionDone(TutorialAction.MapPointClicked);
        Assert.False(game.IsVisible("Blocker"));

        game.Wait(2);
        Assert.Equal(nameof(UIItem.CityUI), new LessonFollower(game).CurrentCue?.Name);
    }

    [Fact]
    public void ALessonThatEndsEarlyLeavesNothingInTheWay()
    {
        Start(RepeatableBattles, TutorialTrigger.RepeatableBattlesTutorial);
        Assert.False(game.CanClick("Navigation/CityUI"));
        Assert.True(game.CanClick("Navigation/BattlesLobby"));

        // Reporting the lesson's closing action directly ends it before any battle is started. The
        // blocker, the lifted button's sorting layer and the hand must all be undone.
        Tutorials.TutorialActionDone(TutorialAction.EmbarkStartBattleButtonClicked);
        game.Wait(0.5f);

        Assert.True(Tutorials.IsTutorialFinished(RepeatableBattles));
        Assert.True(game.CanClick("Navigation/CityUI"));
        Assert.Equal(SortingLayer.Default, game.Find("Navigation/BattlesLobby").Require<UiCanvas>().SortingLayer);
        Assert.Empty(game.Visible<PointerComponent>());
    }

    [Fact]
    public void OneLessonsEndLeavesAnotherItsBlockerAndItsHand()
    {
        // Two lessons run side by side here. Ending the first must not remove the blocker or the
        // hand, because the second still needs both.
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);
        Start(RepeatableBattles, TutorialTrigger.RepeatableBattlesTutorial);

        Tutorials.TutorialActionDone(TutorialAction.TavernSummon1Clicked);
        game.Wait(0.5f);

        Assert.False(game.CanClick("Navigation/TavernUI"));
        Assert.Equal(nameof(UIItem.BattlesLobby), new LessonFollower(game).CurrentCue?.Name);
    }

    [Fact]
    public void ALessonThatComesDuringAMarchCountsAsFinishedUnseen()
    {
        // The march has to be under way before the trigger fires. The lesson is then recorded as
        // finished without the overlay ever opening.
        Assert.True(pApp.MapController.MovePlayerToPoint("Emberhold"));
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);

        Assert.True(Tutorials.IsTutorialFinished(TavernTutorial));
        Assert.False(game.IsOpen(UIItem.TutorialUI));
    }

    [Fact]
    public void ABattleLessonEndsWithItsBattle()
    {
        StartBattle();
        Start(BattleSkill, TutorialTrigger.BattleSkillTrigger);

        BattlefieldControl.BattleFinished(false, forceClose: true);
        game.WaitForMap();

        Assert.True(Tutorials.IsTutorialFinished(BattleSkill));
        Assert.False(Tutorials.IsTutorialActive);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLastLessonClosesTheOverlayOfTheMapToo()
    {
        // The tavern lesson starts on the map and the rage lesson in the battle, so both overlays
        // come into use. The tavern lesson ends during the battle, which leaves it to the last
        // lesson to close the two of them.
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);
        StartBattle();
        Start(OrcsRage, TutorialTrigger.OrcsRageTrigger);
        Tutorials.TutorialActionDone(TutorialAction.TavernSummon1Clicked);

        new LessonFollower(game).Finish(OrcsRage);

        Assert.False(game.IsOpen(UIItem.TutorialUI));
        Assert.False(game.IsOpen(UIItem.TutorialUIBattle));
    }

    /// <summary>
    /// The rows cover the page that the lesson itself leads to and one unrelated to it. In both
    /// cases following the lesson must end in a battle.
    /// </summary>
    [Theory]
    [InlineData(UIItem.BattlesLobby)]
    [InlineData(UIItem.TavernUI)]
    public void APageThatWasOpenedJustBeforeALessonDoesNotHoldItUp(UIItem page)
    {
        game.Show(page);
        Start(RepeatableBattles, TutorialTrigger.RepeatableBattlesTutorial);
        new LessonFollower(game).Finish(RepeatableBattles);

        Assert.True(BattlefieldControl.IsBattleActive);
    }

    [Fact]
    public void ASecondAnchorWithTheSameKeyIsNamedAndTheFirstIsFound()
    {
        var first = new BaseTutorialComponent(TutorialComponentType.MapPoint, "Twin");
        pApp.TutorialsRoot.AddChild(new Node("First").With(first));
        // The second anchor repeats both type and key. It must not replace the first, and the
        // error has to name the node that holds the key already.
        pApp.TutorialsRoot.AddChild(new Node("Second").With(new BaseTutorialComponent(TutorialComponentType.MapPoint, "Twin")));

        Assert.True(Tutorials.TryGetTutorialActionComponent(TutorialComponentType.MapPoint, "Twin", out var found));
        Assert.Same(first, found);
        Assert.Contains(game.Errors, error => error.Contains("MapPoint \"Twin\" is on First already"));
    }

    [Fact]
    public void ALessonWhoseControlHasGoneUnlocksTheScreen()
    {
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);
        game.Click("Navigation/TavernUI");
        game.WaitForScreen(UIItem.TavernUI);
        game.Hide(UIItem.TavernUI);

        // The lesson points at a control on the tavern page, which is now hidden. It has to give
        // up within three seconds, or the blocker would lock the player out.
        game.WaitUntil(() => game.CanClick("Navigation/CityUI"), limit: 3);
    }

    [Fact]
    public void ALessonWaitsForAControlThatIsGoneOnlyAMoment()
    {
        ModeSteps.SetBalance(SKU.Gems, 50);
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);
        game.Click("Navigation/TavernUI");
        game.WaitForScreen(UIItem.TavernUI);
        game.Hide(UIItem.TavernUI);
        // One second away is within the lesson's patience. The two seconds after the return
        // outlast the time in which the test above sees a lesson give up, so a wait that was not
        // called off would show.
        game.Wait(1);
        game.Show(UIItem.TavernUI);
        game.Wait(2);

        Assert.True(Tutorials.IsExactTutorialActive(TavernTutorial));
        new LessonFollower(game).Finish(TavernTutorial);
    }

    [Fact]
    public void AClickBesideTheScreenDoesNotGetPastTheBlocker()
    {
        Start(TavernTutorial, TutorialTrigger.TavernTrigger);
        // ClickAt aims at a place on the screen, not at a named control, so whatever lies on top
        // there receives the click. That should be the blocker.
        game.ClickAt(game.Find("MenuCityUI").ScreenRect.Center);
        game.Wait(1);

        Assert.False(game.IsOpen(UIItem.CityUI));
    }

    [Fact]
    public void ASkillLessonDoesNotOutlastItsHerosTurn()
    {
        // The lesson is only forgotten, not triggered: the battle itself has to bring it up while
        // the story player plays on.
        LessonScenes.Forget(BattlePreciseSkill);
        new Skirmish { Heroes = [CharacterNameEnum.Isadora], Enemies = [EnemyNameEnum.TestOrkEnemy] }.Start();
        new StoryPlayer(game).PlayUntil(() => Tutorials.IsExactTutorialActive(BattlePreciseSkill), limit: 120);
        game.Wait(1);

        new BattlePlayer(game).Battle.EndTurn();

        game.WaitUntil(() => !Tutorials.IsTutorialActive, limit: 5);
    }

    [Fact]
    public void TheWalkingLessonDoesNotOutlastItsHerosTurn()
    {
        StartBattle();
        var player = new BattlePlayer(game);
        player.Begin();
        // The lesson must begin within a hero's turn, since it is the end of that turn that should
        // stop it.
        player.WaitForTurn();
        Start(BattleMovement, TutorialTrigger.BattleMovementTrigger);
        game.Wait(1);
        // Without this check the final wait would pass at once if the lesson had never started.
        Assert.True(Tutorials.IsExactTutorialActive(BattleMovement));

        player.Battle.EndTurn();

        game.WaitUntil(() => !Tutorials.IsTutorialActive, limit: 5);
    }

    [Fact]
    public void ALessonAtTheArmysPointBringsItBackIntoView()
    {
        game.SkipStoryThrough("Main04");
        game.Wait(5);
        // Two drags of 700 units each push the army's point so far away that its battle button can
        // no longer be clicked, which is checked before the lesson starts.
        game.Drag(new Vector2(1500, 900), new Vector2(1500, 200));
        game.Drag(new Vector2(1500, 900), new Vector2(1500, 200));
        Assert.False(game.CanClick("battleButton"));

        Start(TutorialType.StartBattle, TutorialTrigger.EmbarkTrigger);

        game.WaitUntil(() => game.CanClick("battleButton"), limit: 3);
    }

    [Fact]
    public void ALiftedCardCannotBeScrolledOutOfReach()
    {
        LessonScenes.Forget(Arena);
        game.Click("Navigation/BattlesLobby");
        // The lobby and the card need time to settle, because the card's position is compared
        // exactly afterwards.
        game.Wait(2);
        Vector2 card = game.PointOf("LobbyArena");

        game.ScrollAt(card, 10);
        game.Drag(card, card - new Vector2(0, 300));
        game.Wait(1);

        Assert.Equal(card, game.PointOf("LobbyArena"));
    }

    /// <summary>
    /// The rows sit on either side of each mode's limit: 1 arena ticket is too few and 2 are
    /// enough, while for the tower 0 is too few and 1 is enough.
    /// </summary>
    [Theory]
    [InlineData(Arena, SKU.ArenaTickets, 1, true)]
    [InlineData(Arena, SKU.ArenaTickets, 2, false)]
    [InlineData(MirrorTower, SKU.MirrorTowerTickets, 0, true)]
    [InlineData(MirrorTower, SKU.MirrorTowerTickets, 1, false)]
    public void AModesLessonGivesTicketsOnlyToThoseWhoAreShort(TutorialType lesson, SKU ticket, int balance, bool isToppedUp)
    {
        LessonScenes.Forget(lesson);
        ModeSteps.SetBalance(ticket, balance);
        game.Click("Navigation/BattlesLobby");
        new LessonFollower(game).Finish(lesson);

        // Only whether the balance has grown is checked, not by how much, so the size of the gift
        // can change without touching this test.
        Assert.Equal(isToppedUp, pApp.InventoryController.AmountOfSKU(ticket) > balance);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheDungeonTicketsLessonLeadsToTheTicketsOnSale()
    {
        LessonScenes.Forget(DungeonTickets);
        ModeSteps.SetBalance(SKU.DungeonTicket, 0);
        game.Click("Navigation/BattlesLobby");
        game.Click("LobbyFangCave");

        // The hand rests on the balance, and the plus that the text names stands lit above it.
        game.WaitUntil(() => game.Visible<PointerComponent>() is [_]);
        var hand = game.Visible<PointerComponent>().Single();
        var panel = game.Find("DungeonTicketPanel");
        Assert.Same(panel, hand.Node.Parent);
        Assert.True(game.Find("moreTicketsButton").Require<UiCanvas>().SortingOrder > panel.Require<UiCanvas>().SortingOrder);
        Assert.True(game.CanClick("moreTicketsButton"));

        // Each text says how to go on, and the second follows the first without the hint going out and in again.
        game.Click("moreTicketsButton");
        game.Wait(1.5f);
        Assert.True(game.Shows(Localization.Translate("id_tutorial_click_to_close")));
        Assert.True(game.Shows(Localization.Translate("id_tutorial_click_to_continue")));
        game.Click("continueButton");
        // A single step is run after the click, so the second text must already be there and the
        // hint still fully opaque. A longer wait would let a fade out and in go unnoticed.
        game.Step();
        Assert.True(game.Shows(Localization.Translate("id_tutorial_tickets_buy")));
        var hint = game.Visible<Label>().Single(label => label.Text == Localization.Translate("id_tutorial_click_to_continue"));
        Assert.Equal(1, hint.Node.Require<FadeGroup>().Alpha);

        new LessonFollower(game).Finish(DungeonTickets);
        Assert.True(game.IsOpen(UIItem.TicketsPurchaseUI));
    }

    [Fact]
    public void TheDarkBackgroundDimsAllButTheControlThatALessonLifts()
    {
        // This is a patch of plain map to measure the dimming on. The first screenshot has to be
        // taken before the lesson starts, as all later ones are judged against it.
        var map = new Rect(40, 300, 300, 120);
        var button = game.Find("Navigation/BattlesLobby").ScreenRect;
        using var before = Screenshots.Take();
        Start(RepeatableBattles, TutorialTrigger.RepeatableBattlesTutorial);
        game.Wait(0.3f);
        using var dimmed = Screenshots.Take();
        // The map should drop to about half its brightness, while the lifted button stays within a
        // tenth of what it was.
        Assert.InRange(Brightness(dimmed, map) / Brightness(before, map), 0.4, 0.6);
        Assert.InRange(Brightness(dimmed, button) / Brightness(before, button), 0.9, 1.1);

        // A lesson that takes over at once fades the dark in anew, from a clear screen.
        Tutorials.TutorialActionDone(TutorialAction.EmbarkStartBattleButtonClicked);
        LessonScenes.Forget(MirrorTower);
        Tutorials.TriggerTutorial(TutorialTrigger.MirrorTowerTrigger, false);
        // The screenshot is taken as soon as the new blocker shows, when the map must still be at
        // 0.8 or more of its first brightness. After 0.3 seconds it must be near half again.
        game.WaitUntil(() => Tutorials.IsExactTutorialActive(MirrorTower) && game.IsVisible("Blocker"));
        using var takenOver = Screenshots.Take();
        game.Wait(0.3f);
        using var again = Screenshots.Take();
        Assert.InRange(Brightness(takenOver, map) / Brightness(before, map), 0.8, 1.1);
        Assert.InRange(Brightness(again, map) / Brightness(before, map), 0.4, 0.6);
    }

    [Fact]
    public void TheRaidsLessonGivesUpWhenItsRaidIsOver()
    {
        Start(Raids, TutorialTrigger.RaidsTutorialTrigger);
        game.Wait(1.5f);
        game.Click("RaidBadge");
        // A day away outlasts the raid that the lesson was pointing at. The lesson must then end
        // by itself, exactly once, and take its overlay with it.
        game.StayAway(TimeSpan.FromDays(1));
        game.Wait(3);

        Assert.Equal(1, TimesFinished(Raids));
        Assert.False(game.IsOpen(UIItem.TutorialUI));
    }

    /// <summary>
    /// Forgetting comes first, because an unforced trigger does nothing for a finished lesson. The
    /// short wait lets the lesson get going; it does not check that it has.
    /// </summary>
    private void Start(TutorialType lesson, TutorialTrigger trigger)
    {
        LessonScenes.Forget(lesson);
        Tutorials.TriggerTutorial(trigger, false);
        game.Wait(0.3f);
    }

    /// <summary>
    /// Returns once the battle's HUD is open, so that a battle lesson can be triggered straight
    /// afterwards.
    /// </summary>
    private void StartBattle()
    {
        new Skirmish { Enemies = [EnemyNameEnum.TestOrkEnemy] }.Start();
        game.WaitForScreen(UIItem.BattleHUD);
    }

    /// <summary>The mean of the colour channels over an area of the screen.</summary>
    private static float Brightness(SKBitmap shot, Rect area)
    {
        float sum = 0;
        int count = 0;
        // Every fourth pixel in both directions is enough for a mean and keeps it quick: a patch
        // of 300 by 120 takes 75 × 30 = 2250 samples.
        for (int x = (int)area.X; x < area.Right; x += 4)
        {
            for (int y = (int)area.Y; y < area.Top; y += 4)
            {
                // Screen areas count y upwards from the bottom and bitmap rows count down from the
                // top, so y = 0 is read from the last row.
                var pixel = shot.GetPixel(x, VirtualScreen.Height - 1 - y);
                sum += pixel.Red + pixel.Green + pixel.Blue;
                count++;
            }
        }

        // The three channels are added and not divided by three, so the result runs from 0 to 765.
        // The callers only compare ratios, where that factor cancels out. The area must not be
        // empty, or this divides zero by zero and gives NaN.
        return sum / count;
    }

    /// <summary>
    /// Counts finishes by the analytics line in the log, in which the lesson's name is in lower
    /// case: Raids is found as tut_finished_raids. Changing that event's wording would turn these
    /// counts to 0.
    /// </summary>
    private int TimesFinished(TutorialType lesson) =>
        game.LogLines.Count(line => line.EndsWith($"Analytics event log tut_finished_{lesson.ToString().ToLowerInvariant()}"));
}
