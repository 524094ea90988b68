using System.Runtime.CompilerServices;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

public static partial class Kit
{
    /// <summary>An icon and an amount.</summary>
    public static UiNode Price(out PriceTag tag, TextStyle? style = null, [CallerArgumentExpression(nameof(tag))] string name = "")
    {
        style ??= Style.Label;
        return Row(Space.Tight, Icon(out Image icon, style.Size * 1.5f), Text(out Label amount, style with { Wraps = false }))
            .Named(NameFrom(name))
            .With(tag = new PriceTag(icon, amount))
            .Hug();
    }

    /// <summary>A red exclamation mark on its parent's top-right corner.</summary>
    public static UiNode Badge() => BadgeAround(Words("!", BadgeStyle)).Named("Badge");

    /// <summary>A red number on its parent's top-right corner, hidden while the count is 0.</summary>
    public static UiNode Badge(out Counter counter, [CallerArgumentExpression(nameof(counter))] string name = "") =>
        BadgeAround(Text(out Label number, BadgeStyle)).Named(NameFrom(name)).With(counter = new Counter(number)).Hidden();

    /// <summary>A green arrow on its parent's top-left corner: this can be improved.</summary>
    public static UiNode UpBadge() => Icon("ui/UpBadge", 44).Named("UpBadge").CenteredAt(Anchor.TopLeft, 10, -10);

    /// <summary>A level on a shield: blue, or red for an enemy.</summary>
    public static UiNode LevelShield(
        out Label level, float size = 64, bool isHostile = false, [CallerArgumentExpression(nameof(level))] string name = "") =>
        Icon(isHostile ? "ui/shields/Red" : "ui/shields/Blue", size)
            .Named("LevelShield")
            .Containing(Text(out level, Style.Label with { Size = size * 0.42f, Wraps = false }, name)
                .Fill(size * 0.16f)
                .Moved(0, size * 0.02f));

    public static UiNode Stars(out StarRow stars, int count = 5, float size = 40) =>
        Row(Space.None, Enumerable.Range(0, count).Select(_ => Icon("ui/StarEmpty", size)))
            .Named("Stars")
            .With(stars = new StarRow())
            .Hug();

    /// <summary>An item on a tile of its rarity's colour, with an amount in the corner.</summary>
    public static UiNode Cell(out RarityCell cell, float size = 128, [CallerArgumentExpression(nameof(cell))] string name = "") =>
        CellAround(Icon(out Image icon, size * 0.74f).Moved(0, size * 0.02f), icon, out cell, size).Named(NameFrom(name));

    /// <summary>A cell whose picture fills the rim: a face, a skill's art.</summary>
    public static UiNode Portrait(out RarityCell cell, float size = 144, [CallerArgumentExpression(nameof(cell))] string name = "")
    {
        var margin = new Edges(size * 0.06f, size * 0.06f, size * 0.06f, size * 0.08f);
        return CellAround(Art(out Image face).Fill(margin), face, out cell, size).Named(NameFrom(name));
    }

    private static TextStyle BadgeStyle => new(24, Color.White) { Wraps = false };

    private static UiNode BadgeAround(UiNode text) =>
        Stack(text).With(Capped("Badge", 24)).Padded(11, 0).AtLeast(44).Tall(44).CenteredAt(Anchor.TopRight, -10, -10);

    private static UiNode CellAround(UiNode picture, Image icon, out RarityCell cell, float size)
    {
        var tile = new Image();
        var rim = new Image();
        TextStyle style = Style.Label with { Size = Math.Clamp(size * 0.22f, 20, 36), Alignment = Anchor.BottomRight, Wraps = false };
        return Box(picture, new UiNode("Rim").With(rim).Fill(), Text(out Label amount, style).Fill(new Edges(size * 0.11f, size * 0.09f)))
            .With(tile, cell = new RarityCell(tile, rim, icon, amount) { Rarity = 0 })
            .Sized(size);
    }
}
