using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Steps through the shop and the screens that hand out goods, for tests and screenshots.</summary>
public static class ShopSteps
{
    /// <summary>Clicks the buy button of a product's card, on its tab of the open shop.</summary>
    public static void Buy(this GameDriver game, ShopTabEnum tab, string productId)
    {
        game.Click($"ShopUI/{tab}Tab");
        game.Click($"ShopUI/{productId}/Buy");
    }

    /// <summary>Opens the lootbox that is coming up, and waits for its contents.</summary>
    public static void OpenLootbox(this GameDriver game)
    {
        game.WaitForScreen(UIItem.LootboxOpenUI);
        game.Wait(0.5f);
        game.Click("LootboxOpenUI/Open");
        game.WaitUntilClosed(UIItem.LootboxOpenUI);
    }
}
