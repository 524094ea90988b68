using System.Runtime.CompilerServices;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

public static partial class Kit
{
    private const float ButtonHeight = 92;

    private static TextStyle ButtonStyle => Style.Heading with { Color = Color.White, LineHeight = 1.05f };

    /// <summary>A button 92 high and as wide as its text needs, at least 240. <c>button.Caption()</c> is its label.</summary>
    public static UiNode Button(
        string term,
        out Button button,
        ButtonKind kind = ButtonKind.Confirm,
        [CallerArgumentExpression(nameof(button))] string name = "") =>
        Button(out button, kind, Text(term, ButtonStyle)).Named(NameFrom(name));

    /// <summary>A button around a row of anything. Name it yourself.</summary>
    public static UiNode Button(out Button button, ButtonKind kind, params IEnumerable<Node> children) =>
        Row(12, children)
            .Named("Button")
            .With(Capped($"buttons/{kind}", 32), button = new Button())
            .Padded(new Edges(26, 2, 26, 14))
            .AtLeast(240)
            .Tall(ButtonHeight)
            .Hug();

    /// <summary>A button with a caption and a price; without a term, the price alone.</summary>
    public static UiNode PriceButton(
        string? term,
        out PricedButton button,
        ButtonKind kind = ButtonKind.Price,
        [CallerArgumentExpression(nameof(button))] string name = "")
    {
        UiNode price = Price(out PriceTag tag, ButtonStyle with { Size = 32 });
        var well = new Image(Theme.Night.WithAlpha(0.3f)) { CornerRadius = 14 };
        UiNode node = term == null
            ? Button(out Button face, kind, price)
            : Button(out face, kind, Text(term, ButtonStyle), price.With(well).Padded(12, 3));
        return node.Named(NameFrom(name)).With(button = new PricedButton(face, tag));
    }

    /// <summary>A square button with a sign: one of <see cref="Glyphs"/> or any icon.</summary>
    public static UiNode IconButton(
        string icon,
        out Button button,
        ButtonKind kind = ButtonKind.Blue,
        float size = 80,
        [CallerArgumentExpression(nameof(button))] string name = "") =>
        Box(Icon(icon, size * 0.62f).Moved(0, size * 0.075f))
            .Named(NameFrom(name))
            .With(Capped($"buttons/{kind}", 32), button = new Button())
            .Sized(size, size * 1.06f);

    /// <summary>An icon in a brass ring.</summary>
    public static UiNode RoundButton(
        string icon, out Button button, float size = 112, [CallerArgumentExpression(nameof(button))] string name = "") =>
        Icon("ui/buttons/Round", size).Named(NameFrom(name)).With(button = new Button()).Containing(Icon(icon, size * 0.7f).Moved(0, 1));

    /// <summary>The red cross, named "Close".</summary>
    public static UiNode CloseButton(out Button button) => IconButton(Glyphs.Close, out button, ButtonKind.Danger, 76, "Close");

    /// <summary>A page's back arrow, also named "Close".</summary>
    public static UiNode BackButton(out Button button) => IconButton(Glyphs.Back, out button, ButtonKind.Blue, 86, "Close");

    /// <summary>An invisible button over the whole parent: "tap to continue".</summary>
    public static UiNode TapArea(out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
        new UiNode(NameFrom(name)).With(button = new Button { HasLooks = false }).Fill();

    /// <summary>Makes any node a button, such as a card or a cell.</summary>
    public static UiNode Clickable(this UiNode node, out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
        node.Named(NameFrom(name)).With(button = new Button { GreysWhenDisabled = false });

    /// <summary>The first label on a button.</summary>
    public static Label Caption(this Button button) =>
        button.Node.GetInChildren<Label>() ?? throw new InvalidOperationException($"{button.Node.Path} has no caption.");

    /// <summary>Gives a kit button the colour of another kind.</summary>
    public static void SetKind(this Button button, ButtonKind kind) =>
        button.Node.Require<Image>().Picture = Picture.At($"ui/buttons/{kind}");
}
