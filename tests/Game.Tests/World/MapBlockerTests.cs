/*
 * Loses an opening battle on purpose and checks that mapBlocker still covers the map afterwards,
 * that a battle begins again without any click from the test, and that the blocker is gone once
 * the story has been played through Main04.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;

namespace Hearthmarch.Tests.World;

public class MapBlockerTests
{
    [Theory]
    [InlineData("Main01")]
    [InlineData("Main03")]
    public void ALostOnboardingBattleStartsAgainAndTheMapIsUncoveredOnlyAfterBoth(string taskOfTheBattle)
    {
        using var game = GameDriver.Launch();
        var player = new StoryPlayer(game);
        player.PlayUntil(() => StoryPlayer.CurrentTask?.taskId == taskOfTheBattle && game.IsOpen(UIItem.BattleHUD), 300);
        game.Wait(3);

        BattlefieldControl.BattleFinished(false, false);
        player.PlayUntil(() => pApp.GameStateManager.CurrentState == GameStateEnum.Map, 60);
        Assert.True(game.IsVisible("mapBlocker"));

        // Only waits, so the game itself has to start the battle.
        game.WaitForState(GameStateEnum.Battle);
        player.PlayThrough("Main04", 600);
        Assert.False(game.IsVisible("mapBlocker"));
    }
}
