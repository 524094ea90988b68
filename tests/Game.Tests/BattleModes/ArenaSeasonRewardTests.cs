/*
 * Checks that an arena season's reward is paid exactly once, whether the game is quit, killed or
 * left running while it waits. WinAsTheSeasonEnds fights past the end of the season and stops with
 * the win's own reward on screen. Each test then leaves or collects at a different moment and
 * compares the gems with the balance noted before payment plus the amount owed.
 */
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class ArenaSeasonRewardTests : BattleModesTest
{
    private static ArenaSaveModel League => Battles.ArenaController.ArenaSaveModel!;

    // The town's coins come in again after a start, so the gems tell what the season paid.
    private static long Gems => Balance(SKU.Gems);

    private static string SeasonHeader => Localization.Translate("id_arena_season_reward");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASeasonRewardLeftWaitingShowsOnTheNextStartAndPaysOnce(bool isCut)
    {
        var owed = WinAsTheSeasonEnds();
        Assert.False(game.Shows(SeasonHeader), "the win's own reward is on screen first");
        if (isCut)
        {
            game.Kill();
        }
        else
        {
            game.Quit();
        }

        game.RelaunchToMap();
        game.WaitForScreen(UIItem.GeneralRewardUI);
        Assert.True(game.Shows(SeasonHeader));
        long before = Gems;
        CollectWithItsBox();
        Assert.Equal(before + owed, Gems);

        // A second start must neither show the reward again nor change the balance.
        game.RelaunchToMap();
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.Equal(before + owed, Gems);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ASeasonRewardCutOffOnItsScreenIsPaidOnceOnTheNextStart()
    {
        var owed = WinAsTheSeasonEnds();
        game.CollectReward();
        game.WaitUntil(() => game.Shows(SeasonHeader));
        // The balance is read with the reward on screen but not collected. After the kill, the
        // next start has to add the gems without opening that screen again.
        long before = Gems;
        game.Kill();

        game.RelaunchToMap();
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.Equal(before + owed, Gems);
    }

    [Fact]
    public void ASeasonRewardWaitingWhileTheArenaTicksIsShownOnce()
    {
        var owed = WinAsTheSeasonEnds();

        // The arena's screen goes on ticking beneath the win's reward.
        game.Wait(3);
        game.CollectReward();
        game.WaitUntil(() => game.Shows(SeasonHeader));
        long before = Gems;
        CollectWithItsBox();

        Assert.False(game.IsOpen(UIItem.GeneralRewardUI), "the season's reward came again");
        Assert.Equal(before + owed, Gems);
    }

    // The first win of a season pays a reward of its own, so the season's reward has to wait behind it.
    // Returns the gems of the place held, which the season pays.
    private long WinAsTheSeasonEnds()
    {
        OpenFromLobby("LobbyArena");
        game.WaitForScreen(UIItem.ArenaUI);
        long owed = League.currentPlayerData.placeReward!.skuRewards.Where(entry => entry.sku == SKU.Gems).Sum(entry => entry.value);
        // With nothing owed, the balance checks would pass even if the season never paid.
        Assert.True(owed > 0);
        game.Click("Rival0/fightButton");
        game.StartBattle();
        // The clock moves a minute past the season's end while the battle is still open, so the
        // win arrives after the season is over.
        game.StayAway(League.seasonEnds - pApp.TimeService.CurrentTime + TimeSpan.FromMinutes(1));
        game.EndBattle(isWon: true);
        game.WaitForScreen(UIItem.GeneralRewardUI);
        return owed;
    }

    /// <summary>
    /// The season's reward brings a loot box: the first collect leads to the box's screen, and what
    /// the box gives needs a collect of its own.
    /// </summary>
    private void CollectWithItsBox()
    {
        game.CollectReward();
        game.WaitUntil(() => game.IsOpen(UIItem.LootboxOpenUI));
        game.Wait(1.5f);
        game.Click("LootboxOpenUI/Open");
        game.CollectReward();
        game.Wait(3);
    }
}
