/*
 * Plays story actions in the running game and checks how long they hold the story, what they
 * change and which screens they open. A test usually passes a list of actions to
 * StorySteps.CompleteTaskWith, lets the game run, and takes IsOver as the sign that the list has
 * been played. Expected dialogue text comes from the game's own data through Read, which also
 * clicks through the lines. Balances, path states and start times must be read before the step
 * that changes them, since the checks compare before with after.
 */
using Hearthmarch.Battle.Hud;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tests.World;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Map;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tests.Screens.World;

public class StoryPlaybackTests : WorldTest
{
    private const string Dialogue = "HearthsGoingOut";

    /// <summary>
    /// The playback counts as over once Main05 is among the active quests. The property asks the
    /// controller afresh at each call, so it can serve as a wait condition.
    /// </summary>
    private static bool IsOver => pApp.PlotController.GetActiveQuestsList().Contains("Main05");

    [Theory]
    [InlineData(PlotActionType.Wait, "2", 2)]
    [InlineData(PlotActionType.ReturnToMapIdle, "", 0)]
    [InlineData(PlotActionType.OpenMapRegion, "2", 1)]
    [InlineData(PlotActionType.ShowChapterText, "id_chapter_1", 3.5f)]
    public void AnActionHoldsTheStoryForItsTime(PlotActionType type, string value, float seconds)
    {
        // The clock is read before the task is completed, so any delay in starting the playback
        // counts towards the measured time.
        double start = GameTime.Elapsed;
        StorySteps.CompleteTaskWith((type, value));

        game.WaitUntil(() => IsOver);

        // Ending early fails outright, while ending late is forgiven by 0.3 seconds: Wait with "2"
        // must take 2 to 2.3 seconds, and ReturnToMapIdle 0 to 0.3.
        Assert.InRange(GameTime.Elapsed - start, seconds, seconds + 0.3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APathIsGivenTimeToAppearAndToVanish()
    {
        const string Path = "Millbrook-Barleyfields";
        // The model is fetched once and read again after each wait, so the test relies on the map
        // changing this same object as paths open and close.
        var saved = (MapSaveModel)Map.Save()[0]!;
        StorySteps.CompleteTaskWith((PlotActionType.ActivatePath, Path), (PlotActionType.DeactivatePath, Path));

        // Each path action should last one animation time. At 0.9 of it the first action still
        // runs with the path already open; at 1.9 the second runs with the path already closed,
        // and the story is still held.
        game.Wait(0.9f * Map.MapPathStatusAnimationTime);
        Assert.Contains(Path, saved.accessiblePathes);
        game.Wait(Map.MapPathStatusAnimationTime);
        Assert.DoesNotContain(Path, saved.accessiblePathes);
        Assert.False(IsOver);

        game.WaitUntil(() => IsOver);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void PointsGeneratorsAndTheArmysTokenAreSwitched()
    {
        var token = Scene.PlayerMapComponent.Node.GetInChildren<Sprite>()!;
        // The 20-second Wait parts the actions that switch things from those that switch them
        // back, so a look after 19 seconds finds the first three done and the last three still to
        // come.
        StorySteps.CompleteTaskWith(
            (PlotActionType.ActivatePoint, "Mosswood"),
            (PlotActionType.ActivateGenerator, "Coins"),
            (PlotActionType.DeactivateMapPlayerPointer, ""),
            (PlotActionType.Wait, "20"),
            (PlotActionType.DeactivatePoint, "Mosswood"),
            (PlotActionType.DeactivateGenerator, "Coins"),
            (PlotActionType.ActivateMapPlayerPointer, ""));
        // Read only after the task is completed, so the comparison covers just the coins that come
        // in from here on.
        long coins = pApp.InventoryController.AmountOfSKU(SKU.Coins);

        game.Wait(19);
        Assert.Equal((true, 0), (Map.GetActivePointsIDList().Contains("Mosswood"), token.Alpha));
        Assert.True(pApp.InventoryController.AmountOfSKU(SKU.Coins) > coins);

        game.WaitUntil(() => IsOver);
        // A fresh balance is needed now that the generator is off. Twenty more seconds must leave
        // it exactly as it is.
        coins = pApp.InventoryController.AmountOfSKU(SKU.Coins);
        Assert.Equal((false, 1), (Map.GetActivePointsIDList().Contains("Mosswood"), token.Alpha));
        game.Wait(20);
        Assert.Equal(coins, pApp.InventoryController.AmountOfSKU(SKU.Coins));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ScreensOpenOneAfterAnotherEachWhenTheLastHasClosed()
    {
        // The GiveReward action carries an empty value, so what it gives has to be put into the
        // task's result before the task is completed.
        StorySteps.ActiveTask.tasksResult!.taskCompleteRewardData = new RewardData { skuRewards = [new(SKU.Gems, 7)] };
        long gems = pApp.InventoryController.AmountOfSKU(SKU.Gems);
        // OpenUI takes the screen as a number in text form. Casting the enum member here keeps the
        // test right if the members are renumbered.
        StorySteps.CompleteTaskWith(
            (PlotActionType.ShowDialog, Dialogue),
            (PlotActionType.ShowDialog, "PipAtTheMill"),
            (PlotActionType.GiveReward, ""),
            (PlotActionType.OpenUI, $"{(int)UIItem.TicketsPurchaseUI}"));

        Read(UIItem.SpeechUI, Dialogue);
        Read(UIItem.SpeechUI, "PipAtTheMill");
        game.CollectReward();
        game.WaitForScreen(UIItem.TicketsPurchaseUI);
        // All the other actions are done by now, so the open purchase screen alone must be holding
        // the story until it is closed.
        Assert.False(IsOver);
        game.Click("TicketsPurchaseUI/Close");

        game.WaitUntil(() => IsOver);
        Assert.Equal(gems + 7, pApp.InventoryController.AmountOfSKU(SKU.Gems));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABattlesDialogueWaitsForItsStartAndTheRestForTheMap()
    {
        // The battle starts before the task is completed, so the first action meets a start
        // animation that it has to wait for.
        new Skirmish { Enemies = [EnemyNameEnum.OrkEnemyWimp] }.Start();
        StorySteps.CompleteTaskWith(
            (PlotActionType.WaitBattleStartAnimationFinished, ""),
            (PlotActionType.ShowBattleDialog, "Ambush"),
            (PlotActionType.ReturnToMapIdle, ""));

        game.WaitForScreen(UIItem.BattleSpeechUI);
        // The speech screen may come only after the start animation has ended, and the player's
        // input must stay off while it is up.
        Assert.False(game.Visible<BattleHUD>().Single().IsBattleStartAnimationActive);
        Assert.False(pApp.BattleInputManager.IsActiveInput);
        Read(UIItem.BattleSpeechUI, "Ambush");
        game.Wait(3);
        Assert.True(pApp.BattleInputManager.IsActiveInput);
        // ReturnToMapIdle is still waiting, because the battle goes on. Ending the battle, even
        // with a defeat, is what lets the story finish.
        Assert.False(IsOver);

        game.EndBattle(isWon: false);
        game.WaitUntil(() => IsOver);
    }

    [Fact]
    public void ActionsLeftOverFromABattlesStartOrAPathEndOnTheMapAfterARelaunch()
    {
        const string Path = "Millbrook-Barleyfields";
        StorySteps.CompleteTaskWith(
            (PlotActionType.ActivatePath, Path),
            (PlotActionType.WaitBattleStartAnimationFinished, ""),
            (PlotActionType.ShowBattleDialog, "Ambush"));

        // The path is open and saved, but its action has not ended yet.
        game.Wait(0.5f * Map.MapPathStatusAnimationTime);
        // After the relaunch there is no battle left to wait for. The wait must pass by itself,
        // and the battle dialogue must come up on the map's SpeechUI instead of BattleSpeechUI.
        SaveAndRelaunch();

        Read(UIItem.SpeechUI, "Ambush");
        game.WaitUntil(() => IsOver, limit: 2);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(PlotActionType.StartMovementTutorial, TutorialType.MapMovement)]
    [InlineData(PlotActionType.StartEmbarkTutorial, TutorialType.StartBattle)]
    [InlineData(PlotActionType.StartBattleMovementTutorial, TutorialType.BattleAttack)]
    [InlineData(PlotActionType.StartCharacterImprovementTutorial, TutorialType.CharacterImprovement)]
    [InlineData(PlotActionType.StartProjectsTutorial, TutorialType.MapProjects)]
    [InlineData(PlotActionType.StartRaidsTutorial, TutorialType.Raids)]
    [InlineData(PlotActionType.StartRepeatableBattlesTutorial, TutorialType.RepeatableBattles)]
    [InlineData(PlotActionType.StartCityBuilderTutorial, TutorialType.CityBuilderTutorial)]
    [InlineData(PlotActionType.StartTavernTutorial, TutorialType.TavernTutorial)]
    [InlineData(PlotActionType.StartBattleSkillTutorial, TutorialType.BattleSkill)]
    [InlineData(PlotActionType.StartOrcsRageTutorial, TutorialType.OrcsRage)]
    public void ALessonIsStartedWithoutHoldingTheStory(PlotActionType type, TutorialType lesson)
    {
        // The loaded list names every lesson except the one under test, so no other lesson can be
        // the one that answers the action.
        pApp.ComplexTutorialController.Load([Enum.GetNames<TutorialType>().Where(name => name != $"{lesson}").ToList()]);

        StorySteps.CompleteTaskWith((type, ""));
        // Nobody plays the lesson here, so reaching the end within half a second shows that the
        // story does not wait for it.
        game.WaitUntil(() => IsOver, limit: 0.5f);

        Assert.Contains(game.LogLines, line => line.Contains($"Tutorial {lesson} started!", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PlotActionType.Wait, "soon")]
    [InlineData(PlotActionType.OpenUI, "Shop")]
    [InlineData(PlotActionType.OpenMapRegion, "two")]
    [InlineData(PlotActionType.GiveReward, "")]
    public void AnActionThatCannotBePlayedIsReportedAndPassedOver(PlotActionType type, string value)
    {
        // This matters to the GiveReward row, which must find no reward to give. The other rows
        // fail on their values, which are words where a number is expected.
        StorySteps.ActiveTask.tasksResult!.taskCompleteRewardData = null;
        StorySteps.CompleteTaskWith((type, value));

        game.WaitUntil(() => IsOver);

        // Exactly one error is allowed: a silent skip fails the test, and so does a repeated
        // report.
        Assert.Single(game.Errors);
    }

    [Fact]
    public void ASecondRequestDuringPlaybackPlaysNothingTwice()
    {
        StorySteps.CompleteTaskWith((PlotActionType.ShowDialog, Dialogue));
        // Showing this screen while the dialogue is being played is the second request. Neither
        // screen may be open once the dialogue has been read.
        pApp.UIController.ShowUI(UIItem.QuestCompletedHUD);

        Read(UIItem.SpeechUI, Dialogue);
        game.Wait(2);

        Assert.True(IsOver);
        Assert.False(game.IsOpen(UIItem.SpeechUI) || game.IsOpen(UIItem.QuestCompletedHUD));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyAFullHoldSkipsADialogue()
    {
        StorySteps.CompleteTaskWith((PlotActionType.ShowDialog, Dialogue));
        game.WaitForScreen(UIItem.SpeechUI);
        game.Wait(1);
        string firstLine = game.TextOf("bubbleText");

        // Two holds of 1.5 seconds add up to 3, more than the 2.1 that suffices below. The
        // unchanged line shows that separate holds are not summed and that a short hold does not
        // turn the page.
        HoldSkip(1.5f);
        HoldSkip(1.5f);
        Assert.Equal(firstLine, game.TextOf("bubbleText"));

        HoldSkip(2.1f);
        game.WaitUntil(() => IsOver, limit: 1);
    }

    [Fact]
    public void AProjectEnteredFromTheMapMovesTheStoryOn()
    {
        game.SkipStoryThrough("Main08");
        ModeSteps.SetBalance(SKU.Wood, 40);

        game.ClickThrough("projectButton", UIItem.MapProject);
        game.Click("applyButton");
        game.CollectReward();

        game.WaitUntil(() => pApp.PlotController.GetActiveQuestsList().Contains("Main10"));
        Assert.False(game.IsVisible("projectButton"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Press and release are separate calls with game time between them, so the button stays down
    /// for the given number of seconds.
    /// </summary>
    private void HoldSkip(float seconds)
    {
        game.PressAt(game.Find("SkipAll").ScreenRect.Center);
        game.Wait(seconds);
        game.Release();
    }

    /// <summary>
    /// Expects the dialogue to stand at its first line. It flattens the lines of all cues in order
    /// and calls NextLine once for each, the last included, so that final call is what closes the
    /// dialogue.
    /// </summary>
    private void Read(UIItem screen, string dialogueId)
    {
        Assert.True(pApp.PlotController.TryGetDialogueData(dialogueId, out var dialogue));
        game.WaitForScreen(screen);
        game.Wait(0.5f);
        foreach (var line in dialogue.dialogData.Dialogue.SelectMany(cue => cue.lines))
        {
            Assert.Equal(line.lineText, game.TextOf("bubbleText"));
            game.NextLine();
        }
    }
}
