/*
 * Drives offers by day, quest and subscription, and opens their screen at a quiet moment.
 * NewDayRecordAndChecksForOffers is the daily entry: it queues subscription payouts for the map,
 * reminds of running offers, then starts those whose day or quest has come. Reminders place a
 * single request in offerShowRequestInData, and UpdateOfferShowRequest retries it until the screen
 * opens or the campaign ends.
 */
using System.Globalization;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Monetization.Offers;

namespace Hearthmarch.Monetization;

// What offers do by the calendar and the story, and when their screen opens by itself.
public sealed partial class MonetizationService
{
    /// <summary>
    /// The amount of accumulated GameTime.Delta between two tries at opening the screen.
    /// </summary>
    private const float offerShowRequestUpdateFrequency = 1;

    /// <summary>
    /// Null when nothing waits; otherwise the offer config followed by its campaign, in the order
    /// in which the screen receives them and the pattern in ShowOfferIfQuiet reads them.
    /// </summary>
    private List<object>? offerShowRequestInData;
    private float offerShowRequestTimer;

    private static bool IsOnMap => pApp.GameStateManager.CurrentState == GameStateEnum.Map;

    public void NewDayRecordAndChecksForOffers()
    {
        if (!IsEnabled(FeaturesList.Offers))
        {
            return;
        }

        // Entering the map credits pending bundles without a screen, so one that was on show by then would be paid twice.
        CoroutinesUtil.WaitUntilConditionIsTrue(() => IsOnMap, PaySubscriptions, out _);
        RemindOfRunningOffers();
        foreach (var offer in OffersNeverStarted(SpecialOfferTrigger.GameStartOnDay).Where(IsDayReached))
        {
            StartOffer(offer);
        }

        // Runs through quests that are already complete, so an offer whose quest was finished
        // earlier can still start.
        StartQuestOffers(pApp.PlotController.IsQuestCompleted);
    }

    private static void LogSetupError(SpecialOfferConfigSO offer) =>
        Log.Error($"Offer with id {offer.offerId} setup incorrect! Can't start new offer!");

    /// <summary>
    /// Pays one day of each subscription. A campaign with days left pays and counts down; one with
    /// none left that is not active is offered again.
    /// </summary>
    private void PaySubscriptions()
    {
        // FindAll makes a new list, so a change to Campaigns during the loop does not break the
        // enumeration.
        foreach (var campaign in Campaigns.FindAll(campaign => campaign.isSubscription))
        {
            if (campaign.subscriptionDaysLeft > 0 && TryGetOfferProductData(campaign.offerId, out var offer, out var product))
            {
                // Counted down first so that the day number starts at 1: with 30 days in all, 30
                // left becomes 29 and the header says day 1; the last payment, 1 to 0, says day
                // 30.
                campaign.subscriptionDaysLeft--;
                int day = offer.subscriptionDaysActive - campaign.subscriptionDaysLeft;
                string header = Localization.Format(product.everydayRewardText, day, offer.subscriptionDaysActive);
                RewardHandOver.Show(product.everydayRewardContent, this, header);
            }
            else if (campaign is { subscriptionDaysLeft: 0, isOfferActive: false })
            {
                ActivateOffer(campaign.offerId);
            }
        }
    }

    private void RemindOfRunningOffers()
    {
        // An offer that ran out overnight is still marked active here; it is ended later in the same tick.
        var running = Campaigns.FindAll(campaign => campaign.isOfferActive && campaign.isShownToUser && !campaign.HasRunOut(Now));
        foreach (var campaign in running)
        {
            // Counts calls of the daily check. With an interval of 3 the screen is requested on
            // the third; an interval below 1 turns reminders off.
            campaign.daysFromLastShow++;
            if (TryGetOfferProductData(campaign.offerId, out var offer, out _)
                && offer.daysToShowAgainActiveOffer >= 1
                && campaign.daysFromLastShow >= offer.daysToShowAgainActiveOffer)
            {
                // Reset when the request is made, not when the screen opens, so a request that is
                // dropped waits a full interval again.
                campaign.daysFromLastShow = 0;
                RequestOfferScreen(offer, campaign);
            }
        }
    }

    /// <summary>
    /// Reads the condition text as a number of days played: "3" is reached once daysPlayed is 3 or
    /// more. Text that is missing, not a number or too large, and negative numbers, are logged as a
    /// setup error and count as not reached, so one bad offer does not stop the others.
    /// </summary>
    private bool IsDayReached(SpecialOfferConfigSO offer)
    {
        try
        {
            int day = int.Parse(offer.startCondition.condition, CultureInfo.InvariantCulture);
            if (day >= 0)
            {
                return generalSaveData.daysPlayed >= day;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentNullException)
        {
            Log.Error(exception.Message);
        }

        LogSetupError(offer);
        return false;
    }

    /// <summary>
    /// The caller supplies the test for a finished quest; the feature switch is checked here as
    /// well, so the method can be called on its own.
    /// </summary>
    private void StartQuestOffers(Func<string, bool> isDone)
    {
        if (IsEnabled(FeaturesList.Offers))
        {
            OffersNeverStarted(SpecialOfferTrigger.QuestCompleted)
                .FindAll(offer => isDone(offer.startCondition.condition)).ForEach(StartOffer);
        }
    }

    /// <summary>
    /// Any campaign record with the same campaign id excludes the offer, even one that has ended,
    /// so these triggers start it once for as long as the record is kept.
    /// </summary>
    private List<SpecialOfferConfigSO> OffersNeverStarted(SpecialOfferTrigger trigger) => monetizationConfig.SpecialOffersList.FindAll(
        offer => offer.startCondition.trigger == trigger
            && !Campaigns.Exists(campaign => campaign.offerCampaignId == offer.OfferCampaignId));

    /// <summary>
    /// An offer is activated through its first product, so an empty container or a first product
    /// without an id cannot start.
    /// </summary>
    private void StartOffer(SpecialOfferConfigSO offer)
    {
        if (offer.getSpecialOfferContainer is [{ productId.Length: > 0 } first, ..])
        {
            ActivateOffer(first.productId);
        }
        else
        {
            LogSetupError(offer);
        }
    }

    /// <summary>Opens the screen now or at the next quiet moment. Only the latest request is kept.</summary>
    private void RequestOfferScreen(SpecialOfferConfigSO offer, OfferCampaignSaveData campaign)
    {
        offerShowRequestInData = [offer, campaign];
        ShowOfferIfQuiet();
    }

    /// <summary>
    /// Meant to be called on every update. It costs little while no request waits, and the timer
    /// keeps the check for open popups from running each time.
    /// </summary>
    private void UpdateOfferShowRequest()
    {
        if (offerShowRequestInData is null || !IsEnabled(FeaturesList.Offers))
        {
            return;
        }

        if (offerShowRequestTimer >= offerShowRequestUpdateFrequency)
        {
            offerShowRequestTimer = 0;
            ShowOfferIfQuiet();
        }
        else
        {
            // Time adds up only while a request waits and is kept between requests, so the first
            // retry may come sooner than a full interval.
            offerShowRequestTimer += GameTime.Delta;
        }
    }

    /// <summary>
    /// Drops a request whose campaign has ended, shows it on the map when no popup is open, and
    /// otherwise leaves it in place for the next try.
    /// </summary>
    private void ShowOfferIfQuiet()
    {
        if (offerShowRequestInData is [_, OfferCampaignSaveData { isOfferActive: false }])
        {
            // It was bought from its badge, or ran out, while the request waited.
            offerShowRequestInData = null;
        }
        else if (IsOnMap && !pApp.UIController.IsHaveActivePopups())
        {
            // The screen gets the list itself; clearing the field afterwards drops only this
            // reference and prevents a second showing.
            pApp.UIController.ShowUI(UIItem.SpecialOfferUI, offerShowRequestInData);
            offerShowRequestInData = null;
        }
    }
}
