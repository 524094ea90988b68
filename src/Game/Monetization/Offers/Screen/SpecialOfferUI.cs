/*
 * Drives the offer popup from opening to purchase. Show checks its in-data, keeps the offer and
 * campaign in fields, finds the product whose id the campaign holds, and only then fills in
 * artwork, price and goods. While the popup is open, ShowTimeLeft compares the campaign with the
 * id taken at opening and locks the buy button once they differ. A purchase goes to
 * MonetizationService, and its result either closes the popup and saves, or allows another try.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;

namespace Hearthmarch.Monetization.Offers.Screen;

/// <summary>Presents a running offer. In-data: its <see cref="SpecialOfferConfigSO"/> and <see cref="OfferCampaignSaveData"/>.</summary>
public sealed partial class SpecialOfferUI : AUIPopup
{
    private const float UpdateFrequency = 0.5f;
    private const float OutFadeValue = 0.5f;
    private const float OutAnimationTime = 1.2f;
    private const float InAnimationTime = 1.2f;
    private const float AnimationPauseTime = 1;

    private SpecialOfferConfigSO currentOfferConfig = new();
    private OfferCampaignSaveData currentOfferCampaignData = new();
    /// <summary>
    /// Copied from the campaign at Show, so that IsRunning notices when the campaign's offerId
    /// changes later.
    /// </summary>
    private string offerProductId = "";
    /// <summary>
    /// False until an offer is fully shown and while a purchase awaits its result, which keeps a
    /// second tap from buying twice.
    /// </summary>
    private bool isPurchaseAvailable;

    /// <summary>False once the offer has run out with this screen open.</summary>
    private bool IsRunning => currentOfferCampaignData.isOfferActive && currentOfferCampaignData.offerId == offerProductId;

    public override void Show(List<object>? inData)
    {
        isPurchaseAvailable = false;
        // A Show can come before HideComplete has cleared the last offer, whose cells would
        // otherwise remain.
        Clear();
        base.Show(inData);
        if (!inData.TryGet(0, out SpecialOfferConfigSO? offer) || !inData.TryGet(1, out OfferCampaignSaveData? campaign))
        {
            CloseWithError(inData is [_, _, ..]
                ? "In data have wrong format! Special offer ui closed!"
                : "Can't show special offer without proper data! Special offer ui closed!");
            return;
        }

        (currentOfferConfig, currentOfferCampaignData, offerProductId) = (offer, campaign, campaign.offerId);
        if (offer.FindProduct(offerProductId) is not { } product)
        {
            CloseWithError($"Offer config does not contain content with id {offerProductId}! Special offer ui closed!");
            return;
        }

        ShowArtwork(offer);
        ShowPrice(product);
        ShowContent(product);
        timerGO.SetActive(!offer.isEndless);
        ShowTimeLeft();
        oneTimeOfferGO.SetActive(offer.isOneTimeOffer);
        purchaseButton.OnClick(OnPurchaseButtonClicked);
        isPurchaseAvailable = true;
        pApp.MonetizationService.SetOfferShown(offerProductId);
        StartRoutine(PulseBackground());
        LogOffer(AnalyticsEventNames.SpecialOfferUIShow);
    }

    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
    }

    protected override void HideComplete()
    {
        Clear();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.SpecialOfferUIHide);
        base.HideComplete();
    }

    private void Clear()
    {
        contentRoot.DestroyChildren();
        effectsRoot.DestroyChildren();
    }

    private void ShowArtwork(SpecialOfferConfigSO offer)
    {
        offerHeaderText.SetTerm(offer.offerHeaderLocId);
        // The image not in use is set to null, or the previous offer's picture would stay in it.
        mainOfferImage.Picture = offer.isUseSmallImage ? null : offer.offerProductImage;
        smallMainOfferImage.Picture = offer.isUseSmallImage ? offer.offerProductImage : null;
        backgroundEffectImage.Picture = offer.backgroundImage;
        mainBackgroundEffectImage.Picture = offer.backgroundMainImage;
        offer.effectsPrefab?.Instantiate(effectsRoot);
    }

    private void ShowPrice(SpecialOfferData product)
    {
        priceText.Text = pApp.MonetizationService.GetLocalizedPrize(offerProductId);
        // The service returns the StoreError text in place of a price, so the text itself tells
        // whether the price is known.
        bool isPriceKnown = priceText.Text != MonetizationService.StoreError;
        purchaseButton.SetKind(isPriceKnown ? ButtonKind.Confirm : ButtonKind.Plain);
        float worth = currentOfferConfig.visualDiscountValue;
        // The worth is a factor on the real price: 1.5 gives 50 here, and a product at 10.00 is
        // struck through at 15.00. A factor of 0 hides both labels.
        discountValueText.SetTerm("id_offer_discount", (int)((worth - 1) * 100));
        discountPriceText.Text = $"<s>{product.price * worth:F2}USD</s>";
        discountGO.SetActive(isPriceKnown && worth > 0);
        discountPriceText.Node.SetActive(discountGO.ActiveSelf);
    }

    private void ShowTimeLeft()
    {
        var left = currentOfferCampaignData.offerEndDate - pApp.TimeService.CurrentTime;

        // An offer that has run out already holds the end date of its next run.
        if (!IsRunning || left < TimeSpan.Zero)
        {
            left = TimeSpan.Zero;
        }

        purchaseButton.Interactable = IsRunning;
        // Hours leaves out whole days, so 25 hours would read 01; the config's Check caps
        // hoursActive at 24.
        timerText.SetTerm("id_offer_timer", $"\r\n{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private IEnumerable<Wait> PulseBackground()
    {
        // Hide can stop the routine in mid-fade, so the next run drops the old tween and starts
        // from full opacity.
        Tween.KillAll(backgroundEffectImage);
        backgroundEffectImage.Alpha = 1;
        while (true)
        {
            backgroundEffectImage.TweenAlpha(OutFadeValue, OutAnimationTime).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(OutAnimationTime + 0.1f);
            backgroundEffectImage.TweenAlpha(1, InAnimationTime).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(InAnimationTime + AnimationPauseTime);
        }
    }

    private void OnPurchaseButtonClicked()
    {
        if (isPurchaseAvailable && IsRunning)
        {
            LogOffer(AnalyticsEventNames.SpecialOfferPurchase);
            // Lowered before the call, because a result delivered at once raises it again and must
            // not be overwritten.
            isPurchaseAvailable = false;
            pApp.MonetizationService.Purchase(offerProductId, OnOurchaseResult);
        }
    }

    private void OnOurchaseResult(bool isSuccess)
    {
        // Raised on failure too, so that the player can try again.
        isPurchaseAvailable = true;
        if (isSuccess)
        {
            Close();
            pApp.SaveService.Save(isForced: false);
        }
    }

    private void LogOffer(string eventName) => pApp.AnalyticsService.LogEvent(
        eventName,
        (AnalyticsParamNames.SpecialOfferCampaignId, currentOfferConfig.offerId),
        (AnalyticsParamNames.SpecialOfferId, offerProductId));
}
