/*
 * Walks through the shop in one game: purchases first, then a picture of each tab, the lootbox,
 * and at last the worker and ticket screens. The purchases come first so that the tabs show their
 * effect. The shop stays open from the first purchase until TakeLootbox is done, and is hidden
 * before the other screens are shown.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every tab of the shop with a card sold out, a lootbox from its odds to its opening, tickets and a worker.</summary>
internal sealed class ShopShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => ModeSteps.LaunchWithEveryMode(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        ModeSteps.SetBalance(SKU.Gems, 640);
        game.Navigate(UIItem.ShopUI);
        game.Buy(ShopTabEnum.Gold, "coins_free");
        // The reward has to be collected before the next purchase, as its screen would lie over
        // the shop.
        game.CollectReward();
        game.Buy(ShopTabEnum.Gems, "gems_pouch");
        game.CollectReward();
        // Control and picture names are built from the enum, so Gold clicks "ShopUI/GoldTab" and
        // saves "ShopUI-Gold". NotDefined stands for no tab and is left out.
        foreach (var tab in Enum.GetValues<ShopTabEnum>().Where(tab => tab != ShopTabEnum.NotDefined))
        {
            game.Click($"ShopUI/{tab}Tab");
            game.Wait(0.5f);
            album.Add($"ShopUI-{tab}");
        }

        game.Click("gemsRefreshButton");
        game.Wait(0.5f);
        album.Add("ShopUI-Featured-refreshed");

        TakeLootbox(game, album);
        game.Hide(UIItem.ShopUI);
        album.AddScreen(UIItem.WorkerPurchase, 1);
        album.AddScreen(UIItem.TicketsPurchaseUI);
        // Each pack handed out raises today's count, which selects the next pack. The loop ends
        // when there is no pack for the count reached, and that is the sold-out state.
        while (pApp.MonetizationService.TryGetTicketsProductData(pApp.MonetizationService.GetTicketsPurchasedCountToday(), out var pack))
        {
            pApp.MonetizationService.RewardPlayerWithTickets(pack);
        }

        // Not done with AddScreen, which would name this picture "TicketsPurchaseUI" and overwrite
        // the one taken before the packs ran out.
        game.Show(UIItem.TicketsPurchaseUI);
        album.Add("TicketsPurchaseUI-soldOut");
    }

    private static void TakeLootbox(GameDriver game, ShotAlbum album)
    {
        // Take leaves the shop on another tab, so the one with the lootboxes is opened first.
        game.Click("ShopUI/ItemsShopTab");
        game.ClickThrough("box_golden/lootboxInfoButton", UIItem.LootboxInfoUI);
        album.Add("LootboxInfoUI");
        game.Hide(UIItem.LootboxInfoUI);
        game.ClickThrough("box_golden/Buy", UIItem.LootboxOpenUI);
        game.Wait(0.5f);
        album.Add("LootboxOpenUI");
        game.Click("LootboxOpenUI/Open");
        game.Wait(1.2f);
        album.Add("LootboxOpenUI-open");
        game.CollectReward();
    }
}
