/*
 * Plays one new game forward through the daily rewards, the special offers and the battle pass,
 * with pictures on the way. The steps share that one game, so their order matters: each picture
 * shows what the earlier steps left behind, and popups are dismissed between subjects so that none
 * lies over the next. State is changed directly through the services of pApp, while screens are
 * opened, clicked and hidden through the driver. Take hands the made-up calendar and the pass to
 * its two helpers.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.DailyRewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The daily rewards, every offer, and the battle pass before and after its premium track is bought.</summary>
internal sealed class OfferShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        game.SkipToFreePlay();
        game.DismissPopups();
        var service = pApp.MonetizationService;
        // The claims come before the forced check, so the calendar it brings up already has
        // progress to show.
        service.DailyRewardClaimed(out _);
        service.DailyRewardClaimed(out _);
        service.CheckDailyRewards(isForced: true);
        game.Wait(2);
        album.Add("DailyRewardsUI");
        game.DismissPopups();
        TakeShardsDays(game, album);
        foreach (string product in new[] { "offer_starter_1", "offer_supplies_1", "offer_patron", "offer_huntress" })
        {
            game.DismissPopups();
            service.ActivateOffer(product);
            game.WaitForScreen(UIItem.SpecialOfferUI);
            // The part after the first underscore names the picture: "offer_starter_1" gives
            // "SpecialOfferUI-starter".
            album.Add($"SpecialOfferUI-{product.Split('_')[1]}");
        }

        // The loop dismisses popups before an offer and not after it, so the last offer is still
        // open here to be clicked.
        game.ClickThrough("SpecialOfferUI/itemButton", UIItem.ClosedCharacterUi);
        album.Add("SpecialOfferUI-hero");
        game.Click("ClosedCharacterUi/Close");
        game.DismissPopups();
        TakePass(game, album);
    }

    // No day of the shipped calendar pays shards, so heroes of three rarities take the place of three days.
    private static void TakeShardsDays(GameDriver game, ShotAlbum album)
    {
        var coins = new RewardData { skuRewards = [new(SKU.Coins, 300)] };
        // DistinctBy keeps the first hero of each rarity, so the three days differ in rarity
        // whatever the order of the list.
        var shards = pApp.CharactersController.GetAllCharactersList()
            .DistinctBy(hero => hero.characterAsRewardRarity)
            .Take(3)
            .Select(hero => new RewardData { shardsReward = [new(hero.characterId, 10)] });
        // Two coin days, three shard days and two more coin days make seven, which matches
        // bigPrizeCountToAchieve.
        game.Show(UIItem.DailyRewardsUI, new DailyRewardsVisualModel
        {
            currentDay = 2,
            rewardsPerDay = [coins, coins, .. shards, coins, coins],
            bigPrizeReward = new RewardData { lootboxReward = "Golden" },
            bigPrizeProgress = 2,
            bigPrizeCountToAchieve = 7,
        });
        game.Wait(2);
        album.Add("DailyRewardsUI-shards");
        game.Hide(UIItem.DailyRewardsUI);
    }

    private static void TakePass(GameDriver game, ShotAlbum album)
    {
        ShopSteps.ReachPassTiers(3);
        // Tier 0 is collected before the first picture, so the pass is shown with a free reward
        // already taken.
        pApp.MonetizationService.BattlePassSubservice.OnRewardCollectClicked(isPaid: false, tier: 0);
        game.CollectReward();
        game.Navigate(UIItem.BattlePassUI);
        album.Add("BattlePassUI");
        game.ClickThrough("BattlePassUI/purchaseButton", UIItem.BattlePassPurchaseUI);
        album.Add("BattlePassPurchaseUI");
        game.Click("showAllRewardsButton");
        album.Add("BattlePassPurchaseUI-all");
        game.Click("BattlePassPurchaseUI/buyButton");
        game.Wait(1);
        album.Add("BattlePassUI-premium");

        // Popups that greet the player after the long absence must go before the pass is opened
        // and pictured.
        game.StayAway(TimeSpan.FromDays(15));
        game.Wait(3);
        game.DismissPopups();
        ShopSteps.ReachPassTiers(12);
        game.Navigate(UIItem.BattlePassUI);
        album.Add("BattlePassUI-frost");

        // Closed before the tiers go up, so that the picture is of a pass opened at tier 19, not
        // of one left open at 12.
        game.Hide(UIItem.BattlePassUI);
        ShopSteps.ReachPassTiers(19);
        game.Navigate(UIItem.BattlePassUI);
        game.Wait(0.5f);
        album.Add("BattlePassUI-lastTiers");
    }
}
