/*
 * Checks the smaller offers, partly through their screens and partly by calling the monetization
 * service directly. Most tests follow one pattern: buy or claim, relaunch or move the clock, then
 * compare balances and availability. That shows both that a purchase is paid once and that it is
 * remembered. Refused attempts must also log their errors, which ExpectErrors names.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.Monetization;

/// <summary>Tickets, workers, instant income, promo codes and the buildings' shops.</summary>
public class ExtrasTests : MonetizationTest
{
    [Fact]
    public void TicketPacksAreSoldInOrderAndStartOverAtMidnight()
    {
        game.Show(UIItem.TicketsPurchaseUI);
        game.ClickThrough("gemsPurchaseButton", UIItem.ShopUI);
        Assert.True(game.IsVisible("GemsPage"));
        game.Click("ShopUI/Close");
        game.Click("adsPurchaseButton");
        game.WaitUntilClosed(UIItem.TicketsPurchaseUI);
        Assert.Equal(5, Balance(SKU.DungeonTicket));

        // Exactly the price of the next three packs, so ending at 0 gems proves that each was sold
        // once and at its own price.
        ModeSteps.SetBalance(SKU.Gems, 25 + 40 + 60);
        // The video is still offered beside the first of these packs and is gone for the other
        // two.
        foreach (bool hasVideo in new[] { true, false, false })
        {
            game.Show(UIItem.TicketsPurchaseUI);
            Assert.Equal(hasVideo, game.IsVisible("adsPurchaseButton"));
            DoubleClick("gemsPurchaseButton");
            game.WaitUntilClosed(UIItem.TicketsPurchaseUI);
        }

        // The video brought 5 tickets, so the three packs add 9 to make 14.
        Assert.Equal((0, 14), (Gems, Balance(SKU.DungeonTicket)));
        game.Show(UIItem.TicketsPurchaseUI);
        // Almost 15 hours are left until midnight, so the 15 hours below just pass it.
        Assert.StartsWith("14:59:", game.TextOf("notActiveTimerText"));
        LetPass(TimeSpan.FromHours(15));
        game.Wait(1);
        // The row starts again at 15, the step before 25, which the video paid for earlier. The
        // "<" of the markup keeps a price such as 150 from matching.
        Assert.StartsWith("15<", game.TextOf("gemsPurchaseButton"));
    }

    [Fact]
    public void AHiredWorkerIsPaidOnceAndStays()
    {
        ModeSteps.SetBalance(SKU.Gems, 200);
        game.Navigate(UIItem.CityUI);
        game.ClickThrough("Worker1", UIItem.WorkerPurchase);
        DoubleClick("WorkerPurchase/purchaseButton");
        game.Wait(1);
        game.Kill();
        game.RelaunchToMap();
        // One payment of 80 leaves 120 of the 200 gems, despite the double click, and the kill a
        // second later loses neither the payment nor the worker.
        Assert.Equal((120, 2), (Gems, pApp.CityBuilderController.NextWorkerToPurchaseId));

        // No worker has this id, so the screen has to close itself and log an error.
        pApp.UIController.ShowUI(UIItem.WorkerPurchase, [99]);
        game.Wait(1);
        Assert.False(game.IsOpen(UIItem.WorkerPurchase));
        ExpectErrors("Can't proceed with errors! Hide screen!");
    }

    [Fact]
    public void InstantIncomeIsBackOnTheSameDayOfTheNextMonth()
    {
        Service.CollectInstantIncomeReward(isPurchasedByAds: false);
        Assert.False(Service.IsInstantIncomeAvailable(out _, out _));
        // The step is taken from the calendar, so it is as long as the current month, between 28
        // and 31 days.
        game.MoveClock(game.Now.AddMonths(1) - game.Now);
        game.RelaunchToMap();
        Assert.True(Service.IsInstantIncomeAvailable(out _, out bool isNeverUsed));
        Assert.False(isNeverUsed);
    }

    [Fact]
    public void APromoCodePaysOnceInAnyLetterCase()
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out MonetizationConfigSO? config));
        Assert.Equal(PromoCodeStatus.WrongCode, Service.RedeemCode("EMBERS?"));
        // Single throws unless exactly one code in the config is not permanent.
        Assert.Equal(PromoCodeStatus.Expired, Service.RedeemCode(config.PromoCodesList.Single(promo => !promo.isPermanent).code));
        Assert.Equal(PromoCodeStatus.Approved, Service.RedeemCode("hearth"));
        game.RelaunchToMap();
        Assert.Equal(PromoCodeStatus.AlreadyUsed, Service.RedeemCode("Hearth"));
        // Relies on the code redeemed above being the first in the config. Equal gems mean that
        // the second try, in other letters, paid nothing.
        Assert.Equal(config.PromoCodesList[0].codeReward.skuRewards.Single(gift => gift.sku == SKU.Gems).value, Gems);
    }

    [Fact]
    public void ABuildingsWareIsSoldOnceAndRestockedOvernight()
    {
        game.Raise(BuildingsEnum.TownHall, BuildingsEnum.TownHall, BuildingsEnum.TownHall);
        Assert.Equal(1, Service.GetBuildingFreeItemsCount(BuildingsEnum.Market));
        // Cell 0 holds the free item: taking it brings the free count from 1 to 0, and the
        // relaunch must not restore it.
        Assert.True(Service.TryPurchaseBuildingShopItem(BuildingsEnum.Market, 0));
        game.RelaunchToMap();
        Assert.Equal(1, Balance(SKU.CommonAscensionResource));
        Assert.Equal(0, Service.GetBuildingFreeItemsCount(BuildingsEnum.Market));
        Assert.False(Service.TryPurchaseBuildingShopItem(BuildingsEnum.Market, 0));
        // Cell 1 is refused for another reason than cell 0: it is not sold out, but its
        // transaction fails.
        Assert.False(Service.TryPurchaseBuildingShopItem(BuildingsEnum.Market, 1));
        ExpectErrors(
            "Item cell 0 already purchased for building shop Market",
            "Transaction failed for item id 1 in building shop Market! Check values before start transaction!");

        LetPass(Day);
        Assert.Equal(1, Service.GetBuildingFreeItemsCount(BuildingsEnum.Market));
    }
}
