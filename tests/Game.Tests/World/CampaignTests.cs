using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;

namespace Hearthmarch.Tests.World;

/// <summary>The places at which the story could stop for good. The whole of it is played by the campaign command.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly GameDriver game = GameDriver.LaunchToMap();

    private static List<string> ActiveTasks => pApp.PlotController.GetActiveQuestsList();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABossWaitsUntilTheTaskBeforeItHasPlayedOut()
    {
        game.SkipStoryThrough("Main28");
        var player = new StoryPlayer(game);
        player.PlayUntil(() => game.IsOpen(UIItem.BattleHUD));
        game.EndBattle(isWon: true);
        game.WaitUntil(pApp.PlotController.IsQuestResultsQueueActive);

        // The Burrow King stands on the point that has just been won.
        pApp.MapController.OnMapPointActionClicked("MoleWarrens");
        player.PlayUntil(() => game.IsOpen(UIItem.EmbarkUI));

        Assert.Equal(["Main30"], ActiveTasks);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABossSpeechThatIsCutOffIsFinishedOnTheMap()
    {
        game.SkipStoryThrough("Main22");
        var player = new StoryPlayer(game);
        player.PlayUntil(() => game.IsOpen(UIItem.BattleSpeechUI));

        game.Relaunch();
        player.PlayUntil(() => StoryPlayer.IsAtRest && ActiveTasks.Contains("Main24"), limit: 60);

        Assert.True(game.CanClick("battleButton"));
        Assert.Empty(game.Errors);
    }
}
