/*
 * Paints the first glyphs of a TextLayout into an offscreen Skia surface and keeps the snapshot as
 * Image, with Bounds to say where it belongs. The constructor does the work: it measures the
 * glyphs, picks a scale, then calls DrawRuns for the shadow, the outline and the letters. The
 * layout must be arranged beforehand, because font size and positions are read from it. Icons get
 * room but no pixels, since Label draws them itself. Label owns the raster, compares its recorded
 * inputs to decide on reuse, and disposes it.
 */
using SkiaSharp;

namespace Hearthmarch.Engine.Text;

/// <summary>An arranged text as pixels. Stroking letters is slow, so a label does it once and then draws one image.</summary>
internal sealed class TextRaster : IDisposable
{
    private const float LongestSide = 4096;

    /// <summary>How far the outline is repeated downwards as a shadow, in ems.</summary>
    private const float ShadowDrop = 0.06f;

    public TextRaster(TextLayout layout, int glyphCount, Color color, float pixelsPerUnit)
    {
        ReadOnlySpan<Glyph> glyphs = layout.Glyphs[..glyphCount];
        float size = layout.FontSize;
        // Half of the outline's stroke falls outside the letters; the further 0.12 em leaves room
        // for the shadow's drop.
        Rect bounds = BoundsOf(glyphs, size).Inflate(size * (0.12f + layout.Style.OutlineWidth / 2));
        // Caps the longer side: 1000 units at 5 pixels each would need 5000, so the scale becomes
        // 4.096.
        float scale = MathF.Min(pixelsPerUnit, LongestSide / MathF.Max(bounds.Width, bounds.Height));
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * scale, MidpointRounding.ToPositiveInfinity));

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        SKCanvas canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate(-bounds.X, -bounds.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (layout.Style.Outline is { } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = size * layout.Style.OutlineWidth;
            // Shadow and outline are finished for the whole text before the letters are filled, so
            // that no outline covers a neighbouring letter.
            DrawRuns(canvas, glyphs, size, paint, outline, drop: size * ShadowDrop);
            DrawRuns(canvas, glyphs, size, paint, outline, drop: 0);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawRuns(canvas, glyphs, size, paint, color, drop: 0);

        Image = surface.Snapshot();
        // Sized from the rounded pixels, so the image is not squeezed: 100.3 units at scale 2
        // become 201 pixels, which cover 100.5 units.
        Bounds = new Rect(bounds.Min, pixels / scale);
        (GlyphCount, Color, PixelsPerUnit) = (glyphCount, color, pixelsPerUnit);
    }

    public SKImage Image { get; }

    /// <summary>Where the image lies in the text's box, from its top left with y downwards.</summary>
    public Rect Bounds { get; }

    public int GlyphCount { get; }

    public Color Color { get; }

    /// <summary>
    /// The density asked for, not the capped scale. Label compares it with the screen's, and a
    /// capped value would make it rasterise a very large text at every draw.
    /// </summary>
    public float PixelsPerUnit { get; }

    public void Dispose() => Image.Dispose();

    /// <summary>
    /// Needs at least one glyph, or min stays above max; Label.Draw returns early when the count is
    /// zero.
    /// </summary>
    private static Rect BoundsOf(ReadOnlySpan<Glyph> glyphs, float size)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Glyph glyph in glyphs)
        {
            min = Vector2.Min(min, glyph.Position - new Vector2(0, 0.92f) * size);
            max = Vector2.Max(max, glyph.Position + new Vector2(glyph.Advance, 0.24f) * size);
        }

        return Rect.Between(min, max);
    }

    private static void DrawRuns(SKCanvas canvas, ReadOnlySpan<Glyph> glyphs, float size, SKPaint paint, Color color, float drop)
    {
        using var builder = new SKTextBlobBuilder();
        while (!glyphs.IsEmpty)
        {
            ReadOnlySpan<Glyph> run = glyphs[..RunLength(glyphs)];
            glyphs = glyphs[run.Length..];
            Glyph first = run[0];
            if (first.IsLineBreak || first.Icon != null)
            {
                continue;
            }

            var ids = new ushort[run.Length];
            var xs = new float[run.Length];
            for (int i = 0; i < run.Length; i++)
            {
                (ids[i], xs[i]) = (run[i].Id, run[i].Position.X);
            }

            // Building the blob also empties the builder, so one builder serves run after run.
            builder.AddHorizontalRun(ids, Typeface.Of(first.Weight).At(size), xs, first.Position.Y + drop);
            using SKTextBlob? blob = builder.Build();
            // A colour from a tag applies only to the fill pass; shadow and outline keep the
            // outline's colour.
            paint.Color = (paint.Style == SKPaintStyle.Fill ? first.Color ?? color : color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            if (first.IsStruck)
            {
                canvas.DrawRect(xs[0], first.Position.Y + drop - size * 0.41f, xs[^1] + run[^1].Advance * size - xs[0], size * 0.1f, paint);
            }
        }
    }

    /// <summary>How many of the first glyphs share a line and a look.</summary>
    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        // Starts at 1 so that DrawRuns moves on with each run. The caller must pass at least one
        // glyph.
        int length = 1;
        while (length < glyphs.Length && LookOf(glyphs[length]) == LookOf(glyphs[0]))
        {
            length++;
        }

        return length;

        // Arrange gives the glyphs of a line the very same baseline, so comparing Y exactly is
        // enough. A line break shares that baseline and needs its own flag to stay out of the run
        // of letters before it.
        static (float, FontWeight, Color?, bool, bool, Picture?) LookOf(Glyph glyph) =>
            (glyph.Position.Y, glyph.Weight, glyph.Color, glyph.IsStruck, glyph.IsLineBreak, glyph.Icon);
    }
}
