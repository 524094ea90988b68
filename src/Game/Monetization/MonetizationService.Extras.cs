/*
 * Handles tickets sold along a daily ladder, worker and tavern settings, instant income and promo
 * codes. Ticket purchases settle either after an advertisement or by currency, and both ways end
 * in the same grant and callback. Instant income is only recorded here, while a promo code is
 * recorded and then paid through RewardHandOver.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.Monetization.Tavern;
using Hearthmarch.Monetization.Tickets;
using Hearthmarch.Monetization.Workers;

namespace Hearthmarch.Monetization;

// Tickets, workers, the tavern's counter, instant income and promo codes.
public sealed partial class MonetizationService
{
    private AdsInstantIncomeSaveData instantIncomeSaveData = new();
    private List<string> usedPromoCodesList = [];

    public bool IsAdsInstantConfigAvailable => IsEnabled(FeaturesList.AdsInstantIncome);

    public int GetCurrentSummonsCount => generalSaveData.totalSummonsCount;

    public bool TryGetTicketsProductData(int ticketsPurchaseCount, [NotNullWhen(true)] out TicketsPurchaseData? storeItemsData) =>
        monetizationConfig.TryGetTicketsPurchaseData(ticketsPurchaseCount, out storeItemsData);

    /// <summary>
    /// Counts rows from the top until one was not bought today, so the result is also the index of
    /// the next row to offer. With rows A, B and C and the first two bought it is 2, which selects
    /// C; with all three bought it is 3, and no row is found.
    /// </summary>
    public int GetTicketsPurchasedCountToday() =>
        monetizationConfig.ticketsPurchaseConfig.TakeWhile(row => IsPurchasedToday(row.ticketsPurchaseId, out _)).Count();

    /// <param name="ticketsPurchaseId">The index of the ladder's row.</param>
    public void PurchaseTickets(int ticketsPurchaseId, bool isAds, Action<bool> purchaseCallback)
    {
        // A missing row, such as one past the end of the ladder, reports failure through the
        // callback, so the caller gets an answer here too.
        if (!TryGetTicketsProductData(ticketsPurchaseId, out var row))
        {
            purchaseCallback(false);
        }
        else if (isAds)
        {
            // The outcome arrives in a callback, so the caller must wait for purchaseCallback and
            // not assume a result when this method returns.
            adsHandlerSubservice.ShowRewardedAd((isWatched, _) => Settle(row, isWatched), "dungeon_tickets");
        }
        else
        {
            Settle(row, pApp.InventoryController.TryConsumeSKU(row.ticketsPrice));
        }

        // The reward is granted before the callback, so the caller already sees the new ticket
        // balance and purchase record.
        void Settle(TicketsPurchaseData bought, bool isPaid)
        {
            if (isPaid)
            {
                RewardPlayerWithTickets(bought);
            }

            purchaseCallback(isPaid);
        }
    }

    /// <summary>
    /// Records the row by its product id, not its ladder index, then grants the tickets and logs
    /// the event. It takes no payment, so call it only once the price is settled.
    /// </summary>
    public void RewardPlayerWithTickets(TicketsPurchaseData purchaseConfig)
    {
        currentDayPurchasedBundles.Add(new PurchaseSaveData { purchaseId = purchaseConfig.ticketsPurchaseId, purchaseDate = Now });
        pApp.InventoryController.RewardPlayer(purchaseConfig.ticketsProduct);
        LogProduct(AnalyticsEventNames.TicketsPurchased, purchaseConfig.ticketsPurchaseId);
    }

    /// <summary>
    /// Gives an empty list while there is no config, so callers can loop without a null test.
    /// </summary>
    public List<WorkerPurchaseData> GetWorkersPurchaseConfig() => monetizationConfig?.WorkerPurchaseConfig ?? [];

    public TavernConfig GetTavernConfig() => monetizationConfig.TavernConfig;

    public void TavernSummon() => generalSaveData.totalSummonsCount++;

    /// <summary>Instant income can be taken once a calendar day.</summary>
    public bool IsInstantIncomeAvailable([NotNullWhen(true)] out InstantIncomeData? instantIncomeConfig, out bool isNeverUsed)
    {
        // Set whether or not income is due, so it can be read when the result is false.
        isNeverUsed = instantIncomeSaveData.totalCount == 0;
        // Compares calendar dates; a new record has the default time and is therefore due at once.
        bool isDue = IsAdsInstantConfigAvailable && Now.Date > instantIncomeSaveData.lastCollectTime.Date;
        instantIncomeConfig = isDue ? monetizationConfig.InstantIncomeData : null;
        return isDue;
    }

    /// <summary>Records that today's income was taken; the screen grants it.</summary>
    public void CollectInstantIncomeReward(bool isPurchasedByAds)
    {
        // This timestamp is what closes the offer until the next calendar day.
        instantIncomeSaveData.lastCollectTime = Now;
        instantIncomeSaveData.totalCount++;
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.InstantIncomeRewardGained,
            (AnalyticsParamNames.TotalCount, $"{instantIncomeSaveData.totalCount}"),
            (AnalyticsParamNames.IsAdsReward, $"{isPurchasedByAds}"));
    }

    public PromoCodeStatus RedeemCode(string code)
    {
        bool IsTyped(string other) => string.Equals(other, code, StringComparison.OrdinalIgnoreCase);

        // Tested before the lookup, so a code that was used and has since expired or left the
        // config still reports AlreadyUsed.
        if (usedPromoCodesList.Exists(IsTyped))
        {
            return PromoCodeStatus.AlreadyUsed;
        }

        if (monetizationConfig.PromoCodesList.Find(entry => IsTyped(entry.code)) is not { } promo)
        {
            return PromoCodeStatus.WrongCode;
        }

        // The expiry moment itself is refused: a code that expires on day 10 of a month works
        // until the end of day 9.
        if (!promo.isPermanent && Now >= promo.expireTime)
        {
            return PromoCodeStatus.Expired;
        }

        // Stored as typed; comparisons ignore case, so another spelling of the same letters is
        // still recognised.
        usedPromoCodesList.Add(code);
        RewardHandOver.Show(promo.codeReward);
        return PromoCodeStatus.Approved;
    }
}
