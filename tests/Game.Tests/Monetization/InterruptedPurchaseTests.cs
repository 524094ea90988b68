using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Monetization;

/// <summary>Wherever the game stops, the player ends up with either the price or the goods.</summary>
public class InterruptedPurchaseTests : MonetizationTest
{
    // From the click to the end of the reward screen, on both sides of each delayed save.
    private static readonly float[] Moments = [0, 0.1f, 0.3f, 0.7f, 1, 1.5f, 2.5f];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsAreNeitherLostNorDoubled(bool isKilled)
    {
        foreach (float moment in Moments)
        {
            Interrupt(ShopTabEnum.Gold, "coins_purse", moment, isKilled);
            var held = (Gems, RoundCoins);
            Assert.True(held is (70, 300) || (isKilled && held is (100, 0)), $"{held} gems and coins at {moment} s");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALootboxIsRolledExactlyOnce(bool isKilled)
    {
        foreach (float moment in Moments.Concat([2.9f, 3.1f, 3.4f, 4, 6]))
        {
            long before = ItemCount;
            Interrupt(ShopTabEnum.ItemsShop, "box_silver", moment, isKilled);
            long gained = ItemCount - before;
            Assert.True((Gems, gained) is (10, >= 4 and <= 6) or (100, 0), $"{Gems} gems, {gained} items at {moment} s");
            Assert.False(pApp.InventoryController.HavePendingRewards);
        }
    }

    private void Interrupt(ShopTabEnum tab, string productId, float moment, bool isKilled)
    {
        ModeSteps.SetBalance(SKU.Gems, 100);
        ModeSteps.SetBalance(SKU.Coins, 0);
        game.Show(UIItem.ShopUI, tab);
        game.Click($"{productId}/Buy");

        // An impatient player, who clicks through whatever the purchase brings up.
        for (double end = GameTime.Elapsed + moment; GameTime.Elapsed < end;)
        {
            game.ClickAt(new Vector2(960, 40));
        }

        if (isKilled)
        {
            game.Kill();
        }

        game.RelaunchToMap();
    }
}
