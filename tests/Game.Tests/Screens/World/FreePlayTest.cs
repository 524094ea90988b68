using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Screens.World;

/// <summary>A game just after the story's opening, with every screen open to the player.</summary>
public abstract class FreePlayTest : IDisposable
{
    protected readonly GameDriver game = ModeSteps.LaunchWithEveryMode();

    protected static pInventoryController Inventory => pApp.InventoryController;

    protected static long Gems => Inventory.AmountOfSKU(SKU.Gems);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Holds the balances still, so that a test can count them to the unit.</summary>
    protected static void StopIncome()
    {
        foreach (string generator in new[] { "Coins", "Food", "Wood", "IronOre" })
        {
            pApp.ResourceGenerationController.GeneratorChangeStatus(generator, false);
        }
    }

    protected int TimesLogged(string analyticsEvent) =>
        game.LogLines.Count(line => $"{line} ".Contains($"[App analytics] {analyticsEvent} ", StringComparison.Ordinal));

    /// <summary>Checks that the shop has come up on this tab and can be used, and leaves it.</summary>
    protected void LeaveShopOpenedOn(ShopTabEnum tab)
    {
        game.WaitForScreen(UIItem.ShopUI);
        Assert.EndsWith($"shop_tab={tab}", game.LogLines.Last(line => line.Contains("] shop_open", StringComparison.Ordinal)));
        game.Click("ShopUI/Close");
        game.WaitUntilClosed(UIItem.ShopUI);
        game.Wait(0.5f);
    }
}
