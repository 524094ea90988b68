/*
 * Runs the ticket popup from offer to purchase to closing. ShowNextPack reads today's purchase
 * count, looks up the matching pack and switches between the offer and the countdown. Both buttons
 * buy through the monetization service, whose result returns to a callback here. A success plays
 * the reward and closes the popup after a delay, while a failed gem purchase leads to the shop.
 * The ticker calls ShowNextPack again once the service's count changes.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Screens.Heroes.Rewards;
using Hearthmarch.Screens.World.Resources;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Monetization.Tickets;

/// <summary>
/// Sells today's next pack of dungeon tickets, or counts down to tomorrow's first. In-data: optionally an <see cref="ICompletion"/>.
/// </summary>
public sealed partial class TicketsPurchaseUI : AUIPopup
{
    private const float UpdateFrequency = 0.5f;
    private const float HideDelay = 2;

    private ICompletion? callback;
    /// <summary>
    /// The count that the shown pack was looked up with. It goes along with the purchase, and
    /// WatchForNextDay compares it with the service's count to notice a reset.
    /// </summary>
    private int ticketsPurchasedCount;
    private TicketsPurchaseData? currentTocketsProduct;
    /// <summary>
    /// Set before a purchase starts and shared by both buttons, so only one can be pending. A
    /// failure clears it; after a success it stays set, which keeps the buttons blocked until the
    /// popup closes.
    /// </summary>
    private bool isControlBlocked;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        callback = inData.Optional<ICompletion>(0);
        gemsPurchaseButton.OnClick(OnPurchaseButtonClicked);
        adsPurchaseButton.OnClick(OnAdsButtonClicked);
        ShowNextPack();
    }

    /// <summary>
    /// Stopping the routines first cancels a pending CloseAfterFlight. The completion is reported
    /// on every hide, whether or not something was bought.
    /// </summary>
    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
        callback?.OnComplete();
    }

    private void ShowNextPack()
    {
        isControlBlocked = false;
        ticketsPurchasedCount = pApp.MonetizationService.GetTicketsPurchasedCountToday();
        if (pApp.MonetizationService.TryGetTicketsProductData(ticketsPurchasedCount, out currentTocketsProduct))
        {
            adsPurchaseButton.Node.SetActive(currentTocketsProduct.canPurchaseByAds);
            // The pack's size is its first SKU reward, so each configured pack needs at least one.
            ticketsRewardItem.SetupTicketsReward(currentTocketsProduct.ticketsProduct.skuRewards[0].value);
            if (pApp.InventoryController.TryGetSKUTextIcon(currentTocketsProduct.ticketsPrice.sku, out var icon))
            {
                priceText.Text = $"{currentTocketsProduct.ticketsPrice.value}{icon}";
            }
        }

        ShowTimeToNextDay();
        // A null product means the ladder has no pack for this count, which switches to the
        // countdown.
        activeRoot.SetActive(currentTocketsProduct is not null);
        notActiveRoot.SetActive(currentTocketsProduct is null);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.TicketsPurchaseUIOpen);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.DungeonTicketsPanelOpened);
    }

    private void ShowTimeToNextDay()
    {
        // Time left until midnight: at 21:30:15 the label reads 02:29:45.
        var left = TimeSpan.FromDays(1) - pApp.TimeService.CurrentTime.TimeOfDay;
        notActiveTimerText.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void WatchForNextDay()
    {
        // The service notices midnight on a timer of its own, so the clock alone would be ahead of the ladder.
        if (pApp.MonetizationService.GetTicketsPurchasedCountToday() == ticketsPurchasedCount)
        {
            ShowTimeToNextDay();
        }
        else
        {
            ShowNextPack();
        }
    }

    private void OnPurchaseButtonClicked()
    {
        if (!isControlBlocked)
        {
            isControlBlocked = true;
            pApp.MonetizationService.PurchaseTickets(ticketsPurchasedCount, isAds: false, OnPurchaseCompleteCallback);
        }
    }

    private void OnAdsButtonClicked()
    {
        if (!isControlBlocked && pApp.MonetizationService.IsAdsAvailable)
        {
            isControlBlocked = true;
            pApp.MonetizationService.PurchaseTickets(ticketsPurchasedCount, isAds: true, OnAdsPurchaseCompleteCallback);
        }
    }

    /// <summary>
    /// Unlike a failed gem purchase, a failed ad only unlocks the buttons and opens no shop, since
    /// no currency is lacking.
    /// </summary>
    private void OnAdsPurchaseCompleteCallback(bool isSuccess)
    {
        if (isSuccess)
        {
            OnPurchaseCompleteCallback(true);
        }
        else
        {
            isControlBlocked = false;
        }
    }

    private void OnPurchaseCompleteCallback(bool isSuccess)
    {
        if (isSuccess)
        {
            ticketsRewardItem.PlayAnimation();
            PlayRewardAnimation();
            StartRoutine(CloseAfterFlight());
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.DungeonTicketsPurchased);
        }
        else
        {
            // The product can't be null here, as the purchase buttons belong to the column shown
            // only with a product. Its price SKU selects the shop tab to open.
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabs.Selling(currentTocketsProduct!.ticketsPrice.sku)]);
            isControlBlocked = false;
        }
    }

    private void PlayRewardAnimation()
    {
        // Without an active resources bar the impact callback is null, and the tickets still fly.
        Action<SKU>? impact = pApp.UIController.GetActiveUIItem(out ResourcesHUD? bar) ? bar.PlayImpactAnimation : null;
        var start = ticketsRewardItem.Node.PlanePosition;
        RewardAnimationItem.CurrencyTemplate.Instantiate<RewardAnimationItem>(rewardAnimationRoot)
            .InitAnimation(start.X, start.Y, null, (int)ticketsRewardItem.TicketsValue, delay: 0, isSKU: true, SKU.DungeonTicket, impact);
    }

    private IEnumerable<Wait> CloseAfterFlight()
    {
        // Leaves the popup open for the reward animation, as closing it at once would cut that
        // short.
        yield return Wait.Seconds(HideDelay);
        Close();
    }
}
