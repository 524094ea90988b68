/*
 * Follows the popups of a relaunch on the next day, after a subscription was bought the day
 * before. The constructor clears the first day's popups, and the test buys the offer, quits, moves
 * the clock and starts again. A step handler records each change in the open popups for comparison
 * with the expected order.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tests.Monetization;

namespace Hearthmarch.Tests.Core;

/// <summary>What comes up by itself when the game starts on a new day.</summary>
public sealed class StartUpPopupTests : MonetizationTest
{
    public StartUpPopupTests()
        : base(withPopups: true)
    {
        Service.BattlePassSubservice.BattlePassPurchased();
        game.DismissPopups();
    }

    [Fact]
    public void ASubscriptionsRewardComesOverTheDailyRewardsAndAnOfferWaitsForBoth()
    {
        Service.ActivateOffer("offer_patron");
        game.WaitForScreen(UIItem.SpecialOfferUI);
        game.Click("SpecialOfferUI/purchaseButton");
        game.CollectReward();
        game.Quit();
        // The clock moves while the game is closed, so the new day is found at start-up.
        game.MoveClock(Day);

        var seen = new List<string>();
        // Hooked up before the relaunch, so the record begins with the empty map.
        game.Stepped += () =>
        {
            var open = string.Join(" ", pApp.UIController.ActiveScreens.Where(IsPopup).Select(screen => screen.UIItemType));
            if (seen.Count == 0 || seen[^1] != open)
            {
                seen.Add(open);
            }
        };
        game.RelaunchToMap();
        game.WaitForScreen(UIItem.GeneralRewardUI);
        game.Wait(1);
        Assert.True(game.Shows("day 1 of 7"));
        game.CollectReward();
        game.Wait(2);
        game.Click("DailyRewardsUI/claimButton");
        // This is the daily reward just claimed; the earlier collection closed the subscription's
        // reward.
        game.CollectReward();
        game.WaitForScreen(UIItem.SpecialOfferUI);

        // The day's own reward follows its screen, and only then may the offer come.
        string[] expected = ["", "DailyRewardsUI", "DailyRewardsUI GeneralRewardUI", "DailyRewardsUI", "", "GeneralRewardUI", "", "SpecialOfferUI"];
        Assert.Equal(expected, seen);
    }

    private static bool IsPopup(AUIItem screen) => screen.UIType != UIType.HUD;
}
