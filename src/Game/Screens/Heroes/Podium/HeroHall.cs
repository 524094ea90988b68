using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Podium;

/// <summary>The layout that an owned and a locked hero's screens share: the hero on the left, a panel on the right.</summary>
internal static class HeroHall
{
    /// <summary>Where the hero stands, from the middle of the screen.</summary>
    public static readonly Vector2 Feet = new(-440, -270);

    public static UiNode Page(out Button close, out PodiumView heroView, params IEnumerable<Node> children)
    {
        UiNode page = Kit.Page("id_nav_heroes", out close, "backdrops/Podium", []);
        page.AddChild(PodiumView.Build(out heroView, Feet, hasBackground: true)).SiblingIndex = 1;
        return page.Containing(children);
    }

    /// <summary>Puts the node's centre at an offset from the hero's feet.</summary>
    public static UiNode ByHero(this UiNode node, float x, float y) => node.At(Anchor.Center, Feet.X + x, Feet.Y + y);

    public static UiNode NamePlate(out Label name, out Image classIcon) => NamePlate(out name, out classIcon, out _);

    /// <param name="plate">The ribbon itself, for a screen that tints it.</param>
    public static UiNode NamePlate(out Label name, out Image classIcon, out Image plate)
    {
        UiNode ribbon = Ribbon(out name).AtLeast(520).AtMost(620).ByHero(0, -78)
            .Containing(Icon(out classIcon, 84).CenteredAt(Anchor.Left, 44, 8));
        plate = ribbon.Require<Image>();
        return ribbon;
    }

    public static UiNode SidePanel(params IEnumerable<Node> children) =>
        Panel(children).Padded(new Edges(34, 28, 34, 34)).Spaced(10).Sized(860, 812).At(Anchor.TopRight, -24, -Space.TopBar);
}
