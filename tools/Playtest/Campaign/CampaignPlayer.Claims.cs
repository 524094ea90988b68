/*
 * Collects quest and pass rewards and buys from the shop, as chores between the story's tasks.
 * Each visit first asks the game's controllers whether there is anything to fetch, and opens the
 * screen only then. It claims one thing at a time, looks again at what is left, and ends on the
 * map, where the next chore starts.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.World.Quests;

namespace Hearthmarch.Playtest.Campaign;

// What only has to be fetched: the rewards of quests and of the pass, and the shop's gifts.
public sealed partial class CampaignPlayer
{
    private void ClaimQuests()
    {
        var quests = pApp.DailyQuestsController;
        if (!IsUnlocked(UIItem.QuestsUI) || quests.UnclaimedDailyQuests + quests.UnclaimedWeeklyQuests == 0)
        {
            return;
        }

        Open(UIItem.QuestsUI);
        foreach (string tab in new[] { "id_quests_daily", "id_quests_weekly" })
        {
            ClickThrough(tab, UIItem.QuestsUI);
            // The rows are looked up again after each claim, since the claim changes them and a
            // popup may have covered the screen.
            while (game.Visible<QuestUIItem>().Find(row => row.IsReadyToCollect) is { } row)
            {
                game.Click($"{row.QuestId}/actionButton");
                Reach(UIItem.QuestsUI);
                record.Count("quests");
            }
        }

        ReturnToMap();
    }

    private void ClaimPassRewards()
    {
        var pass = pApp.MonetizationService.BattlePassSubservice;
        if (!IsUnlocked(UIItem.BattlePassUI) || pass.ReadyToGatherRewardsCount == 0)
        {
            return;
        }

        Open(UIItem.BattlePassUI);
        while (pass.ReadyToGatherRewardsCount is > 0 and var waiting)
        {
            ClickThrough("ClaimFree", UIItem.BattlePassUI);
            // The number waiting must fall with each click; otherwise the loop would press the
            // same button for ever, so Expect fails the run instead.
            Expect(pass.ReadyToGatherRewardsCount < waiting, "pass rewards");
        }

        ReturnToMap();
    }

    private void VisitShop()
    {
        if (!IsUnlocked(UIItem.ShopUI) || WantedProducts().Count == 0)
        {
            return;
        }

        Open(UIItem.ShopUI);
        // The list is built anew after each purchase, because the coins spent and the items gained
        // can make other products unwanted too. Only its first entry is bought, and it must then
        // be shorter.
        while (WantedProducts() is [var (tab, product), ..] wanted)
        {
            game.Buy(tab, product);
            Reach(UIItem.ShopUI);
            Expect(WantedProducts().Count < wanted.Count, "shop products");
        }

        ReturnToMap();
    }

    /// <summary>The day's gifts, and the items for coins that a hero lacks.</summary>
    private static List<(ShopTabEnum Tab, string Id)> WantedProducts() =>
    [
        .. from tab in pApp.MonetizationService.GetStoreConfig().storeTabs
           from product in tab.tabProducts
           where !product.IsSoldOut && !product.isAds
           where product.isFree || (product.isSKUPrice && IsWorthBuying(product.productContent, product.skuPrice))
           select (tab.tabType, product.productId),
    ];

    /// <summary>
    /// Goods pass only for coins that remain after the savings, and only if they hold an item of
    /// which the party has fewer than its empty spots need. Goods without items never pass. The
    /// town's shops use the same test.
    /// </summary>
    private static bool IsWorthBuying(RewardData goods, SKUItem price) =>
        price.sku == SKU.Coins && CanSpare([price]) && goods.itemsRewards.Exists(item => Surplus(item.itemData) < 0);
}
