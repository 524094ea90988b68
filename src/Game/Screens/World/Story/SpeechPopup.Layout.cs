/*
 * Builds the dialogue screen: a shade, a tap area, two heads, the text bubble and the hold-to-skip
 * pill. On the way the out parameters hand over the pieces from which SpeechView and
 * SkipAllButtonComponent are made. Both are stored in fields that OnCreated and Show use, so
 * Layout has to run before either.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Story;

public sealed partial class SpeechPopup
{
    private const float HeadSize = 400;

    protected override float BackdropDim => 0.5f;

    /// <summary>
    /// The order in [left, right] sets the turns: SpeechView gives cues 0, 2 and 4 to the left
    /// head, 1, 3 and 5 to the right one.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            new UiNode("Shade").With(new Image(Picture.At("ui/SpeechShade"))).Along(Anchor.Bottom).Tall(460),
            TapArea(out var skipForwardButton),
            Head(out var left, Hue.Blue).At(Anchor.BottomLeft, 50, 84),
            Head(out var right, Hue.Red, facesLeft: true).At(Anchor.BottomRight, -50, 84),
            Bubble(
                    Text(out var bubbleText, Style.Ink with { Size = 36 }).Grow(),
                    Icon(Glyphs.Forward, 40).Tinted(Theme.Gold).At(Anchor.BottomRight, -26, 22))
                .Padded(48, 30)
                .Sized(900, 270)
                .At(Anchor.Bottom)
                .Out(out var bubble),
            Pill(
                    Text("id_speech_hold_to_skip", Style.Small),
                    Bar(out var holdBar, Hue.Gold).Sized(130, 26))
                .Named("SkipAll")
                .Padded(30, 0)
                .Blocking()
                .Fading(out var skipFade)
                .At(Anchor.TopRight, -40, -130)
                .With(skipAllButtonComponent = new SkipAllButtonComponent(holdBar, skipFade)))
        .With(speechView = new SpeechView([left, right], bubbleText, bubble, skipForwardButton));

    /// <summary>
    /// Wraps a portrait and its name ribbon in one SpeechPortraitComponent. The scaling item sits
    /// on the box and so covers picture and ribbon together, while the shade goes on the picture's
    /// node alone and leaves the name to nameFade.
    /// </summary>
    private static UiNode Head(out SpeechPortraitComponent head, Hue hue, bool facesLeft = false)
    {
        var whole = new ScalableItem { animOutValue = 1, animInValue = 0.86f, animInTime = 0.25f, animOutTime = 0.25f };
        var node =
            Box(
                    Portrait(out var portrait, HeadSize).At(Anchor.Bottom),
                    Ribbon(out var name, hue).Wide(HeadSize + 50).At(Anchor.Bottom).Fading(out var nameFade).Out(out var nameLabel))
                .Sized(HeadSize, HeadSize).With(whole);
        portrait.Show(null, (int)(facesLeft ? Rarity.Epic : Rarity.Rare));
        // Only the icon is mirrored; turning the whole box would turn the name around too.
        portrait.Icon.Node.Mirrored = facesLeft;
        var shade = new ShadableImage { animInValue = 1, animOutValue = 0.5f, animInTime = 0.25f, animOutTime = 0.25f };
        portrait.Icon.Node.Add(shade);
        return node.With(head = new SpeechPortraitComponent(shade, whole, nameFade, name, nameLabel));
    }
}
