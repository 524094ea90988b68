/*
 * Replaces the rivals on offer, paid for by a rewarded video or by gems. Each button has its own
 * click handler, and both pass the same tap lock before doing anything. Once the video is rewarded
 * or the gems are spent, both paths meet in RefreshCompetitorsCall, which draws a new offer and
 * shows it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.BattleModes.Arena.Screens;

// Drawing a new set of rivals, for a video or for gems.
public sealed partial class ArenaUI
{
    private const string AdsRefreshContentType = "arena_refresh";

    /// <summary>
    /// Shared by both refresh buttons, and reset each time the arena is shown.
    /// </summary>
    private readonly TapLock refreshClicks = new();

    private void OnAdsRefreshButtonClicked()
    {
        // The lock is asked first, so a tap goes through it even when no video is available.
        if (refreshClicks.TryPass() && pApp.MonetizationService.IsAdsAvailable)
        {
            pApp.MonetizationService.WatchRewardedAds(OnAdsWatched, AdsRefreshContentType);
        }
    }

    private void OnAdsWatched(bool isRewarded)
    {
        // A video that ends without a reward changes nothing and logs nothing.
        if (isRewarded)
        {
            RefreshCompetitorsCall();
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaRefreshAds);
        }
    }

    private void OnGemsRefreshButtonClicked()
    {
        if (!refreshClicks.TryPass())
        {
            return;
        }

        // The gems are taken before the draw, so a failed payment leaves the offer as it was and
        // leads to the shop's gems tab.
        if (pApp.InventoryController.TryConsumeSKU(Arena.GetGemsRefreshPrice))
        {
            RefreshCompetitorsCall();
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaRefreshGems);
        }
        else
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabEnum.Gems]);
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaRefreshGemsFailed);
        }
    }

    private void RefreshCompetitorsCall()
    {
        // The draw has to come first, since the update reads the offer back from the controller.
        Arena.ForceRefreshCompetitors();
        UpdateCompetitorsToChallange();
    }
}
