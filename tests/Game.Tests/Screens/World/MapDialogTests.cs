/*
 * Opens the map's navigation pages, a building project and the instant income offer, and checks
 * what each charges and pays. FreePlayTest supplies a running game with the screens open, along
 * with the helpers that stop income and leave the shop. Balances are set to exact amounts, so
 * income has to be stopped before they are counted.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.World.Hud;

namespace Hearthmarch.Tests.Screens.World;

public class MapDialogTests : FreePlayTest
{
    [Fact]
    public void EachOfTheEightPagesOpensFromTheOneBefore()
    {
        var pages = game.Visible<NavigationButtonComponent>().Select(button => button.UIItemToShow).Distinct().ToList();
        Assert.Equal(8, pages.Count);

        foreach (var page in pages)
        {
            game.Navigate(page);
            // Assert.Single with a predicate fails on none and on two, so the page before must
            // have closed as well.
            Assert.Equal(page, Assert.Single(pages, game.IsOpen));
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With an empty balance the button leads to the shop tab of the missing currency. With twice
    /// the price in hand, two quick clicks may take it only once, which leaves exactly one price
    /// over.
    /// </summary>
    [Theory]
    [InlineData("applyButton", SKU.Wood, ShopTabEnum.Resources)]
    [InlineData("gemsApplyButton", SKU.Gems, ShopTabEnum.Gems)]
    public void AProjectSendsThePlayerToTheShopAndIsPaidOnce(string button, SKU currency, ShopTabEnum tab)
    {
        StopIncome();
        ModeSteps.SetBalance(currency, 0);
        game.Show(UIItem.MapProject, "MendBridge");
        game.Click(button);
        LeaveShopOpenedOn(tab);

        Assert.True(pApp.ProjectsController.TryGetProjectData("MendBridge", out _, out _, out var cost, out _, out var gems));
        long price = currency == SKU.Gems ? gems.value : cost[0].value;
        ModeSteps.SetBalance(currency, 2 * price);
        // The position is taken before the first click, so the second lands on the same spot even
        // if the button has gone by then.
        var point = game.PointOf(button);
        game.ClickAt(point);
        game.ClickAt(point);

        Assert.Equal(price, Inventory.AmountOfSKU(currency));
        Assert.False(pApp.ProjectsController.IsProjectActiveForPoint("OldBridge", out _));
    }

    /// <summary>
    /// Of the 40 wood the bridge costs, 15 are paid in advance. The screen therefore asks for 25,
    /// and 30 in hand leave 5.
    /// </summary>
    [Fact]
    public void APartlyFundedProjectChargesOnlyTheRest()
    {
        StopIncome();
        pApp.ProjectsController.SpendResourcesOnProject("MendBridge", [new(SKU.Wood, 15)], isAlternativePrice: false);
        ModeSteps.SetBalance(SKU.Wood, 30);
        game.Show(UIItem.MapProject, "MendBridge");
        Assert.Equal("30/25", game.TextOf("WoodCost"));

        game.Click("applyButton");

        Assert.Equal(5, Inventory.AmountOfSKU(SKU.Wood));
        Assert.False(game.IsOpen(UIItem.MapProject));
    }

    [Fact]
    public void InstantIncomeStaysOnOfferUntilItIsPaidForAndThenWaitsForTomorrow()
    {
        Assert.True(pApp.MonetizationService.IsInstantIncomeAvailable(out var offer, out _));
        Assert.True(pApp.ResourceGenerationController.TryGetGeneratorIncomePerMinute("Coins", out float perMinute));
        // The rate is per minute and the offer in hours: 2 hours at 10 a minute would come to 1200
        // coins. It is read before the generators are stopped.
        long income = (long)(offer.hoursIncome * perMinute * 60);
        // Without a connection the video button must neither pay nor use up the offer, so the gems
        // button still works afterwards.
        Device.Reachability = new Offline();
        ModeSteps.SetBalance(SKU.Gems, 0);
        game.ClickThrough("IncomeBadge", UIItem.InstantIncomeUI);
        StopIncome();
        // Read once income has stopped, so that the offer alone can account for the difference.
        long coins = Inventory.AmountOfSKU(SKU.Coins);

        game.Click("adsButton");
        game.Click("gemsButton");
        LeaveShopOpenedOn(ShopTabEnum.Gems);
        ModeSteps.SetBalance(SKU.Gems, offer.gemsActivationCost.value);
        game.Click("gemsButton");
        game.CollectReward();

        Assert.Equal((0, coins + income), (Gems, Inventory.AmountOfSKU(SKU.Coins)));
        game.WaitUntil(() => !game.IsVisible("IncomeBadge"));
    }

    /// <summary>
    /// The game is killed while the reward is on screen and not yet collected. After the relaunch
    /// the coins must have been paid and the offer be used up.
    /// </summary>
    [Fact]
    public void InstantIncomeForAVideoSurvivesQuittingAtTheReward()
    {
        game.ClickThrough("IncomeBadge", UIItem.InstantIncomeUI);
        game.Click("adsButton");
        game.WaitForScreen(UIItem.GeneralRewardUI);
        game.Wait(0.5f);

        game.Kill();
        game.RelaunchToMap();

        Assert.True(Inventory.AmountOfSKU(SKU.Coins) > 100);
        Assert.False(pApp.MonetizationService.IsInstantIncomeAvailable(out _, out _));
    }

    private sealed class Offline : IReachability
    {
        public bool IsReachable => false;
    }
}
