/*
 * Plays the battle pass through its screens and its subservice: claims on both tracks, the
 * repeatable tier, the scrolling, the change of season and the premium prompt.
 * ShopSteps.ReachPassTiers moves the pass forward and LetPass moves the time. The tests then
 * compare the coins, the gems and the count of waiting rewards with what should have been paid.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Monetization;

public class BattlePassTests : MonetizationTest
{
    private static BattlePassSubservice Pass => Service.BattlePassSubservice;

    [Fact]
    public void BothTracksAreFilledAndClaimed()
    {
        // A fresh pass already has its first free reward waiting.
        Assert.Equal(1, Pass.ReadyToGatherRewardsCount);
        ShopSteps.ReachPassTiers(2);
        game.Navigate(UIItem.BattlePassUI);
        Assert.Equal("5/40", game.TextOf("Tier1/Points"));
        Assert.False(game.IsVisible("Tier2/ClaimFree") || game.IsVisible("ClaimPremium"));
        // The second click of the pair must not pay again.
        DoubleClick("Tier0/ClaimFree");
        game.CollectReward();
        Assert.Equal(200, Coins);

        game.ClickThrough("Tier0/LockedPremium", UIItem.BattlePassPurchaseUI);
        game.Click("showAllRewardsButton");
        Assert.True(game.FindAll("AllRewards/OfferReward").Count > 5);
        DoubleClick("BattlePassPurchaseUI/buyButton");
        game.Wait(1);
        // Tiers 0 and 1 are reached, with a free and a premium reward each. One of the four is
        // claimed, which leaves three here and two after the next claim.
        Assert.Equal((1, 3), (TimesLogged("bp_purchased"), Pass.ReadyToGatherRewardsCount));
        Assert.Single(game.FindAll("Tier0"));
        Assert.False(game.IsVisible("BattlePassUI/purchaseButton") || game.IsVisible("Tier0/ClaimFree"));
        game.Click("Tier0/ClaimPremium");

        // The premium reward was claimed but not collected on screen, and its 30 gems must still
        // be there after the relaunch.
        game.RelaunchToMap();
        Assert.Equal((30, 2), (Gems, Pass.ReadyToGatherRewardsCount));
        // The first call returns false, so the || goes on to the second and both errors are
        // logged, in this order.
        Assert.False(Pass.OnRewardCollectClicked(isPaid: true, tier: 0) || Pass.OnRewardCollectClicked(isPaid: false, tier: 2));
        ExpectErrors("Tier paid reward already claimed!", "Tier not reached but trying to collect reward!");
    }

    [Fact]
    public void EveryRepeatableTierPaysOnItsOwn()
    {
        Pass.BattlePassPurchased();
        // The ordinary tiers are numbered 0 to 19, so reaching 22 goes through the repeatable
        // Tier20 twice. That makes two free and two premium claims.
        ShopSteps.ReachPassTiers(22);
        game.Navigate(UIItem.BattlePassUI);
        foreach (string claim in new[] { "ClaimFree", "ClaimFree", "ClaimPremium", "ClaimPremium" })
        {
            game.Click($"Tier20/{claim}");
            game.CollectReward();
        }

        // Both turns together pay 1000 coins and 40 gems, which is 500 and 20 a turn.
        Assert.Equal((1000, 40), (Coins, Gems));
        Assert.False(game.IsVisible("Tier20/ClaimFree") || game.IsVisible("Tier20/ClaimPremium"));
        Assert.Empty(Pass.BattlePassSaveData!.repeatableTiersReached);
    }

    [Fact]
    public void TheUnlockButtonTakesNoPressInTheScreensFirstHalfSecond()
    {
        pApp.UIController.ShowUI(UIItem.BattlePassUI, null);
        game.WaitUntil(() => game.CanClick("BattlePassUI/purchaseButton"));
        // The button can be clicked by now, but the press must be swallowed. The same press after
        // waits of 0.2 and 0.3 seconds opens the purchase screen.
        game.Click("BattlePassUI/purchaseButton");
        game.Wait(0.2f);
        Assert.False(game.IsOpen(UIItem.BattlePassPurchaseUI));

        game.Wait(0.3f);
        game.Click("BattlePassUI/purchaseButton");
        game.WaitForScreen(UIItem.BattlePassPurchaseUI);
    }

    [Fact]
    public void TheTrackCentresTheCurrentTierUpToTheSeasonsEnd()
    {
        // Tiers count from 0, so with 19 reached the current one is Tier18, which must sit in the
        // middle of the view.
        ShopSteps.ReachPassTiers(19);
        game.Navigate(UIItem.BattlePassUI);
        game.Wait(0.5f);
        var view = game.Find("BattlePassUI/Scroll").ScreenRect;
        Assert.Equal(view.Center.X, game.Find("Tier18/Points").ScreenRect.Center.X, 1f);

        // Dragged as far as it goes, the last tier ends at the middle, beside the track's margin.
        game.Drag("BattlePassUI/Scroll", new Vector2(-800, 0));
        game.Wait(2);
        Assert.Equal(view.Center.X, game.Find("Tier19").ScreenRect.Right + Space.Normal, 1f);
    }

    [Fact]
    public void ASeasonsEndClosesTheScreenAndTheSeasonsStartOver()
    {
        // Fifteen days end a season, and the third round comes back to the first season. Each
        // round reaches tiers and buys premium, so the check at its start shows that neither is
        // carried over, not even into a season seen before.
        foreach (string season in new[] { "Season of Embers", "Season of Frost", "Season of Embers" })
        {
            Assert.Equal((1, false), (Pass.BattlePassSaveData!.currentTier, Pass.BattlePassSaveData.isPremUnlocked));
            ShopSteps.ReachPassTiers(3);
            Pass.BattlePassPurchased();
            game.Navigate(UIItem.BattlePassUI);
            Assert.Equal(season, game.TextOf("BattlePassUI/headerText"));
            LetPass(Day * 15);
            Assert.False(game.IsOpen(UIItem.BattlePassUI));
        }
    }

    [Fact]
    public void ThePremiumPromptOpensOnceOnItsDay()
    {
        LetPass(Day * 2);
        Assert.False(game.IsOpen(UIItem.BattlePassPurchaseUI));
        // Two days bring no prompt and the third does. Once closed, it must not return after a
        // relaunch on the same day.
        LetPass(Day);
        Assert.Equal("11d 02h 59m", game.TextOf("BattlePassPurchaseUI/timerText"));
        game.Click("BattlePassPurchaseUI/Close");
        game.RelaunchToMap();
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.BattlePassPurchaseUI));
    }
}
