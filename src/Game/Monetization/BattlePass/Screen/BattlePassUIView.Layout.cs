/*
 * Lays out the screen in two plates: the season's picture, timer and purchase state at the side,
 * and the scrolling track over a free and a premium lane. It only creates the controls and leaves
 * the track empty; the other half of the class fills them when the screen is shown. The timer is
 * the exception, as its ticker calls ShowTimeLeft by itself every UpdateFrequency seconds.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.BattlePass.Screen;

public sealed partial class BattlePassUIView
{
    private static readonly Color PremiumShade = Theme.RarityColor((int)Rarity.Epic).WithAlpha(0.3f);

    /// <summary>
    /// Holds the season's decoration, which each Show replaces.
    /// </summary>
    private UiNode effectsRoot = null!;
    private Label headerText = null!;
    private Label timerText = null!;
    private Button purchaseButton = null!;
    /// <summary>
    /// Takes turns with purchaseButton: one is active before the purchase and the other after it.
    /// </summary>
    private UiNode premUnlockedStateGO = null!;
    private ScrollView track = null!;

    protected override UiNode Layout() =>
        Page("id_pass_title", out closeButton, backdrop: null,
            Row(24,
                    Plate(
                            Box(
                                    Overlay().Named("Season").Masked(16).Out(out effectsRoot),
                                    Pill(Icon("icons/misc/Clock", 44), Text(out timerText, Style.Label with { Wraps = false }))
                                        .With(new Ticker(UpdateFrequency, ShowTimeLeft))
                                        .At(Anchor.Bottom, 0, 12))
                                .Grow(),
                            Text(out headerText, Style.Heading with { Color = Theme.Gold, Wraps = false }),
                            Text("id_pass_how", Style.Caption),
                            Button("id_pass_unlock", out purchaseButton, ButtonKind.Price),
                            Pill(Icon("icons/misc/Check", 44), Text("id_pass_unlocked", Style.Label with { Wraps = false }))
                                .Out(out premUnlockedStateGO))
                        .Wide(470),
                    Plate(
                            Lane("id_pass_free", Theme.Night.WithAlpha(0.4f), Color.White).Along(Anchor.Top).Tall(316).Moved(0, -14),
                            Lane("id_pass_premium", PremiumShade, Theme.Gold).Along(Anchor.Bottom).Tall(316).Moved(0, 18),
                            Track().Fill(new Edges(84, 12, 14, 16)))
                        .Grow())
                .Grow());

    /// <summary>
    /// One tinted band with its caption turned by 90 degrees at the left end. The track's left
    /// margin of 84 leaves room for it.
    /// </summary>
    private static UiNode Lane(string term, Color shade, Color ink)
    {
        UiNode caption = Text(term, Style.Heading with { Color = ink, Wraps = false }).Sized(280, 56).CenteredAt(Anchor.Left, 52, 0);
        caption.Rotation = 90;
        return Box(Swatch(shade, 16).Fill(new Edges(14, 0)), caption);
    }

    private UiNode Track()
    {
        UiNode node = ScrollRow(out track);
        // Rows must touch: each bar reaches into the next row, and CalculateContentOffset
        // multiplies the row width without any gap.
        track.Content.Spaced(Space.None);

        // The last tiers can come to the middle of the view too.
        track.Overrun = 0.5f;
        return node;
    }
}
