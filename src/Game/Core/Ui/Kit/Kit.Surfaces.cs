using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

public static partial class Kit
{
    private const float PageMargin = 48;

    /// <summary>A centred panel under a title ribbon, with a close button. It is as large as its column of children.</summary>
    public static UiNode Dialog(string title, out Button close, params IEnumerable<Node> children) =>
        Dialog(title, children).Containing(CornerClose(out close));

    /// <summary>A dialog whose title is filled in later.</summary>
    public static UiNode Dialog(out Label title, out Button close, params IEnumerable<Node> children) =>
        TitledPanel(Ribbon(out title), children).Containing(CornerClose(out close));

    /// <summary>A dialog that only its own buttons close.</summary>
    public static UiNode Dialog(string title, params IEnumerable<Node> children) => TitledPanel(Ribbon(title), children);

    public static UiNode Dialog(out Label title, params IEnumerable<Node> children) => TitledPanel(Ribbon(out title), children);

    /// <summary>
    /// A whole screen with a back button and a title. Its children form a column, the node "Body", between the currency bar and
    /// the navigation bar: 1824 by 790. Without a backdrop's address it has a plain wall.
    /// </summary>
    public static UiNode Page(string title, out Button close, string? backdrop, params IEnumerable<Node> children) =>
        Overlay(
            Backdrop(backdrop ?? "ui/Wall"),
            new UiNode("Shade").With(new Image(Picture.At("ui/Shade"))).Along(Anchor.Top).Tall(190),
            Column(children).Named("Body").Fill(new Edges(PageMargin, Space.TopBar, PageMargin, Space.NavigationBar + Space.Normal)),
            Row(Space.Normal, BackButton(out close), Text(title, Style.Title with { Wraps = false }).Named("Title"))
                .AtMost(530)
                .At(Anchor.TopLeft, 24, -16))
            .Named("Page");

    /// <summary>A picture over the whole parent that stops the pointer.</summary>
    public static UiNode Backdrop(string address) =>
        new UiNode("Backdrop").With(new Image(Picture.At(address)) { Fit = ImageFit.Cover, IsOpaque = true }).Fill().Blocking();

    /// <summary>Darkens the whole parent and stops the pointer.</summary>
    public static UiNode Dim(float opacity = 0.7f) => Swatch(Theme.Night.WithAlpha(opacity)).Named("Dim").Fill().Blocking();

    /// <summary>A column in the heavy brass frame with corner pieces.</summary>
    public static UiNode Panel(params IEnumerable<Node> children) => Surface("Panel", 66, new Edges(40, 38, 40, 42), children).Blocking();

    /// <summary>A column in a thin brass frame, for HUDs and small panels.</summary>
    public static UiNode Plate(params IEnumerable<Node> children) => Surface("Plate", 28, new Edges(24, 20, 24, 24), children).Blocking();

    /// <summary>A column on a raised slate tile: an entry of a list.</summary>
    public static UiNode Card(params IEnumerable<Node> children) => Surface("Card", 26, new Edges(20, 16, 20, 24), children);

    /// <summary>A column on paper; write on it in the ink styles.</summary>
    public static UiNode Parchment(params IEnumerable<Node> children) => Surface("Parchment", 30, new Edges(30, 24), children);

    /// <summary>A column in a dark well.</summary>
    public static UiNode Inset(params IEnumerable<Node> children) => Surface("Inset", 26, Space.Normal, children);

    /// <summary>A column in a pale speech bubble; write on it in the ink styles.</summary>
    public static UiNode Bubble(params IEnumerable<Node> children) => Surface("Bubble", 32, new Edges(30, 22, 30, 28), children);

    /// <summary>A row in a brass capsule, 60 high: a balance, a timer, a place's name.</summary>
    public static UiNode Pill(params IEnumerable<Node> children) =>
        Row(Space.Tight, children).Named("Pill").With(Capped("Pill", 34)).Padded(new Edges(24, 0, 24, 4)).Tall(60).Hug();

    /// <summary>A row in a small dark capsule, 40 high: a count, a short status.</summary>
    public static UiNode Chip(params IEnumerable<Node> children) =>
        Row(Space.Tight, children).Named("Chip").With(Capped("Tag", 23)).Padded(14, 0).AtLeast(48).Tall(40).Hug();

    /// <summary>A row on a dark strip that fades out at both ends, to keep text readable over a picture.</summary>
    public static UiNode Band(params IEnumerable<Node> children) =>
        Row(children).Named("Band").With(new Image(Picture.At("ui/Band"))).Padded(110, 12);

    public static UiNode Ribbon(string term, Hue hue = Hue.Red) => RibbonAround(Text(term, RibbonStyle), hue);

    public static UiNode Ribbon(out Label label, Hue hue = Hue.Red) => RibbonAround(Text(out label, RibbonStyle), hue);

    private static TextStyle RibbonStyle => Style.Title with { Size = 40, Wraps = false };

    private static UiNode RibbonAround(UiNode text, Hue hue) =>
        Stack(text.Named("Title"))
            .Named("Ribbon")
            .With(Capped($"ribbons/{hue}", 92))
            .Padded(new Edges(96, 8, 96, 26))
            .AtLeast(420)
            .Tall(96)
            .Hug();

    private static UiNode TitledPanel(UiNode ribbon, IEnumerable<Node> children) =>
        Panel(children)
            .Named("Dialog")
            .Padded(new Edges(48, 84, 48, 48))
            .Spaced(24)
            .AtLeast(760, 320)
            .AtMost(1760)
            .At(Anchor.Center, 0, -16)
            .Containing(ribbon.AtMost(720).CenteredAt(Anchor.Top, 0, -16));

    private static UiNode CornerClose(out Button close) => CloseButton(out close).CenteredAt(Anchor.TopRight, -26, -26);

    private static UiNode Surface(string name, float slice, Edges padding, IEnumerable<Node> children) =>
        Column(children).Named(name).With(Sliced(name, slice)).Padded(padding);
}
