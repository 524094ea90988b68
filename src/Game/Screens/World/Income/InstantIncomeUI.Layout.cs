/*
 * Lays out the instant income dialog: a picture beside a header and the reward text, and below
 * them two ways to collect, by watching a video or by paying gems. Layout only builds the nodes
 * and hands the changing ones out to fields, for the rest of the class to fill and wire.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Income;

public sealed partial class InstantIncomeUI
{
    /// <summary>
    /// These are null until Layout has run, so nothing may use them before that.
    /// </summary>
    private Label headerText = null!;
    private Label rewardText = null!;
    private Button adsButton = null!;
    private Button gemsButton = null!;
    private Label gemsPriceText = null!;

    protected override UiNode Layout() =>
        Dialog("id_income_title", out closeButton,
            Row(Space.Wide,
                Stack(Rays(Theme.Gold.WithAlpha(0.5f), 420), Glow(Theme.Gold.WithAlpha(0.6f), 400), Icon("icons/nav/Income", 250))
                    .Wide(320),
                Column(
                        Parchment(Text(out headerText, Style.Ink)),
                        Inset(Text(out rewardText, Style.Title with { LineHeight = 1.6f })))
                    .Wide(600)),
            Row(Space.Wide,
                VideoButton.Build(out adsButton),
                Button(out gemsButton, ButtonKind.Price, Text(out gemsPriceText, Style.Heading)).Named(nameof(gemsButton))));
}
