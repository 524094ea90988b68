/*
 * Draws the label's letters as one cached image and its icons as separate pictures on top. Draw
 * arranges the layout, lets RasterFor keep or rebuild the raster, then places both from the
 * rectangle's top left. A change of text, style or box reaches the raster through Arranged, which
 * drops it, so Arranged must run before RasterFor.
 */
namespace Hearthmarch.Engine.Text;

public sealed partial class Label
{
    /// <summary>While its scale keeps changing, a text is stretched up to this much before it is rasterised again.</summary>
    private const float LargestStretch = 1.4f;

    private const float IconSize = 1.2f;

    private TextRaster? raster;
    private float lastPixelsPerUnit;

    public override void Draw(DrawContext context)
    {
        int count = Math.Min(VisibleCharacters, layout.Length);
        if (count <= 0 || Alpha <= 0 || !context.CanSee(Node.Rect.Inflate(style.Size)))
        {
            return;
        }

        ReadOnlySpan<Glyph> glyphs = Arranged().Glyphs[..count];
        TextRaster pixels = RasterFor(context, count);
        Vector2 origin = TopLeft;
        Vector2 corner = origin + new Vector2(pixels.Bounds.X, -pixels.Bounds.Top);
        bool isPixelExact = pixels.PixelsPerUnit == context.PixelsPerUnit;
        context.DrawImage(pixels.Image, new Rect(isPixelExact ? context.SnapToPixel(corner) : corner, pixels.Bounds.Size), Alpha);

        foreach (ref readonly Glyph glyph in glyphs)
        {
            if (glyph.Icon is { } icon)
            {
                Vector2 center = glyph.Position + new Vector2(glyph.Advance, -Typeface.CapHeight) / 2 * layout.FontSize;
                Rect place = Rect.Around(origin + center * new Vector2(1, -1), new Vector2(IconSize * layout.FontSize));
                context.DrawPicture(icon, place, Color.White.WithAlpha(Alpha));
            }
        }
    }

    private TextRaster RasterFor(DrawContext context, int count)
    {
        float density = context.PixelsPerUnit;
        bool isSteady = density == lastPixelsPerUnit;
        lastPixelsPerUnit = density;
        // Opacity is left out here and applied when the image is drawn, so a fade does not force a
        // new raster.
        Color color = Color.WithAlpha(1);
        // A raster made for 2 pixels per unit is reused while the scale changes, up to 2.8 and at
        // smaller densities too. Once two draws in a row have the same density, it must match
        // exactly.
        if (raster == null
            || raster.GlyphCount != count
            || raster.Color != color
            || (isSteady ? raster.PixelsPerUnit != density : density > raster.PixelsPerUnit * LargestStretch))
        {
            // A text that is still growing in is made at the screen's own scale, which is where it will most likely come to rest.
            DropRaster();
            raster = new TextRaster(layout, count, color, isSteady ? density : MathF.Max(density, context.ScreenMatrix.M11));
        }

        return raster;
    }

    private void DropRaster()
    {
        raster?.Dispose();
        raster = null;
    }
}
