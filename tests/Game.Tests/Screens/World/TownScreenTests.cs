/*
 * Drives the town screen through upgrades, workers, early finishing and the buildings' shops, and
 * checks what is paid, blocked or offered. TownSteps.AffordUpgrade stocks the player with what an
 * upgrade costs, and a test then takes away or adds whatever its case needs. StartUpgrade goes
 * through the panel and pays, whereas OpenFinishPanel starts a construction directly on the
 * controller to choose its remaining time. Several checks demand exact balances, which is why
 * income is stopped before each test.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.Screens.World;

public class TownScreenTests : FreePlayTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before every one. With income
    /// running, checks such as a balance of exactly 0 would fail at random.
    /// </summary>
    public TownScreenTests() => StopIncome();

    private static CityBuilderController Town => pApp.CityBuilderController;

    [Fact]
    public void AnUpgradeIsPaidCountedDownAndUnlocksTheNextBuildings()
    {
        // The returned upgrade is the data that the amounts below are compared with. The player
        // holds exactly its cost, so everything must be down to 0 once it is paid.
        var upgrade = TownSteps.AffordUpgrade(BuildingsEnum.TownHall);
        game.Navigate(UIItem.CityUI);
        Assert.True(game.IsVisible("TownHall/UpBadge"));
        Assert.False(game.CanClick("Stables/upgradeButton"));

        StartUpgrade("TownHall");
        game.Wait(3);
        Assert.All(upgrade.skuCost, cost => Assert.Equal(0, Inventory.AmountOfSKU(cost.sku)));
        Assert.Equal(0, Inventory.AmountOfItem(upgrade.itemsCost[0].itemData.ItemId));
        // Either 6 or 7 seconds may be showing, because closing the panel in StartUpgrade also
        // takes some of the countdown before the three seconds are waited out.
        Assert.Matches("^00:00:0[67]$", game.TextOf("TownHall/upgradeButton"));
        Assert.False(game.CanClick("TownHall/upgradeButton"));

        game.WaitUntil(() => game.CanClick("Stables/upgradeButton"));
        game.ClickThrough("TownHall/functionButton", UIItem.BuildingInfoUI);
        Assert.Equal("Level 2", game.TextOf("currentLevelText"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void UnmetRequirementsAreListedAndBlockTheUpgrade()
    {
        // Raising the sawmill leaves one requirement met (2/2) and the farms at 1/2. The cost is
        // covered too, so only the farms can be what blocks the upgrade.
        game.Raise(BuildingsEnum.TownHall, BuildingsEnum.Sawmill);
        TownSteps.AffordUpgrade(BuildingsEnum.TownHall);
        game.Navigate(UIItem.CityUI);
        Assert.False(game.IsVisible("TownHall/UpBadge"));

        game.ClickThrough("TownHall/upgradeButton", UIItem.BuildingUpgrade);

        Assert.Equal(["Sawmill: level 2/2", "Farms: level 1/2"], game.FindAll("Requirement").Select(game.TextOf));
        Assert.False(game.CanClick("BuildingUpgrade/upgradeButton"));
    }

    [Fact]
    public void EachShortageLeadsToWhereItIsSoldItemsFirst()
    {
        string helmet = TownSteps.AffordUpgrade(BuildingsEnum.TownHall).itemsCost[0].itemData.ItemId;
        // Using up the helmet and cutting the coins to 1 makes both costs short at once, so the
        // shop that opens shows which shortage is dealt with first.
        Inventory.TryUseItem(helmet);
        ModeSteps.SetBalance(SKU.Coins, 1);
        game.Navigate(UIItem.CityUI);
        game.ClickThrough("TownHall/upgradeButton", UIItem.BuildingUpgrade);
        game.ClickThrough($"BuildingUpgrade/{helmet}", UIItem.CraftUI);
        game.Hide(UIItem.CraftUI);

        game.Click("BuildingUpgrade/upgradeButton");
        LeaveShopOpenedOn(ShopTabEnum.ItemsShop);

        // The helmet is replaced while the panel stays open, then the coins are cut again, so that
        // coins are the only shortage left.
        TownSteps.AffordUpgrade(BuildingsEnum.TownHall);
        ModeSteps.SetBalance(SKU.Coins, 1);
        // The open panel needs a moment to refresh its count; it must show 1/1 without being
        // reopened.
        game.Wait(1.1f);
        Assert.Equal("1/1", game.TextOf($"BuildingUpgrade/{helmet}"));
        game.Click("BuildingUpgrade/upgradeButton");
        LeaveShopOpenedOn(ShopTabEnum.Gold);
        // Neither failed attempt may have taken a worker.
        Assert.True(Town.IsHaveFreeWorkers());
    }

    [Fact]
    public void ACostThatCannotBeTakenInFullIsGivenBack()
    {
        var upgrade = TownSteps.AffordUpgrade(BuildingsEnum.TownHall);
        // The first cost is now listed twice while the player can pay it once, so taking the costs
        // must fail partway. Everything taken up to then, the item included, has to come back.
        upgrade.skuCost.Add(upgrade.skuCost[0]);
        game.Navigate(UIItem.CityUI);
        game.ClickThrough("TownHall/upgradeButton", UIItem.BuildingUpgrade);

        game.Click("BuildingUpgrade/upgradeButton");

        Assert.True(Town.IsHaveFreeWorkers());
        Assert.All(upgrade.skuCost, cost => Assert.Equal(cost.value, Inventory.AmountOfSKU(cost.sku)));
        Assert.Equal(1, Inventory.AmountOfItem(upgrade.itemsCost[0].itemData.ItemId));
    }

    [Fact]
    public void WithEveryWorkerBusyTheUpgradeOffersAnotherAndStartsOnceHeIsHired()
    {
        // Ten minutes of work on the treasury keeps the only worker busy for the whole test.
        Town.TryStartBuild("Treasury", 600);
        TownSteps.AffordUpgrade(BuildingsEnum.TownHall);
        ModeSteps.SetBalance(SKU.Gems, 5000);
        game.Navigate(UIItem.CityUI);
        game.ClickThrough("Worker1", UIItem.WorkerPurchase);
        game.Hide(UIItem.WorkerPurchase);
        game.ClickThrough("TownHall/upgradeButton", UIItem.BuildingUpgrade);

        game.ClickThrough("BuildingUpgrade/upgradeButton", UIItem.WorkerPurchase);
        game.Click("WorkerPurchase/purchaseButton");
        game.WaitUntilClosed(UIItem.WorkerPurchase);
        game.Wait(0.5f);
        // Hiring does not start the upgrade by itself, so the button has to be clicked again. The
        // new worker then shows a countdown, and the next slot offers another hire.
        game.Click("BuildingUpgrade/upgradeButton");
        game.WaitUntilClosed(UIItem.BuildingUpgrade);

        Assert.StartsWith("00:00:", game.TextOf("Worker1"));
        Assert.Equal("Hire a worker", game.TextOf("Worker2"));
    }

    [Theory]
    [InlineData("gemsButton", true)]
    [InlineData("adsButton", false)]
    public void AConstructionIsFinishedEarlyForGemsOrAVideo(string button, bool costsGems)
    {
        ModeSteps.SetBalance(SKU.Gems, 100);
        OpenFinishPanel(secondsLeft: 200);

        game.Click(button);

        // The controller's level counts from zero: 1 here is what the screen calls level 2.
        game.WaitUntil(() => Town.TownHallLevel == 1 && !game.IsVisible("FinishPanel"));
        // One check serves both rows: paying with gems must lower the balance of 100, and watching
        // a video must leave it alone.
        Assert.Equal(costsGems, Gems < 100);
        Assert.Equal("Ready to work", game.TextOf("Worker0"));
    }

    [Fact]
    public void TheFinishPanelStaysUsableWhenGemsAreShort()
    {
        ModeSteps.SetBalance(SKU.Gems, 0);
        // With 3000 seconds left the video is not offered, unlike at 200 seconds in the test
        // above, so gems are the only way to finish early.
        OpenFinishPanel(secondsLeft: 3000);
        Assert.False(game.IsVisible("adsButton"));

        game.Click("gemsButton");
        LeaveShopOpenedOn(ShopTabEnum.Gems);
        ModeSteps.SetBalance(SKU.Gems, 1000);
        game.Click("gemsButton");

        game.WaitUntil(() => Town.TownHallLevel == 1);
    }

    [Theory]
    [InlineData("gemsButton")]
    [InlineData("adsButton")]
    public void OnceTheWorkIsDoneTheFinishPanelOnlyCloses(string button)
    {
        ModeSteps.SetBalance(SKU.Gems, 100);
        // Five seconds are short enough for the work to end while the panel is open. Either button
        // must then close it and take no gems.
        OpenFinishPanel(secondsLeft: 5);
        game.WaitUntil(() => Town.TownHallLevel == 1);

        game.Click(button);
        game.Wait(0.3f);

        Assert.False(game.IsVisible("FinishPanel"));
        Assert.Equal(100, Gems);
    }

    [Fact]
    public void ABuildingSellsEachWareOnceADayUpToItsLevel()
    {
        game.Raise(BuildingsEnum.TownHall, BuildingsEnum.TownHall);
        Assert.True(pApp.MonetizationService.TryGetBuildingStoreData(BuildingsEnum.Market, out var stock));
        var (gift, ware) = (stock.shopItemsList[0].currentItemReward.skuRewards[0], stock.shopItemsList[1]);
        // The coins cover the second ware exactly. Buying it leaves 0, and so the click on Ware2
        // leads to the gold shop.
        ModeSteps.SetBalance(SKU.Coins, ware.skuPrice.value);
        game.Navigate(UIItem.CityUI);
        Assert.Equal("1", game.TextOf("Market/freeItemsCounter"));
        game.ClickThrough("Market/functionButton", UIItem.BuildingShopUI);
        Assert.Equal("Level 2", game.TextOf("Ware3/blockedText"));

        foreach (string cell in new[] { "Ware0", "Ware1" })
        {
            game.Click($"{cell}/purchaseButton");
            game.CollectReward();
            Assert.False(game.IsVisible($"{cell}/purchaseButton"));
        }

        Assert.Equal((0, gift.value), (Inventory.AmountOfSKU(SKU.Coins), Inventory.AmountOfSKU(gift.sku)));
        Assert.Equal(1, Inventory.AmountOfItem(ware.currentItemReward.itemsRewards[0].itemData.ItemId));
        Assert.False(game.IsVisible("Market/freeItemsCounter"));
        game.Click("Ware2/purchaseButton");
        LeaveShopOpenedOn(ShopTabEnum.Gold);

        // The stock comes back with the change of day, so moving the clock is enough to bring the
        // first ware's button back.
        game.MoveClock(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.IsVisible("Ware0/purchaseButton"));
    }

    [Theory]
    [InlineData(UIItem.BuildingUpgrade)]
    [InlineData(UIItem.BuildingInfoUI)]
    [InlineData(UIItem.BuildingShopUI)]
    [InlineData(UIItem.MapProject)]
    [InlineData(UIItem.InstantIncomeUI)]
    public void ADialogGivenTheWrongThingSaysSoAndCloses(UIItem screen)
    {
        // None of these screens can work with a bare number. Each has to report that in its own
        // words and close, and an exception's text in the log does not count as such a report.
        pApp.UIController.ShowUI(screen, [42]);
        game.Wait(1);

        Assert.False(game.IsOpen(screen));
        Assert.NotEmpty(game.Errors);
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// Needs the town screen open and the cost covered. It returns only once the panel has closed,
    /// so the countdown is already running.
    /// </summary>
    private void StartUpgrade(string building)
    {
        game.ClickThrough($"{building}/upgradeButton", UIItem.BuildingUpgrade);
        game.Click("BuildingUpgrade/upgradeButton");
        game.WaitUntilClosed(UIItem.BuildingUpgrade);
    }

    /// <summary>
    /// The work must be started before the click on the first worker, whose slot opens the panel
    /// for it. The name shown carries the level being built, not the present one.
    /// </summary>
    private void OpenFinishPanel(float secondsLeft)
    {
        Town.TryStartBuild("TownHall", secondsLeft);
        game.Navigate(UIItem.CityUI);
        game.Click("Worker0");
        game.Wait(0.3f);
        Assert.Equal("Town Hall · Lv 2", game.TextOf("buildingNameText"));
    }
}
