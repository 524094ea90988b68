using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.BattlePass;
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

    /// <summary>Claims today's reward on the calendar that is coming up.</summary>
    public static void ClaimDailyReward(this GameDriver game)
    {
        game.WaitForScreen(UIItem.DailyRewardsUI);
        game.Wait(1.2f);
        game.Click("DailyRewardsUI/claimButton");
        game.CollectReward();
    }

    /// <summary>Closes the offers and daily rewards that have come up by themselves on the map.</summary>
    public static void DismissPopups(this GameDriver game)
    {
        game.Wait(1.5f);
        while (pApp.UIController.ActiveScreens.FirstOrDefault(screen => screen.UIType == UIType.Popup) is { } popup)
        {
            game.Hide(popup.UIItemType);
            game.Wait(1.5f);
        }
    }

    /// <summary>Earns season points until that many tiers are reached.</summary>
    public static void ReachPassTiers(int count)
    {
        var pass = pApp.MonetizationService.BattlePassSubservice;
        while (pass.BattlePassSaveData!.currentTier < count)
        {
            pass.AddPointsByActivity(BattlePassPointSource.MirrorTowerBattleWon);
        }
    }
}
