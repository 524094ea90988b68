using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Offers;

public class OffersSaveData
{
    public List<OfferCampaignSaveData> offerCampaigns = [];
}

/// <summary>The life of one offer, from its first start on: it runs, pauses and runs again.</summary>
public class OfferCampaignSaveData
{
    public string offerCampaignId = "";

    /// <summary>The id of the product chosen at the last activation; campaigns are looked up by it.</summary>
    public string offerId = "";
    public DateTime offerEndDate;
    public DateTime offerStartDate;
    public bool isOfferActive;
    public int subscriptionDaysLeft;
    public DateTime lastPurchasedDate;
    public bool isEndless;
    public bool isSubscription;

    /// <summary>Activations since the last one at the highest price.</summary>
    public int currentPriceInRow;
    public int offerSkippedInRow;
    public bool isShownToUser;
    public int daysFromLastShow;

    /// <summary>The content fixed at activation, which is what a buyer gets.</summary>
    public RewardData? savedOfferProducts;

    internal static OfferCampaignSaveData For(SpecialOfferConfigSO offer) => new()
    {
        offerCampaignId = offer.OfferCampaignId,
        isEndless = offer.isEndless,
        isSubscription = offer.offerType == SpecialOfferType.SubscriptionOffer,
    };

    internal bool HasRunOut(DateTime now) => !isEndless && offerEndDate <= now;

    internal void Begin(SpecialOfferConfigSO offer, SpecialOfferData product, DateTime now)
    {
        isShownToUser = false;
        daysFromLastShow = 0;
        subscriptionDaysLeft = 0;
        savedOfferProducts = offer.isModifyProductsByNeeds ? product.GetContentByNeeds() : product.productContent;
        offerId = product.productId;
        isOfferActive = true;
        offerStartDate = now;
        if (!isEndless)
        {
            offerEndDate = now.AddHours(offer.hoursActive);
        }
    }

    internal void End(SpecialOfferConfigSO offer, bool isPurchased, DateTime now)
    {
        isOfferActive = false;
        if (isPurchased)
        {
            lastPurchasedDate = now;
        }
        else
        {
            offerSkippedInRow++;
        }

        if (offer.offerType != SpecialOfferType.SubscriptionOffer)
        {
            // The pause counts from the planned end, so buying early does not bring the offer back sooner.
            offerStartDate = offerEndDate.AddHours(offer.refreshTimeHours);
            offerEndDate = offerStartDate.AddHours(offer.hoursActive);
        }
        else if (isPurchased)
        {
            subscriptionDaysLeft = offer.subscriptionDaysActive;
        }
    }
}
