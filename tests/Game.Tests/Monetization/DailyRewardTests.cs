/*
 * Follows the daily reward through a week of starts and through a claim that is cut off. The
 * popups are switched on so that the reward screen opens by itself after a start. StartAfter
 * quits, moves the clock and starts again.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.Heroes.DailyRewards;

namespace Hearthmarch.Tests.Monetization;

public class DailyRewardTests() : MonetizationTest(withPopups: true)
{
    [Fact]
    public void OneRewardIsOfferedEachDayAndTheSeventhBringsTheBigPrize()
    {
        game.ClaimDailyReward();
        Assert.Equal(300, Coins);
        game.RelaunchToMap();
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.DailyRewardsUI));

        for (int day = 1; day < 7; day++)
        {
            // A missed day resets nothing.
            StartAfter(Day * (day == 3 ? 2 : 1));
            var states = game.Visible<DailyRewardDayComponent>().ConvertAll(cell => cell.State);
            // Day 0 is claimed before the loop, so on day 3 cells 0 to 2 are claimed and cell 3 is
            // on offer, although two days have passed.
            Assert.Equal(day, states.IndexOf(DailyRewardState.Highlighted));
            Assert.Equal(day, states.Count(state => state == DailyRewardState.Claimed));
            game.ClaimDailyReward();
        }

        game.OpenLootbox();
        game.CollectReward();
        Assert.Equal(30 + 80, Gems);
        Assert.True(ItemCount > 0);
        StartAfter(Day);
        Assert.Equal("0/7", game.TextOf("bigPrizeProgressBar"));
    }

    [Fact]
    public void AClaimThatIsCutOffIsPaidOnceAtTheNextStart()
    {
        game.WaitForScreen(UIItem.DailyRewardsUI);
        game.Wait(1.2f);
        DoubleClick("claimButton");
        game.WaitUntilClosed(UIItem.DailyRewardsUI);
        // The reward has not been collected when the game restarts. The 300 coins are one day's
        // worth, so neither the double click nor the restart has paid twice.
        game.RelaunchToMap();
        game.Wait(2);
        Assert.Equal(300, RoundCoins);
        Assert.False(game.IsOpen(UIItem.DailyRewardsUI));
    }

    private void StartAfter(TimeSpan time)
    {
        game.Quit();
        game.MoveClock(time);
        game.RelaunchToMap();
        game.WaitForScreen(UIItem.DailyRewardsUI);
        // The premium prompt can open on one of these days too; it is closed so that the caller
        // can claim.
        if (game.IsOpen(UIItem.BattlePassPurchaseUI))
        {
            game.Click("BattlePassPurchaseUI/Close");
        }
    }
}
