using System.Runtime.CompilerServices;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

public static partial class Kit
{
    /// <summary>The height that figures are drawn to, in their own units.</summary>
    private const float FigureHeight = 400;

    /// <summary>A term's text, which follows the language.</summary>
    public static UiNode Text(string term, TextStyle? style = null) => Text(term, out _, style, term);

    public static UiNode Text(
        string term, out Label label, TextStyle? style = null, [CallerArgumentExpression(nameof(label))] string name = "") =>
        new UiNode(NameFrom(name)).With(label = new Label(style ?? Style.Label) { Term = term });

    /// <summary>A text that is filled in later.</summary>
    public static UiNode Text(out Label label, TextStyle? style = null, [CallerArgumentExpression(nameof(label))] string name = "") =>
        new UiNode(NameFrom(name)).With(label = new Label(style ?? Style.Label));

    /// <summary>A text that is not a term: a number, a sign, something already translated.</summary>
    public static UiNode Words(string text, TextStyle? style = null) =>
        new UiNode("Words").With(new Label(style ?? Style.Label) { Text = text });

    /// <summary>A picture kept in shape inside a square.</summary>
    public static UiNode Icon(string address, float size = 64) => Icon(address, out _, size, "Icon");

    public static UiNode Icon(string address, out Image image, float size = 64, [CallerArgumentExpression(nameof(image))] string name = "")
    {
        UiNode node = Icon(out image, size, name);
        image.Picture = Picture.At(address);
        return node;
    }

    /// <summary>An icon whose picture is filled in later; it shows nothing until then.</summary>
    public static UiNode Icon(out Image image, float size = 64, [CallerArgumentExpression(nameof(image))] string name = "") =>
        new UiNode(NameFrom(name)).With(image = new Image { Fit = ImageFit.Contain }).Sized(size);

    /// <summary>A picture cropped to cover whatever room it is given.</summary>
    public static UiNode Art(string address) => new UiNode("Art").With(new Image(Picture.At(address)) { Fit = ImageFit.Cover });

    public static UiNode Art(out Image image, [CallerArgumentExpression(nameof(image))] string name = "") =>
        new UiNode(NameFrom(name)).With(image = new Image { Fit = ImageFit.Cover });

    /// <summary>An idling figure from assets/figures, standing on the bottom of a node of that height.</summary>
    public static UiNode Figure(string name, out Figure figure, float height = 440)
    {
        figure = new Figure(Skeleton.At($"figures/{name}"), height / FigureHeight);
        figure.Play("Idle");
        return Box(new UiNode("Feet").With(figure).At(Anchor.Bottom)).Named(name).Sized(height * 0.8f, height);
    }

    /// <summary>A rectangle of plain colour.</summary>
    public static UiNode Swatch(Color color, float cornerRadius = 0) =>
        new UiNode("Swatch").With(new Image(color) { CornerRadius = cornerRadius });

    public static UiNode Divider() => new UiNode("Divider").With(new Image(Picture.At("ui/Divider"))).Tall(20);

    /// <summary>A soft light to put behind something; it takes no room.</summary>
    public static UiNode Glow(Color color, float size) => Icon("ui/Glow", size).Named("Glow").Tinted(color).At(Anchor.Center);

    /// <summary>Slowly turning rays to put behind a prize; they take no room.</summary>
    public static UiNode Rays(Color color, float size) =>
        Icon("ui/Rays", size).Named("Rays").Tinted(color).At(Anchor.Center).With(new Spin(degreesPerSecond: -14));

    /// <summary>A glowing line around its parent, for what is chosen.</summary>
    public static UiNode Selection() => new UiNode("Selection").With(Sliced("Selection", 40)).Fill(-14);
}
