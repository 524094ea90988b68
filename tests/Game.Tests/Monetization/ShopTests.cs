/*
 * Buys from the shop as a player would and checks the cards, tabs, balances and screen order that
 * result. The base class starts each test at nine in the morning with no coins, no gems and no
 * income, so every sum comes from the purchases or from a balance the test sets. Goods are limited
 * per day: a test passes midnight with LetPass to get them back, and restarts the game to show
 * that a limit or stock was saved. A reward is paid only once CollectReward has taken it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Monetization.Shop.Screen;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.World.Resources;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.Monetization;

public class ShopTests : MonetizationTest
{
    /// <summary>
    /// Looked up again on each use, because a refresh shows the shop anew and a kept reference
    /// could point to the earlier screen.
    /// </summary>
    private ShopUI Shop => game.Visible<ShopUI>().Single();

    /// <summary>
    /// Read from the service each time, so that after a restart it gives the loaded stock. Single
    /// also demands that exactly one tab is refreshable.
    /// </summary>
    private static List<StoreProductData> Featured => Service.GetStoreConfig().storeTabs.Single(tab => tab.isRefreshable).tabProducts;

    [Fact]
    public void AFreeProductIsTakenOnceADay()
    {
        game.Navigate(UIItem.ShopUI);
        game.Click("GoldTab");
        // The second click must not take the product twice: the balance is 0 until the reward is
        // collected and then 100, not 200.
        DoubleClick("coins_free/Buy");
        Assert.Equal(0, Coins);
        game.CollectReward();
        Assert.Equal(100, Coins);
        Assert.False(game.IsVisible("coins_free/Buy"));
        // At nine in the morning, midnight is 15 hours away, so the countdown has just dropped
        // below that.
        Assert.Matches("0/1 .*14:59:", game.TextOf("coins_free"));

        game.RelaunchToMap();
        game.Show(UIItem.ShopUI, ShopTabEnum.Gold);
        Assert.False(game.IsVisible("coins_free/Buy"));
        game.Click("ShopUI/Close");
        LetPass(Day);
        game.Show(UIItem.ShopUI, ShopTabEnum.Gold);
        Assert.True(game.CanClick("coins_free/Buy"));
    }

    /// <summary>
    /// The free gems bring the balance to 10 and each video adds 10, giving 20 and then 30. The
    /// badge stays while a video is left and goes with the second one.
    /// </summary>
    [Fact]
    public void AVideoProductPaysAfterTheInterludeUpToItsLimit()
    {
        game.Show(UIItem.ShopUI, ShopTabEnum.Gems);
        game.Buy(ShopTabEnum.Gems, "gems_free");
        game.CollectReward();
        Assert.True(game.IsVisible("GemsTab/Badge"));
        foreach (int paid in new[] { 20, 30 })
        {
            game.Click("gems_video/adsButton");
            game.Wait(1);
            // One second in, the interlude is still running: the shop cannot be closed and nothing
            // has been paid yet.
            Assert.False(game.CanClick("ShopUI/Close") || game.IsOpen(UIItem.GeneralRewardUI));
            game.CollectReward();
            Assert.Equal(paid, Gems);
        }

        Assert.False(game.IsVisible("gems_video/adsButton") || game.IsVisible("GemsTab/Badge"));
    }

    /// <summary>
    /// The card shows the usual 30 struck out beside the doubled 60. The second purchase adds only
    /// 30, for 90 in all, and needs a new day because the product is sold once a day.
    /// </summary>
    [Fact]
    public void AMoneyProductGivesItsBonusOnlyTheFirstTime()
    {
        game.Show(UIItem.ShopUI, ShopTabEnum.Gems);
        Assert.Matches("<s>30</s> 60 .*0.99 USD", game.TextOf("gems_pouch"));
        game.Click("gems_pouch/Buy");
        game.CollectReward();
        Assert.Equal(60, Gems);

        game.Hide(UIItem.ShopUI);
        LetPass(Day);
        game.Navigate(UIItem.ShopUI);
        game.Buy(ShopTabEnum.Gems, "gems_pouch");
        game.CollectReward();
        Assert.Equal(90, Gems);
        // Both purchases are logged as such, but only one as the first.
        Assert.Equal((2, 1), (TimesLogged("iap_purchase"), TimesLogged("first_purchase")));
    }

    [Fact]
    public void ASoldOutCardKeepsTheHighlightOfItsLevel()
    {
        game.Show(UIItem.ShopUI, ShopTabEnum.Gems);
        foreach (var (product, effect) in new[] { ("gems_pouch", "MediumEffect"), ("gems_chest", "BigEffect") })
        {
            game.Click($"{product}/Buy");
            game.CollectReward();
            Assert.Matches("0/1 .*14:59:", game.TextOf(product));
            // Collects all the effects that are visible, so a second highlight would fail the test
            // as surely as a missing one.
            string[] shown = [.. new[] { "LowEffect", "MediumEffect", "BigEffect" }.Where(name => game.IsVisible($"{product}/{name}"))];
            Assert.Equal([effect], shown);
        }
    }

    /// <summary>
    /// With nothing in the purse, a refresh leads to Gems, wood is priced in coins and leads to
    /// Gold, and the coins there are priced in gems and lead on to Gems.
    /// </summary>
    [Fact]
    public void AShortPriceLeadsToTheTabThatSellsIt()
    {
        game.Show(UIItem.ShopUI, ShopTabEnum.NotDefined);
        Assert.Equal(ShopTabEnum.Featured, Shop.CurrentTabType);
        game.Click("gemsRefreshButton");
        Assert.Equal(ShopTabEnum.Gems, Shop.CurrentTabType);
        game.Buy(ShopTabEnum.Resources, "wood_small");
        Assert.Equal(ShopTabEnum.Gold, Shop.CurrentTabType);
        game.Click("coins_purse/Buy");
        Assert.Equal(ShopTabEnum.Gems, Shop.CurrentTabType);

        // One gem more than the price of 30, so the single gem left shows what was taken.
        ModeSteps.SetBalance(SKU.Gems, 31);
        game.Buy(ShopTabEnum.Gold, "coins_purse");
        game.CollectReward();
        Assert.Equal((1, 300), (Gems, Coins));
    }

    [Fact]
    public void FeaturedGoodsLastADayUnlessARefreshIsPaid()
    {
        ModeSteps.SetBalance(SKU.Gems, 10);
        ModeSteps.SetBalance(SKU.Coins, 1000);
        game.Navigate(UIItem.ShopUI);
        game.Buy(ShopTabEnum.Featured, "featured_item_0");
        game.CollectReward();
        Assert.Equal(1, ItemCount);
        // The goods are compared as text, since the restart builds new objects.
        string stock = Json.Write(Featured);
        game.RelaunchToMap();
        Assert.Equal(stock, Json.Write(Featured));
        Assert.All(Featured, product => Assert.NotNull(product.productIcon));

        game.Navigate(UIItem.ShopUI);
        // The 10 gems pay for exactly one refresh. If the second click counted, the shop would
        // move to the Gems tab for want of gems and the featured card could not be clicked.
        DoubleClick("gemsRefreshButton");
        Assert.Equal(0, Gems);
        Assert.True(game.CanClick("featured_item_1/Buy"));
        game.Wait(0.5f);
        game.Click("adsRefreshButton");
        WatchInterlude();
        Assert.True(game.CanClick("featured_item_2/Buy"));

        // Midnight passes with the shop open: what is on show is still sold, and then the new day's goods take its place.
        LetPass(Day);
        game.Click("featured_item_2/Buy");
        game.CollectReward();
        Assert.Equal(2, ItemCount);
        Assert.True(game.CanClick("featured_item_0/Buy"));
    }

    [Fact]
    public void APaidRefreshShowsTheShopAgainWhereItLies()
    {
        ModeSteps.SetBalance(SKU.Gems, 10);
        game.Navigate(UIItem.ShopUI);
        game.Click("gemsRefreshButton");
        // Right after the click the shop is still fading in, which proves that it was shown anew.
        Assert.True(Shop.Node.Require<FadeGroup>().Alpha < 1);

        game.Wait(0.5f);
        Assert.Equal((10, 1f, ShopTabEnum.Featured), (Shop.Canvas.SortingOrder, Shop.Node.Require<FadeGroup>().Alpha, Shop.CurrentTabType));
    }

    /// <summary>
    /// The bar has to lie above the shop while it is open and return to its own layer afterwards.
    /// The refresh in between shows the shop a second time, which must not make the bar's raised
    /// place the one it goes back to.
    /// </summary>
    [Fact]
    public void TheShopCoversTheDialogThatOpenedItAndPutsTheBarBack()
    {
        var bar = game.Visible<ResourcesHUD>().Single();
        game.Show(UIItem.WorkerPurchase, 1);
        game.ClickThrough("WorkerPurchase/purchaseButton", UIItem.ShopUI);
        Assert.True(bar.Canvas.SortingOrder > Shop.Canvas.SortingOrder);
        game.Click("FeaturedTab");
        game.Click("adsRefreshButton");
        WatchInterlude();
        game.Click("ShopUI/Close");
        game.Wait(0.5f);
        Assert.Equal((int)UILayer.Bar, bar.Canvas.SortingOrder);
        Assert.True(game.CanClick("WorkerPurchase/purchaseButton"));
    }

    /// <summary>
    /// Of three small cards, two share a strip and the third begins another. The big one gets its
    /// own, and the small one after it starts a fourth instead of filling the gap before the big
    /// card.
    /// </summary>
    [Fact]
    public void SmallCardsShareAStripAndABigOneStandsAlone()
    {
        var goods = Featured[0];
        UiNode node = StoreTabContent.Build(ShopTabEnum.Gold, out var page);
        foreach (bool isBig in new[] { false, false, false, true, false })
        {
            page.AddProduct(new StoreProductData { isFree = true, productContent = goods.productContent, isBigStoreItem = isBig });
        }

        Assert.Equal([2, 1, 1, 1], node.Require<ScrollView>().Content.Children.Select(strip => strip.Children.Count));
    }

    /// <summary>
    /// Six levels need five raises, so the town hall is left alone in the last round. The stock is
    /// refreshed in each round to be drawn for the level just reached.
    /// </summary>
    [Fact]
    public void EveryTabIsStockedAtEveryTownHallLevel()
    {
        for (int level = 0; level < 6; level++)
        {
            Service.TestRefreshStoreItems();
            game.Show(UIItem.ShopUI);
            Assert.All(Service.GetStoreConfig(isNeedToRefreshTab: true).storeTabs, tab => Assert.True(tab.tabProducts.Count >= 4));
            game.Hide(UIItem.ShopUI);
            if (level < 5)
            {
                game.Raise(BuildingsEnum.TownHall);
            }
        }

        Assert.Equal(5, pApp.CityBuilderController.TownHallLevel);
    }
}
