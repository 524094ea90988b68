using Hearthmarch.Engine.Text;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    public static readonly Color Cream = Color.Hex("#fff8e4");
    public static readonly Color Gold = Color.Hex("#ffd875");
    public static readonly Color Brass = Color.Hex("#e2ae4e");
    public static readonly Color Mist = Color.Hex("#b4c6ec");
    public static readonly Color Slate = Color.Hex("#3a4f78");
    public static readonly Color Night = Color.Hex("#0b1020");
    public static readonly Color Stroke = Color.Hex("#1c1630");
    public static readonly Color Good = Color.Hex("#9ae858");
    public static readonly Color Warning = Color.Hex("#ffb52e");
    public static readonly Color Bad = Color.Hex("#ff7a66");
    public static readonly Color Link = Color.Hex("#7fd0ff");

    // For writing on parchment.
    public static readonly Color Ink = Color.Hex("#5a3a20");
    public static readonly Color DarkInk = Color.Hex("#3a2210");
    public static readonly Color GoodInk = Color.Hex("#26761f");
    public static readonly Color BadInk = Color.Hex("#b3262c");

    private static readonly (string Name, Color Color)[] Rarities =
    [
        ("Common", Color.Hex("#b4bcca")),
        ("Uncommon", Color.Hex("#5cbf48")),
        ("Rare", Color.Hex("#3c96ee")),
        ("Epic", Color.Hex("#a556e6")),
        ("Legendary", Color.Hex("#ffb52e")),
    ];

    public static Color RarityColor(int rarity) => Rarities[rarity].Color;

    /// <summary>The rimmed tile behind an item or portrait.</summary>
    public static Picture RarityCell(int rarity) => Picture.At($"ui/cells/{Rarities[rarity].Name}");

    /// <summary>The tile's rim alone, to lay over a picture.</summary>
    public static Picture RarityRim(int rarity) => Picture.At($"ui/rims/{Rarities[rarity].Name}");
}

/// <summary>Gaps and margins.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tight = 8;
    public const float Normal = 16;
    public const float Wide = 32;
    public const float Huge = 56;

    /// <summary>The strip at the top of the screen that the currency bar and a page's title use.</summary>
    public const float TopBar = 124;

    /// <summary>The strip at the bottom of the screen that the map's navigation bar uses.</summary>
    public const float NavigationBar = 150;
}

/// <summary>The text styles. The ink ones are for parchment, the others for dark surfaces and pictures.</summary>
public static class Style
{
    public static readonly TextStyle Banner = Outlined(72, Theme.Gold);
    public static readonly TextStyle Title = Outlined(44, Theme.Cream);
    public static readonly TextStyle Heading = Outlined(34, Theme.Cream);
    public static readonly TextStyle Number = Outlined(36, Theme.Gold) with { Wraps = false };
    public static readonly TextStyle Label = Outlined(28, Color.White);
    public static readonly TextStyle Small = Outlined(22, Color.White);
    public static readonly TextStyle Body = new(28, Theme.Cream) { Weight = FontWeight.SemiBold, LineHeight = 1.3f };
    public static readonly TextStyle Caption = new(23, Theme.Mist) { Weight = FontWeight.SemiBold };
    public static readonly TextStyle InkHeading = new(32, Theme.DarkInk);
    public static readonly TextStyle Ink = Body with { Color = Theme.Ink };
    public static readonly TextStyle InkSmall = Caption with { Color = Theme.Ink };

    private static TextStyle Outlined(float size, Color color) => new(size, color) { Outline = Theme.Stroke };
}

/// <summary>The colours that ribbons and bars come in.</summary>
public enum Hue
{
    Red,
    Blue,
    Green,
    Gold,
    Purple,
}

public enum ButtonKind
{
    /// <summary>Green: the thing to do next.</summary>
    Confirm,

    /// <summary>Amber: costs something.</summary>
    Price,

    Blue,

    /// <summary>Red: closes, cancels or gives up.</summary>
    Danger,

    /// <summary>Slate: of little importance.</summary>
    Plain,
}
