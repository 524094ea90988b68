using System.Runtime.CompilerServices;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

public static partial class Kit
{
    /// <summary>A progress bar, 36 high; set the slider's value from 0 to 1.</summary>
    public static UiNode Bar(out Slider slider, Hue hue = Hue.Blue, [CallerArgumentExpression(nameof(slider))] string name = "")
    {
        UiNode fill = new UiNode("Fill").With(Capped($"bars/{hue}", 13));
        return Box(Box(fill).Fill(3)).Named(NameFrom(name)).With(Capped("bars/Track", 17), slider = new Slider(fill)).AtLeast(160).Tall(36);
    }

    /// <summary>A progress bar with a text on it, such as "2 / 3".</summary>
    public static UiNode Bar(
        out Slider slider, out Label label, Hue hue = Hue.Blue, [CallerArgumentExpression(nameof(slider))] string name = "") =>
        Bar(out slider, hue, name).Containing(Text(out label, Style.Small with { Wraps = false, LineHeight = 1 }).Fill(new Edges(8, 0)));

    /// <summary>A row of tabs, each named after its term, with the first selected.</summary>
    public static UiNode Tabs(out TabBar bar, params IEnumerable<string> terms)
    {
        UiNode row = Row(Space.Tight, terms.Select(term => Tab(term, out _, term)).ToList()).Named("Tabs");
        return row.With(bar = new TabBar(row.GetAllInChildren<TabButton>()));
    }

    /// <summary>One tab, for a screen that keeps track of the selection itself.</summary>
    public static UiNode Tab(string term, out TabButton tab, [CallerArgumentExpression(nameof(tab))] string name = "")
    {
        Image face = Capped("tabs/Off", 26);
        var button = new Button();
        return Row(Space.Tight, Text(term, out Label caption))
            .Named(NameFrom(name))
            .With(face, button, tab = new TabButton(button, face, caption))
            .Padded(new Edges(28, 0, 28, 8))
            .AtLeast(200)
            .Tall(76);
    }

    public static UiNode Toggle(out ToggleSwitch toggle, [CallerArgumentExpression(nameof(toggle))] string name = "")
    {
        Image light = Capped("bars/Green", 13);
        var button = new Button();
        return Box(new UiNode("Light").With(light).Fill(4), Icon("ui/Knob", 68).Out(out UiNode knob))
            .Named(NameFrom(name))
            .With(Capped("bars/Track", 17), button, toggle = new ToggleSwitch(button, light, knob))
            .Sized(124, 54);
    }

    /// <summary>A line to type in, 72 high, showing a term while it is empty, and an icon at its end when it is given one.</summary>
    public static UiNode TextField(
        string? placeholder, out TextInput input, string? icon = null, [CallerArgumentExpression(nameof(input))] string name = "")
    {
        const float IconSize = 48, IconInset = 14;
        TextStyle style = Style.Body with { Size = 30, Alignment = Anchor.Left, Wraps = false, MinScale = 0.4f };
        var margin = icon == null ? new Edges(22, 4) : new Edges(22, 4, IconInset + IconSize + 8, 4);
        TextStyle faint = style with { Color = Theme.Mist.WithAlpha(0.6f) };
        UiNode field = Box(Text(placeholder ?? "", out Label hint, faint).Fill(margin), Text(out Label typed, style).Fill(margin))
            .Named(NameFrom(name))
            .With(Sliced("Inset", 26), input = new TextInput(typed, hint))
            .AtLeast(360)
            .Tall(72);
        return icon == null ? field : field.Containing(Icon(icon, IconSize).At(Anchor.Right, -IconInset));
    }

    /// <summary>A column that scrolls; put entries under <c>list.Content</c>. It takes the room left, or give it a height.</summary>
    public static UiNode ScrollList(out ScrollView list, params IEnumerable<Node> children) =>
        Scroller(out list, Column(12, children), ScrollDirection.Vertical);

    /// <summary>A row that scrolls sideways.</summary>
    public static UiNode ScrollRow(out ScrollView list, params IEnumerable<Node> children) =>
        Scroller(out list, Row(children), ScrollDirection.Horizontal).Grow(0);

    /// <summary>A grid that scrolls downwards.</summary>
    public static UiNode ScrollGrid(int columns, out ScrollView list, params IEnumerable<Node> children) =>
        Scroller(out list, Box(children).With(new GridLayout(columns) { Gap = Space.Normal }), ScrollDirection.Vertical);

    private static UiNode Scroller(out ScrollView list, UiNode content, ScrollDirection direction)
    {
        // The padding keeps badges and a hovered entry clear of the mask.
        list = new ScrollView(content.Named("Content").Padded(Space.Normal), direction);
        return Box(content, Swatch(Theme.Brass.WithAlpha(0.75f), 3).With(new ScrollThumb(list)))
            .Named("Scroll")
            .With(list)
            .Masked()
            .AtLeast(direction == ScrollDirection.Horizontal ? 400 : 0, direction == ScrollDirection.Vertical ? 300 : 0)
            .Grow();
    }
}
