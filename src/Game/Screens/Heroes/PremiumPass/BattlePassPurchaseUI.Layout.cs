/*
 * Lays out the premium pass offer, with the season's art and the time left on one side, and the
 * text, rewards and buy button on the other. Featured rewards and the full list have separate
 * containers, so either can be shown or hidden as a whole.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.PremiumPass;

public sealed partial class BattlePassPurchaseUI
{
    /// <summary>
    /// Three cells of this size with gaps of 24 take 3 × 170 + 2 × 24 = 558 of the column's 720.
    /// </summary>
    private const float FeaturedCellSize = 170;
    /// <summary>
    /// Five cells of this size take 580 before any gaps.
    /// </summary>
    private const float ListedCellSize = 116;

    private Label headerText = null!;
    private UiNode effectsRoot = null!;
    private Label timerText = null!;
    private UiNode featuredContainerGO = null!;
    private UiNode featuredRewardsItemRoot = null!;
    private Button showAllRewardsButton = null!;
    private UiNode allRewardsContainerGO = null!;
    private ScrollView allRewards = null!;
    private Button buyButton = null!;
    /// <summary>
    /// Sits inside buyButton as its only content, so without a text here the button is blank.
    /// </summary>
    private Label priceText = null!;

    /// <summary>
    /// The Ticker sits on the pill that holds timerText. The pill is built before With's argument
    /// is evaluated, so the label exists by the time the Ticker can call ShowTimeLeft.
    /// </summary>
    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
            Row(Space.Wide,
                Inset(
                        Overlay().Named("Season").Masked(20).Out(out effectsRoot),
                        Pill(Icon("icons/misc/Clock", 44), Text(out timerText, Style.Label with { Wraps = false }))
                            .With(new Ticker(UpdateFrequency, ShowTimeLeft))
                            .At(Anchor.Bottom, 0, 16))
                    .Sized(600, 700),
                Column(
                        Parchment(Text("id_pass_offer_text", Style.Ink)),
                        Inset(
                                Grid(3).Named("Featured").Spaced(24).Out(out featuredRewardsItemRoot),
                                Button("id_pass_show_all", out showAllRewardsButton, ButtonKind.Blue).Tall(76))
                            .Spaced(Space.Wide)
                            .Aligned(Anchor.Center)
                            .Grow()
                            .Out(out featuredContainerGO),
                        Inset(ScrollGrid(5, out allRewards)).Named("AllRewards").Padded(4, 4).Grow().Out(out allRewardsContainerGO),
                        Button(out buyButton, ButtonKind.Confirm, Text(out priceText, Style.Title with { Wraps = false }))
                            .Named(nameof(buyButton))
                            .AtLeast(340),
                        Text(FreeStore.NoticeTerm, Style.Caption))
                    .Wide(720)));
}
