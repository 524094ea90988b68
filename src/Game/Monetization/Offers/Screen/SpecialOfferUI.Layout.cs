/*
 * Builds the node tree of the offer popup: a poster beside a column with the goods, the countdown
 * and the buy button. Layout and its helpers store the nodes needed later in fields through out
 * parameters, and Show and its helpers fill them for each offer. Layout has to run before Show,
 * because Show starts by emptying contentRoot and effectsRoot.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Offers.Screen;

public sealed partial class SpecialOfferUI
{
    private Label offerHeaderText = null!;
    private Image mainBackgroundEffectImage = null!;
    /// <summary>
    /// PulseBackground animates the alpha of this image while an offer is shown.
    /// </summary>
    private Image backgroundEffectImage = null!;
    /// <summary>
    /// Only one of this and smallMainOfferImage gets a picture; isUseSmallImage picks which.
    /// </summary>
    private Image mainOfferImage = null!;
    private Image smallMainOfferImage = null!;
    /// <summary>
    /// Parent of the offer's effects. Clear destroys its children, so nothing permanent belongs
    /// under it.
    /// </summary>
    private UiNode effectsRoot = null!;
    private UiNode discountGO = null!;
    private Label discountValueText = null!;
    private UiNode oneTimeOfferGO = null!;
    /// <summary>
    /// Holds captions and strips that are built anew for each offer and destroyed by Clear.
    /// </summary>
    private UiNode contentRoot = null!;
    private UiNode totalGO = null!;
    private Label totalSumText = null!;
    private UiNode timerGO = null!;
    private Label timerText = null!;
    private Label discountPriceText = null!;
    private Button purchaseButton = null!;
    private Label priceText = null!;

    protected override UiNode Layout() =>
        Dialog(out offerHeaderText, out closeButton,
            Row(Space.Wide,
                Poster().Sized(552, 644),
                Column(
                        Inset(
                                Art(out backgroundEffectImage).Fill(4),
                                Swatch(Theme.Night.WithAlpha(0.45f)).Fill(4),
                                Column(Space.Tight).Named("Goods").Out(out contentRoot),
                                Pill(Text(out totalSumText, Style.Number)).Out(out totalGO))
                            .Aligned(Anchor.Center)
                            .Masked(20)
                            .Grow(),
                        Row(Space.Huge,
                            Countdown(),
                            Column(4,
                                Text(out discountPriceText, Style.Label with { Color = Theme.Mist, Wraps = false }),
                                Button(out purchaseButton, ButtonKind.Confirm, Text(out priceText, Style.Title with { Wraps = false }))
                                    .Named(nameof(purchaseButton))
                                    .AtLeast(320))),
                        Text(FreeStore.NoticeTerm, Style.Caption))
                    .Wide(700)));

    private UiNode Poster() =>
        Box(
            Inset(
                    Art(out mainBackgroundEffectImage).Fill(),
                    Icon(out mainOfferImage, 240).At(Anchor.Bottom, 146, 44),
                    Icon(out smallMainOfferImage, 190).At(Anchor.BottomRight, -4, 48),
                    Overlay().Named("Effects").Out(out effectsRoot))
                .Masked(20)
                .Fill(),
            Ribbon(out discountValueText, Hue.Green).Scaled(0.9f).CenteredAt(Anchor.Bottom, 0, 10).Out(out discountGO),
            Pill(Text("id_offer_one_time", Style.Label with { Wraps = false })).At(Anchor.Top, 0, -14).Out(out oneTimeOfferGO));

    /// <summary>
    /// The fade group made here is the one the blinking timer dims, so icon and text dim together.
    /// The ticker is given ShowTimeLeft at 0.5 s, which refreshes the text and also locks the buy
    /// button when the offer runs out.
    /// </summary>
    private UiNode Countdown() =>
        Row(12, Icon("icons/misc/Hourglass", 72), Text(out timerText, Style.Label with { Color = Theme.Gold, Wraps = false }))
            .Fading(out var fade)
            .With(new SpecialOfferBlinkingTimer(fade), new Ticker(UpdateFrequency, ShowTimeLeft))
            .Out(out timerGO);
}
