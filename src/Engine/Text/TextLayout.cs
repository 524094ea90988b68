using System.Runtime.InteropServices;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Text;

/// <summary>A text broken into lines and placed in a box. Positions count from the box's top left, y downwards.</summary>
public sealed class TextLayout(TextStyle style)
{
    private const float Tolerance = 0.5f;
    private const float ShrinkStep = 0.04f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];

    public TextStyle Style { get; private set; } = style;

    /// <summary>The number of characters and icons, tags not counted.</summary>
    public int Length => glyphs.Count;

    /// <summary>The size that the last <see cref="Arrange"/> settled on.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether the text did not fit its box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Set(string text, TextStyle style, bool isLiteral = false)
    {
        Style = style;
        RichText.Parse(text, isLiteral, style.Weight, glyphs);
    }

    /// <summary>The room that the text wants when it may be this wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => Fit(new Vector2(maxWidth, float.PositiveInfinity)).Extent;

    public void Arrange(Vector2 box)
    {
        (FontSize, Vector2 extent) = Fit(box);
        Overflows = !Fits(extent, box);
        LineCount = lines.Count;

        Vector2 alignment = Style.Alignment.ToPoint();
        float lineHeight = FontSize * Style.LineHeight;
        float baseline = (box.Y - extent.Y) * (1 - alignment.Y) + (lineHeight + FontSize * Typeface.CapHeight) / 2;
        Span<Glyph> all = CollectionsMarshal.AsSpan(glyphs);
        foreach (Line line in lines)
        {
            float x = (box.X - line.Width * FontSize) * alignment.X;
            foreach (ref Glyph glyph in all[line.Start..line.End])
            {
                glyph.Position = new Vector2(x, baseline);
                x += glyph.Advance * FontSize;
            }

            baseline += lineHeight;
        }
    }

    /// <summary>The link at a point of the arranged text, if there is one.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        foreach (Glyph glyph in Glyphs)
        {
            Vector2 offset = (point - glyph.Position) / FontSize;
            bool isOnLine = MathF.Abs(offset.Y + Typeface.CapHeight / 2) <= Style.LineHeight / 2;
            if (glyph.Link is { } id && isOnLine && offset.X >= 0 && offset.X <= glyph.Advance)
            {
                // The glyphs of one link share its id string, which tells two links to the same id apart.
                IEnumerable<Glyph> words = glyphs.Where(other => ReferenceEquals(other.Link, id));
                return new TextLink(id, string.Concat(words.Select(other => char.ConvertFromUtf32(other.Character))));
            }
        }

        return null;
    }

    private static bool Fits(Vector2 extent, Vector2 box) => extent.X <= box.X + Tolerance && extent.Y <= box.Y + Tolerance;

    /// <summary>Finds the largest size that fits. Words are split only when shrinking did not help.</summary>
    private (float Size, Vector2 Extent) Fit(Vector2 box)
    {
        for (float scale = 1; scale > Style.MinScale; scale -= ShrinkStep)
        {
            Vector2 extent = BreakLines(Style.Size * scale, box.X, splitsWords: false);
            if (Fits(extent, box))
            {
                return (Style.Size * scale, extent);
            }
        }

        float smallest = Style.Size * Style.MinScale;
        return (smallest, BreakLines(smallest, box.X, splitsWords: true));
    }

    private Vector2 BreakLines(float size, float maxWidth, bool splitsWords)
    {
        lines.Clear();
        float limit = Style.Wraps ? (maxWidth + Tolerance) / size : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            lines.Add(TakeLine(start, limit, splitsWords));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        return new Vector2(widest, lines.Count * Style.LineHeight) * size;
    }

    private Line TakeLine(int start, float limit, bool splitsWords)
    {
        ReadOnlySpan<Glyph> all = Glyphs;
        Line? upToLastSpace = null;
        float pen = 0;
        float inked = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].IsLineBreak)
            {
                return new Line(start, i + 1, inked);
            }

            pen += all[i].Advance;
            if (all[i].IsSpace)
            {
                upToLastSpace = new Line(start, i + 1, inked);
                continue;
            }

            if (pen > limit && i > start && (upToLastSpace != null || splitsWords))
            {
                return upToLastSpace ?? new Line(start, i, inked);
            }

            inked = pen;
        }

        return new Line(start, all.Length, inked);
    }

    /// <summary>A run of glyphs, and its width in ems without trailing spaces.</summary>
    private readonly record struct Line(int Start, int End, float Width);
}

/// <summary>A link in a text: the id in its tag and the words that it shows.</summary>
public readonly record struct TextLink(string Id, string Text);
