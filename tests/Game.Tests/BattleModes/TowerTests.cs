/*
 * Plays the mirror tower through its screen and checks what its save model keeps. Battles are
 * fought through the interface by Fight, or, where only the number of wins matters, ended directly
 * on the controller with MirrorTowerBattleEnd. Wins must reach BattlesWonToUnlockNextStage before
 * the button to the next stage has any effect, so the stage change tests collect them before they
 * click it.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Tower;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class TowerTests : BattleModesTest
{
    private static MirrorTowerSubController Tower => Battles.MirrorTowerController;

    /// <summary>
    /// Looked up again at each use, so after a relaunch it reads the record that was loaded and not
    /// the one from before.
    /// </summary>
    private static MirrorTowerBattleSaveRecord FirstStage => Tower.MirrorTowerSaveModel.mirrorTowerStagesSaveData[Rarity.Common];

    [Fact]
    public void ALossKeepsTheBattleAndAWinBringsAnother()
    {
        OpenFromLobby("LobbyTower");
        var first = Fight(isWon: false);
        // The second fight must use the very same battle object, since a lost battle stays on
        // offer until it is won.
        Assert.Same(first, Fight(isWon: true));
        game.CollectReward();

        game.Click("MirrorTowerUI/startButton");
        game.Wait(0.5f);
        Assert.False(game.IsOpen(UIItem.EmbarkUI), "both tickets are spent");

        game.RelaunchToMap();
        // One loss and one win leave battlesWon at 1, and the battle id moves on only with the
        // win. Reading both after a relaunch shows that they were saved.
        Assert.Equal((1, first.BattleId), (FirstStage.battlesWon, FirstStage.lastBattleId));
        Assert.NotEqual(first.BattleId, FirstStage.currentBattleId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EnoughWinsOpenTheWayUpOneStageAtATime()
    {
        game.Show(UIItem.MirrorTowerUI);
        Assert.False(game.IsVisible("prevLevelButton"));
        game.Click("rightArrow");
        game.WaitUntil(() => game.IsVisible("leftArrow"));
        // The way up is still locked, so this click must leave the saved stage at Common.
        game.Click("nextLevelButton");
        Assert.Equal(Rarity.Common, Tower.MirrorTowerSaveModel.savedStage);
        game.Hide(UIItem.MirrorTowerUI);

        // The loop runs one time more than the unlock needs: with a threshold of 3 it would win 4
        // battles. The extra win shows that the unlock is logged once and not again by later wins.
        for (int win = 0; win <= Config.MirrorTowerConfig.BattlesWonToUnlockNextStage; win++)
        {
            Assert.True(Tower.TryGetCurrentBattleForRarity(Rarity.Common, out var battle));
            Tower.MirrorTowerBattleEnd(battle.BattleId, true);
        }

        Assert.Equal(1, TimesLogged("mt_stage_unlocked"));
        game.Show(UIItem.MirrorTowerUI);
        // The second click lands while the first stage change is under way, and must neither carry
        // the tower further nor leave its buttons stuck.
        DoubleClick("nextLevelButton");
        game.Wait(1.5f);
        Assert.Equal(Rarity.Uncommon, Tower.MirrorTowerSaveModel.savedStage);
        Assert.True(game.CanClick("prevLevelButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AStageChangeSlidesTheTowerAndThenHasTheNewStagesSky()
    {
        for (int win = 0; win < Config.MirrorTowerConfig.BattlesWonToUnlockNextStage; win++)
        {
            Assert.True(Tower.TryGetCurrentBattleForRarity(Rarity.Common, out var battle));
            Tower.MirrorTowerBattleEnd(battle.BattleId, true);
        }

        Assert.True(Tower.TryGetStageData(Rarity.Uncommon, out var uncommon));
        game.Show(UIItem.MirrorTowerUI);
        game.Click("nextLevelButton");

        // The times are tied to the animation: 0.45 seconds after the click the tower stands at
        // -530, and by 0.52 seconds the backdrop has the new stage's colour. Changing the slide's
        // timing means changing these waits.
        game.Wait(0.45f);
        Assert.Equal(-530, game.Find("MirrorTowerUI/Tower").AnchoredPosition.Y);
        game.Wait(0.07f);
        Assert.Equal(uncommon.stageBackgroundColor, game.Find("MirrorTowerUI/Backdrop").Require<Image>().Color);
    }

    [Fact]
    public void AStageChangeCutShortByClosingTheTowerLeavesTheStageWholeOnReopening()
    {
        for (int win = 0; win < Config.MirrorTowerConfig.BattlesWonToUnlockNextStage; win++)
        {
            Assert.True(Tower.TryGetCurrentBattleForRarity(Rarity.Common, out var battle));
            Tower.MirrorTowerBattleEnd(battle.BattleId, true);
        }

        // Up as soon as the tower opens, and closed while the stages change.
        OpenFromLobby("LobbyTower");
        game.Click("MirrorTowerUI/nextLevelButton");
        game.Click("MirrorTowerUI/Close");
        // Checked before the screen has finished closing, because the close itself must put the
        // half-slid tower back at 0. The new stage is saved even though its slide was cut short.
        Assert.Equal(0, game.Find("MirrorTowerUI/Tower").AnchoredPosition.Y);
        game.WaitUntilClosed(UIItem.MirrorTowerUI);
        Assert.Equal(Rarity.Uncommon, Tower.MirrorTowerSaveModel.savedStage);

        OpenFromLobby("LobbyTower");
        game.WaitForScreen(UIItem.MirrorTowerUI);

        Assert.True(game.CanClick("MirrorTowerUI/startButton"));
        Assert.NotEmpty(game.Visible<MirrorTowerEnemyItem>());
        Assert.True(game.IsVisible("MirrorTowerUI/Reward"));
    }

    [Fact]
    public void TheTowerThatABattleLeftOpenCanBeReachedFromTheLobbyAgain()
    {
        OpenFromLobby("LobbyTower");
        Fight(isWon: false);
        game.WaitForScreen(UIItem.MirrorTowerUI);

        OpenFromLobby("LobbyTower");
        game.Wait(1);

        Assert.True(game.CanClick("MirrorTowerUI/startButton"));
    }

    /// <summary>
    /// Waits for the tower screen first, so that calls can follow one another. The battle's config
    /// is read after the battle has ended, and so must outlive it.
    /// </summary>
    private BattleSO Fight(bool isWon)
    {
        game.WaitForScreen(UIItem.MirrorTowerUI);
        game.Click("MirrorTowerUI/startButton");
        game.StartBattle();
        game.EndBattle(isWon);
        return BattlefieldControl.BattleConfig!;
    }
}
