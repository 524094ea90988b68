/*
 * Shows one special offer as a badge and opens the offer's window on a click. Build makes the
 * badge, and InitBadge gives it an id and tries to load the offer's data. If that fails, OnUpdate
 * tries again every half second until it works. The same half-second tick refreshes the countdown
 * and unlocks the badge after a click.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Monetization.Offers;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Badges;

/// <summary>A running special offer with its time left, or a best-price mark when it never ends. A click opens the offer.</summary>
public class OfferBadgeComponent(Image badgeImage, Label timerText, Node bestPriceGO) : Component
{
    private const float TimeToUpdate = 0.5f;

    /// <summary>
    /// Null until both the product data and the saved campaign have been found; clicks and the
    /// countdown do nothing before that.
    /// </summary>
    private (SpecialOfferConfigSO Config, OfferCampaignSaveData Campaign)? offer;
    private float updateTimer;

    /// <summary>A click locks the badge until the next timer period.</summary>
    private bool isControlActive;

    public string OfferId { get; private set; } = "";

    public static UiNode Build(out OfferBadgeComponent badge)
    {
        var bestPrice = Text("id_offer_badge_best_price", MapBadge.CaptionStyle with { Size = 20, Color = Theme.Gold }).Hidden();
        var node = MapBadge.Build("OfferBadge", out var button, out var icon, Text(out var timer, MapBadge.CaptionStyle), bestPrice);
        badge = new OfferBadgeComponent(icon, timer, bestPrice);
        button.OnClick(badge.OnBadgeClicked);
        return node.With(badge);
    }

    /// <summary>
    /// A failure here is logged but not final, since OfferId is already stored and OnUpdate goes on
    /// trying with it.
    /// </summary>
    public void InitBadge(string offerId)
    {
        OfferId = offerId;
        if (!TryInitBadgeInternal())
        {
            Log.Error("Badge initialization failed!");
        }
    }

    public void ClearBadge() => Node.Destroy();

    protected override void OnUpdate()
    {
        updateTimer += GameTime.Delta;
        if (updateTimer < TimeToUpdate)
        {
            return;
        }

        updateTimer = 0;
        // Once the offer is loaded, the first test is true and the lookup isn't repeated.
        if (offer != null || TryInitBadgeInternal())
        {
            SetTimerTime();
            isControlActive = true;
        }
    }

    /// <summary>
    /// Both lookups must succeed before any field or node changes, so a failed try leaves the badge
    /// as it was.
    /// </summary>
    private bool TryInitBadgeInternal()
    {
        var shop = pApp.MonetizationService;
        if (!shop.TryGetOfferProductData(OfferId, out var config, out _) || !shop.TryGetOfferCampaignSaveData(OfferId, out var campaign))
        {
            return false;
        }

        offer = (config, campaign);
        isControlActive = true;
        badgeImage.Picture = config.badgeIcon;
        // Exactly one of the two captions shows: the countdown for an offer that ends, the
        // best-price mark for an endless one.
        timerText.Node.SetActive(!campaign.isEndless);
        bestPriceGO.SetActive(campaign.isEndless);
        SetTimerTime();
        return true;
    }

    private void SetTimerTime()
    {
        if (offer?.Campaign is { isEndless: false } campaign)
        {
            var left = campaign.offerEndDate - pApp.TimeService.CurrentTime;
            // The badge doesn't remove itself when time runs out; it shows zero rather than a
            // negative time until ClearBadge is called.
            timerText.Text = pTimeService.CountdownText(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
    }

    private void OnBadgeClicked()
    {
        // Locks the badge until the next tick, not for a fixed time: a click 0.4 seconds into the
        // period unlocks after 0.1 seconds more.
        if (offer is var (config, campaign) && isControlActive && !pApp.UIController.IsUIOpened(UIItem.SpecialOfferUI))
        {
            isControlActive = false;
            pApp.UIController.ShowUI(UIItem.SpecialOfferUI, [config, campaign]);
        }
    }
}
