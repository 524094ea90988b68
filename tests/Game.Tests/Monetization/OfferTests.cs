/*
 * Plays timed offers and the seven-day subscription through the running game: they open, are
 * bought, run out, come back and pay. Most tests start an offer with Open, let time pass with
 * LetPass, which moves the clock and then waits a moment, and read the result from the screen, the
 * balances or Running. The game starts at nine in the morning with coins and gems at zero, so
 * hours and sums can be worked out from there. Disposing the base class fails a test that left
 * errors in the log.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Monetization;

public class OfferTests : MonetizationTest
{
    public OfferTests()
        : base(withPopups: true)
    {
        // The pass would otherwise put its own prompt over the offers.
        Service.BattlePassSubservice.BattlePassPurchased();
        // Clears what came up by itself during the launch, so that a test meets only the screens
        // it causes.
        game.DismissPopups();
    }

    /// <summary>
    /// A failed lookup counts as an empty list, so a test can assert that nothing runs without a
    /// case of its own.
    /// </summary>
    private static List<string> Running => Service.TryGetListOfActiveOffers(out var offers) ? offers : [];

    /// <summary>
    /// Food is the one resource set to zero, and the offer fills it up while wood stays at 100. The
    /// double click must buy once: a second purchase would show as 800 coins instead of 400.
    /// </summary>
    [Fact]
    public void AnOfferGivesWhatItShowsAndEnds()
    {
        ModeSteps.SetBalance(SKU.Wood, 100);
        ModeSteps.SetBalance(SKU.Food, 0);
        ModeSteps.SetBalance(SKU.IronOre, 100);
        Open("offer_supplies_1");
        Assert.Equal("400 250 3", game.TextOf("SpecialOfferUI/Goods"));
        Assert.Matches(@"\+50% (.|\n)*07:59:5.* <s>2.9\dUSD</s> 1.99 USD", game.TextOf("SpecialOfferUI"));
        DoubleClick("SpecialOfferUI/purchaseButton");
        game.CollectReward();
        Assert.Equal((400, 250, 100), (Coins, Balance(SKU.Food), Balance(SKU.Wood)));
        Assert.Empty(Running);
        Assert.False(game.IsOpen(UIItem.SpecialOfferUI) || game.IsOpen(UIItem.GeneralRewardUI));
    }

    [Fact]
    public void AnOfferRunsOutAndReturnsAfterItsPause()
    {
        Open("offer_starter_1");
        game.Click("SpecialOfferUI/Close");
        game.Wait(1);
        game.ClickThrough("OfferBadge", UIItem.SpecialOfferUI);
        // The starter offer is active for 12 hours. Its screen is left open on purpose, to show
        // that it stays at zero with a dead purchase button.
        LetPass(TimeSpan.FromHours(12));
        Assert.Empty(Running);
        Assert.EndsWith("00:00:00", game.TextOf("SpecialOfferUI/timerText"));
        Assert.False(game.CanClick("SpecialOfferUI/purchaseButton"));
        game.DismissPopups();

        // The pause of 120 hours counts from the moment the offer ran out: after 119 it is still
        // away, and one hour more brings it back.
        LetPass(TimeSpan.FromHours(119));
        Assert.DoesNotContain("offer_starter_1", Running);
        LetPass(TimeSpan.FromHours(1));
        Assert.Contains("offer_starter_1", Running);
    }

    /// <summary>
    /// An offer activated under the open shop is queued. It must be checked again when its turn
    /// comes, or closing the shop would show an offer that has already ended.
    /// </summary>
    [Fact]
    public void AnOfferThatRunsOutWhileItsScreenWaitsDoesNotComeUp()
    {
        game.Navigate(UIItem.ShopUI);
        Service.ActivateOffer("offer_starter_1");
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.SpecialOfferUI), "the shop holds the offer back");

        LetPass(TimeSpan.FromHours(12));
        Assert.Empty(Running);
        game.Click("ShopUI/Close");
        game.Wait(3);

        Assert.False(game.IsOpen(UIItem.SpecialOfferUI));
    }

    /// <summary>
    /// In the first row the offer opens at 22:00 and the next look is at 01:00, a new day with nine
    /// of its 12 hours left, so it is shown again. In the second, 24 hours have passed, it is over,
    /// and another offer comes first.
    /// </summary>
    [Theory]
    [InlineData(13, 3, "Captain's Kit")]
    [InlineData(0, 24, "Supply Wagon")]
    public void ANewDayRemindsOfAnOfferOnlyWhileItRuns(int hoursBefore, int hoursAway, string firstShown)
    {
        LetPass(TimeSpan.FromHours(hoursBefore));
        Open("offer_starter_1");
        game.DismissPopups();
        LetPass(TimeSpan.FromHours(hoursAway));
        Assert.Contains(firstShown, game.TextOf("SpecialOfferUI"));
    }

    /// <summary>
    /// This offer is not opened by the test but comes up by itself after the second day. The roster
    /// is counted just before the purchase, so only the hero bought here makes the difference.
    /// </summary>
    [Fact]
    public void AHeroOfferShowsItsHeroAndRecruitsHer()
    {
        LetPass(Day);
        game.DismissPopups();
        LetPass(Day);
        game.WaitForScreen(UIItem.SpecialOfferUI);
        game.ClickThrough("SpecialOfferUI/itemButton", UIItem.ClosedCharacterUi);
        game.Click("ClosedCharacterUi/Close");
        int heroes = pApp.CharactersController.GetAllAvailableCharactersRoster().Count;
        game.Click("SpecialOfferUI/purchaseButton");
        game.CollectReward();
        game.WaitForScreen(UIItem.NewCharacterPodium);
        Assert.Equal(heroes + 1, pApp.CharactersController.GetAllAvailableCharactersRoster().Count);
    }

    /// <summary>
    /// The purchase pays 50 gems at once and each of the seven days 20 more, which makes the 190 on
    /// the screen: 50 + 7 * 20.
    /// </summary>
    [Fact]
    public void ASubscriptionPaysOnceOnEachOfItsDaysAndIsThenOfferedAgain()
    {
        Open("offer_patron");
        Assert.Contains("190<", game.TextOf("totalSumText"));
        game.Click("SpecialOfferUI/purchaseButton");
        game.CollectReward();
        for (int day = 1; day <= 7; day++)
        {
            Assert.DoesNotContain("offer_patron", Running);
            // Even days begin with the game closed and odd ones with it running, so both ways of
            // noticing a new day are covered.
            if (day % 2 == 0)
            {
                game.Quit();
                game.MoveClock(Day);
                game.RelaunchToMap();
            }
            else
            {
                LetPass(Day);
            }

            game.WaitForScreen(UIItem.GeneralRewardUI);
            Assert.True(game.Shows($"day {day} of 7"));
            game.CollectReward();
            // A restart on the same day must not pay again; the balance below would be 20 too
            // high.
            game.RelaunchToMap();
            game.DismissPopups();
            Assert.Equal(50 + (20 * day), Gems);
        }

        Assert.Contains("offer_patron", Running);
        LetPass(Day);
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
    }

    /// <summary>
    /// The day's reward has to wait for the map. The 70 gems are 50 from the purchase and 20 for
    /// day one, still the same after a restart.
    /// </summary>
    [Fact]
    public void ASubscriptionDayThatBeginsInABattleIsPaidOnceOnTheMap()
    {
        Open("offer_patron");
        game.Click("SpecialOfferUI/purchaseButton");
        game.CollectReward();
        new Skirmish { Enemies = [EnemyNameEnum.TestOrkEnemy] }.Start();
        new BattlePlayer(game).WaitForBattle();

        // Midnight passes during the battle.
        LetPass(Day);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        game.EndBattle(isWon: true);
        game.WaitForScreen(UIItem.GeneralRewardUI);
        Assert.True(game.Shows("day 1 of 7"));
        game.CollectReward();

        game.RelaunchToMap();
        Assert.Equal(70, Gems);
    }

    [Fact]
    public void HalfAYearOfDaysPassesWithoutAFault()
    {
        for (int visit = 0; visit < 30; visit++)
        {
            // Thirty steps of 149 hours make about 186 days. A step is six days and five hours, so
            // each visit falls at another time of day than the one before.
            LetPass(TimeSpan.FromHours(149));
            Service.GetStoreConfig();
        }

        Assert.True(Service.BattlePassSubservice.BattlePassSaveData!.finishedSeasons > 2);
        // The missing first letter lets the search match both Offer and offer.
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("ffer"));
    }

    private void Open(string productId)
    {
        Service.ActivateOffer(productId);
        game.WaitForScreen(UIItem.SpecialOfferUI);
    }
}
