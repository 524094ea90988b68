/*
 * Builds the overlay's tree and hands its nodes to the fields that the rest of the class switches,
 * tweens and parents the hand to. The blockers, the bubble and the tap area start hidden and come
 * on later through the switches or ShowTextBlock. The tap area is listed after the bubble because
 * it has to lie over it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Tutorial.Guidance;

public sealed partial class TutorialUI
{
    protected override UiNode Layout()
    {
        // The dark image is not hidden but starts at alpha 0, so ShowBlocker only has to fade it,
        // while the separate "Blocker" node is what gets switched on and off.
        UiNode root = Overlay(
            Overlay().Named("Dark").With(darkBackgroundImageElement = new Image(Theme.Night.WithAlpha(0))),
            HudBlocker(Anchor.Top, Space.TopBar).Out(out mapHudAdditionalTopBlocker),
            HudBlocker(Anchor.Bottom, Space.NavigationBar).Out(out mapHudAdditionalBottomBlocker),
            Overlay().Named("Blocker").Blocking().Hidden().Out(out blockerElement),
            Bubble(
                Row(Space.Normal,
                    Icon("portraits/Henrick", 128),
                    Column(Space.Tight,
                        Text(out textBlockText, Style.Ink with { Size = 30 }).Aligned(Anchor.Left).Grow(),
                        Row(Space.Wide,
                                Hint("id_tutorial_click_to_continue").Fading(out var nextFade).Hidden().Out(out tapToNextStepText),
                                Hint("id_tutorial_click_to_close").Fading(out tapToCloseFade))
                            .Aligned(Anchor.Right))
                        .Wide(780)))
                .CenteredAt(Anchor.Bottom)
                .Clickable(out var speechBubble)
                .Hidden()
                .Out(out textBlockRT),
            TapArea(out var continueButton)
                .With(new BackgroundButtonComponent(continueButton, nextFade))
                .Hidden()
                .Out(out backgroundButtonGO),
            Overlay().Named("Swipes").Out(out defaultScreenParent));

        speechBubble.HasLooks = false;
        // A click on the bubble only hides the text; it reports no action, so the lesson's current
        // step goes on waiting.
        speechBubble.OnClick(OnSpeechBubbleCloseClickedHandler);
        return root;
    }

    /// <summary>
    /// The side also makes the name, so Anchor.Top gives "TopBlocker".
    /// </summary>
    private static UiNode HudBlocker(Anchor side, float height) => Box().Named($"{side}Blocker").Along(side).Tall(height).Blocking().Hidden();

    private static UiNode Hint(string term) => Text(term, Style.InkSmall with { Size = 21, Color = Theme.GoodInk }).Aligned(Anchor.Right);
}
