/*
 * Builds the icon of a dragged hero: a glow, a round frame, the face, and two corner markers of
 * which one is shown at a time. The component travels on the returned node, and
 * StartBattleButtonComponent fetches it from there with Require.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.Opening;

public sealed partial class CharacterRepositionUIObject
{
    /// <summary>
    /// Half of it, 54, is the mask's corner radius, which cuts the square face to a circle.
    /// </summary>
    private const float FaceSize = 108;

    public static UiNode Build()
    {
        var icon = new CharacterRepositionUIObject();
        icon.rootRT = Box(
            Icon("ui/Glow", out icon.glow, 280).Tinted(Theme.Good),
            Icon("ui/buttons/Round", 132),
            Box(Icon(out icon.characterIconImage, FaceSize)).Sized(FaceSize).Masked(FaceSize / 2),
            Marker(Glyphs.Check, Color.Hex("#4fb432")).Named("Valid").Out(out icon.validObject),
            Marker(Glyphs.Close, Color.Hex("#e0403a")).Named("Invalid").Out(out icon.invalidObject));
        // The bottom pivot makes the icon stand on the point given to SetPosition instead of being
        // centred on it.
        return icon.rootRT.Named("DraggedHero").Sized(132).At(Anchor.BottomLeft).Pivoted(Anchor.Bottom).With(icon);
    }

    private static UiNode Marker(string glyph, Color color) =>
        Swatch(Theme.Stroke, 27).Sized(54).Containing(Swatch(color, 23).Fill(4), Icon(glyph, 32)).CenteredAt(Anchor.TopRight, -12, -14);
}
