/*
 * Runs the special offers: starts them, ends them and starts them again after their pause.
 * RunPeriodicChecks calls UpdateOffers, which sends expired campaigns to OnOfferCompleted and due
 * ones to ActivateOffer; a purchase ends its offer through OnOfferCompleted too. The state lives
 * in the campaigns of offersSaveData, looked up by the id of the product on show, which an
 * activation may change.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Offers;

namespace Hearthmarch.Monetization;

public sealed partial class MonetizationService
{
    private OffersSaveData offersSaveData = new();

    public event Action<string> OfferActivatedEvent = delegate { };

    public event Action<string> OfferCompletedEvent = delegate { };

    private List<OfferCampaignSaveData> Campaigns => offersSaveData.offerCampaigns;

    /// <summary>Starts or restarts the offer whose ladder holds this product.</summary>
    public void ActivateOffer(string offerProductId)
    {
        if (!TryGetOfferProductData(offerProductId, out var offer, out var product))
        {
            return;
        }

        if (!MayActivate(offer))
        {
            Log.Warning($"Offer with id {offerProductId} skip start. Too many basic offers active!");
            return;
        }

        if (FindCampaign(offerProductId) is not { } campaign)
        {
            campaign = OfferCampaignSaveData.For(offer);
            Campaigns.Add(campaign);
        }

        // Raised before Choose compares it with maxPriceAttemptInRow. With a limit of 3, the first
        // two activations use the normal price and the third the highest; the counter then
        // restarts at 1, so the fifth is next, provided that skips do not step in.
        campaign.currentPriceInRow++;
        if (offer.offerType == SpecialOfferType.BasicOffer)
        {
            bool hasPaid = IsActivePayingUser(out float average, out float maximum);
            product = OfferLadder.Choose(offer, campaign, hasPaid ? (average, maximum) : null);
        }

        // Begin stores the chosen id and content before the event goes out, so handlers already
        // find the campaign active under its new id.
        campaign.Begin(offer, product, Now);
        OfferActivatedEvent(product.productId);
        RequestOfferScreen(offer, campaign);
    }

    /// <summary>
    /// Raises the event for a purchase and an expiry alike, and even when no campaign matches, so a
    /// handler cannot take it as a sale.
    /// </summary>
    public void OnOfferCompleted(string offerProductId, bool isPurchased)
    {
        if (TryGetOfferProductData(offerProductId, out var offer, out _))
        {
            FindCampaign(offerProductId)?.End(offer, isPurchased, Now);
            OfferCompletedEvent(offerProductId);
        }
    }

    public void SetOfferShown(string offerId)
    {
        if (Campaigns.TryFind(other => other.offerId == offerId, out var campaign, () => $"Offer record not present for id {offerId}!"))
        {
            campaign.isShownToUser = true;
        }
    }

    public bool TryGetOfferCampaignSaveData(string offerProductId, [NotNullWhen(true)] out OfferCampaignSaveData? offerSaveData) =>
        Campaigns.TryFind(campaign => campaign.offerId == offerProductId, out offerSaveData, () => "Offer save data not present in list!");

    public bool TryGetListOfActiveOffers(out List<string> activeOffers)
    {
        activeOffers = [.. Campaigns.Where(campaign => campaign.isOfferActive).Select(campaign => campaign.offerId)];
        return IsEnabled(FeaturesList.Offers) && activeOffers.Count > 0;
    }

    public bool TryGetOfferProductData(
        string offerProductId,
        [NotNullWhen(true)] out SpecialOfferConfigSO? offerConfig,
        [NotNullWhen(true)] out SpecialOfferData? offerData) =>
        monetizationConfig.TryGetOfferDataWithContentId(offerProductId, out offerConfig, out offerData);

    private OfferCampaignSaveData? FindCampaign(string productId) => Campaigns.Find(campaign => campaign.offerId == productId);

    /// <summary>
    /// The count for basic offers takes in running character offers as well, but leaves out
    /// subscriptions.
    /// </summary>
    private bool MayActivate(SpecialOfferConfigSO offer) => offer.offerType switch
    {
        SpecialOfferType.BasicOffer =>
            Campaigns.Count(campaign => campaign.isOfferActive && !campaign.isSubscription) <= monetizationConfig.MaximumBasicOffersActive,
        SpecialOfferType.CharacterOffer => offer.IsCharacterOfferContentValid(),
        _ => true,
    };

    /// <summary>Ends the offers that have run out and restarts those whose pause is over. Battles are left in peace.</summary>
    private void UpdateOffers()
    {
        if (!IsEnabled(FeaturesList.Offers)
            || pApp.GameStateManager.CurrentState is GameStateEnum.Battle or GameStateEnum.BattleExit or GameStateEnum.BattleLoading)
        {
            return;
        }

        // One pass can end and restart the same offer: if it ended at 10:00 with a pause of 2
        // hours and it is now 13:00, the new start of 12:00 is already past. ActivateOffer finds
        // the existing campaign by its id, so the list does not grow during the loop; event
        // handlers must not add to it either.
        foreach (var campaign in Campaigns)
        {
            if (campaign.isOfferActive && campaign.HasRunOut(Now))
            {
                OnOfferCompleted(campaign.offerId, isPurchased: false);
            }

            if (!campaign.isOfferActive && campaign.subscriptionDaysLeft == 0 && campaign.offerStartDate <= Now)
            {
                ActivateOffer(campaign.offerId);
            }
        }
    }
}
