using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Text;

/// <summary>Shows a text, with the tags of <see cref="RichText"/>, in its node's rectangle. A fitted node takes the text's size.</summary>
public sealed partial class Label : UiVisual, ILayoutContent
{
    /// <summary>A paragraph asks for no more width than is easy to read, though it uses all that it is given.</summary>
    private const float ComfortableLineEms = 30;

    private readonly TextLayout layout;
    private TextStyle style;
    private string text = "";
    private string? term;
    private object?[] termValues = [];
    private Vector2? arrangedBox;

    public Label(TextStyle style)
    {
        this.style = style;
        layout = new TextLayout(style);
        Color = style.Color;
    }

    /// <summary>The text as written, tags included. Setting it forgets the term.</summary>
    public string Text
    {
        get => text;
        set
        {
            term = null;
            Show(value);
        }
    }

    /// <summary>A term whose text is shown, and shown anew when the language changes.</summary>
    public string? Term
    {
        get => term;
        set => SetTerm(value);
    }

    public TextStyle Style
    {
        get => style.Color == Color ? style : style with { Color = Color };
        set
        {
            (style, Color) = (value, value.Color);
            Parse();
        }
    }

    /// <summary>Shows angle brackets as they stand: for what a player wrote.</summary>
    public bool IsLiteral
    {
        get;
        set
        {
            field = value;
            Parse();
        }
    }

    /// <summary>The number of characters and icons, tags not counted.</summary>
    public int CharacterCount => layout.Length;

    /// <summary>How many characters are drawn, for typewriting. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width of the text when nothing makes it wrap.</summary>
    public float PreferredWidth => MathF.Ceiling(layout.Measure().X);

    /// <summary>Whether the text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => Arranged().Overflows;

    float ILayoutContent.PreferredWidth => style.Wraps ? MathF.Min(PreferredWidth, style.Size * ComfortableLineEms) : PreferredWidth;

    /// <summary>Shows a term's text with its placeholders filled.</summary>
    public void SetTerm(string? newTerm, params object?[] values)
    {
        (term, termValues) = (newTerm ?? "", values);
        Translate();
    }

    public float HeightFor(float width) => MathF.Ceiling(MathF.Max(layout.Measure(width).Y, style.Size * style.LineHeight));

    /// <summary>The link under a point of the screen, if there is one.</summary>
    public TextLink? LinkAt(Vector2 screenPoint) => Arranged().LinkAt((Node.ToLocal(screenPoint) - TopLeft) * new Vector2(1, -1));

    /// <summary>Where a character starts, from the rectangle's left edge; past the last one, where the text ends.</summary>
    internal float OffsetOf(int character)
    {
        ReadOnlySpan<Glyph> glyphs = Arranged().Glyphs;
        if (glyphs.IsEmpty)
        {
            return Node.Width * style.Alignment.ToPoint().X;
        }

        return character < glyphs.Length ? glyphs[character].Position.X : glyphs[^1].Position.X + glyphs[^1].Advance * layout.FontSize;
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChangedEvent += Translate;
        Translate();
        Node.InvalidateLayout();
    }

    protected override void OnDisabled()
    {
        Localization.LanguageChangedEvent -= Translate;
        DropRaster();
    }

    private Vector2 TopLeft => new(Node.Rect.X, Node.Rect.Top);

    private void Translate()
    {
        if (term != null)
        {
            Show(termValues.Length == 0 ? Localization.Translate(term) : Localization.Format(term, termValues));
        }
    }

    private void Show(string newText)
    {
        if (text != newText)
        {
            text = newText;
            Parse();
        }
    }

    private void Parse()
    {
        layout.Set(text, style, IsLiteral);
        arrangedBox = null;
        if (IsAttached)
        {
            Node.InvalidateLayout();
        }
    }

    private TextLayout Arranged()
    {
        if (arrangedBox != Node.Size)
        {
            arrangedBox = Node.Size;
            layout.Arrange(Node.Size);
            DropRaster();
        }

        return layout;
    }
}
