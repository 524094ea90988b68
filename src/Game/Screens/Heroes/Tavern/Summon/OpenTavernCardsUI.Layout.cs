/*
 * Lays out the summon screen: a light effect, places for the cards, and the controls at the bottom
 * edge. A single card goes to oneCardRoot, and ten are split between the upper and lower rows.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

public sealed partial class OpenTavernCardsUI
{
    private UiNode oneCardRoot = null!;
    private UiNode upperRow = null!;
    private UiNode lowerRow = null!;
    /// <summary>
    /// This group and activeButtonsCG share the bottom of the screen, so the other part of the
    /// class fades in the second only after hiding the first.
    /// </summary>
    private FadeGroup revealButtonCG = null!;
    private FadeGroup activeButtonsCG = null!;
    private Button revealAllButton = null!;
    private Button summonMoreButton = null!;

    protected override float BackdropDim => 0.92f;

    protected override UiNode Layout() =>
        Overlay(
            Box(Rays(Theme.Gold.WithAlpha(0.16f), 1700), Glow(Theme.Gold.WithAlpha(0.25f), 1400)).At(Anchor.Center, 0, 70),
            Row().At(Anchor.Center, 0, 70).Out(out oneCardRoot),
            Column(36, Row(40).Out(out upperRow), Row(40).Out(out lowerRow)).At(Anchor.Center, 0, 80),
            Column(Space.Tight, Text("id_summon_tap_tip", Style.Body), Button("id_summon_reveal_all", out revealAllButton, ButtonKind.Blue))
                .At(Anchor.Bottom, 0, 36)
                .Fading(out revealButtonCG),
            Row(Button("id_summon_more", out summonMoreButton)).At(Anchor.Bottom, 0, 50).Fading(out activeButtonsCG),
            CloseButton(out closeButton).At(Anchor.TopRight, -24, -20));
}
