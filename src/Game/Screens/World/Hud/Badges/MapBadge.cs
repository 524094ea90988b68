using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud.Badges;

/// <summary>The look that the badges at the map's right edge share: a round picture over a short text.</summary>
public static class MapBadge
{
    public static TextStyle CaptionStyle => Style.Small with { Wraps = false };

    public static UiNode Build(string name, out Button button, out Image icon, params IEnumerable<Node> captions) =>
        Box(Icon("ui/buttons/Round", 112).At(Anchor.Top).Containing(Icon(out icon, 84)), Chip(captions).At(Anchor.Bottom))
            .Sized(144, 136)
            .Clickable(out button, name);
}
