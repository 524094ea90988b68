using SkiaSharp;

namespace Hearthmarch.Engine.Rendering;

/// <summary>Where and how a <see cref="Visual"/> draws. Whoever walks the tree sets <see cref="Matrix"/> and <see cref="Alpha"/> before each one.</summary>
public sealed class DrawContext : IDisposable
{
    private const int FilterLimit = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly PictureCache pictures;
    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly SKNoDrawCanvas nowhere = new(1, 1);
    private readonly Dictionary<(SKColor, PictureLook, float), SKColorFilter> filters = [];

    internal DrawContext(PictureCache pictures) => this.pictures = pictures;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the virtual screen to pixels.</summary>
    public Matrix3x2 ScreenMatrix { get; private set; }

    /// <summary>From the plane of the tree being drawn (the world's or the screen's) to pixels.</summary>
    public Matrix3x2 ViewMatrix { get; set; }

    /// <summary>From the visual's own plane, y up, to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The opacity inherited from fade groups.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Inherited from the interface: everything is drawn without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Inherited from the interface: above 1 lights up, below 1 dims.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The pixels that can be seen; what lies outside need not be drawn.</summary>
    public Rect Clip { get; set; }

    /// <summary>Pixels to one unit of the visual's plane.</summary>
    public float PixelsPerUnit => Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public bool CanSee(Rect local) => local.Transform(Matrix).Overlaps(Clip);

    /// <summary>Gives the canvas, set up for direct drawing with y down and the origin at a point of the visual's plane.</summary>
    public SKCanvas CanvasAt(Vector2 topLeft) => Use(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Matrix);

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        Prepare(color, FilterFor(Color.White, PictureLook.Plain), SKBlendMode.SrcOver);
        paint.IsAntialias = cornerRadius > 0;
        Use(Matrix).DrawRoundRect(area.X, area.Y, area.Width, area.Height, cornerRadius, cornerRadius, paint);
        paint.IsAntialias = false;
    }

    /// <summary>Stretches ready-made pixels over the area.</summary>
    public void DrawImage(SKImage image, Rect area, float alpha)
    {
        Prepare(Color.White.WithAlpha(alpha), FilterFor(Color.White, PictureLook.Plain), SKBlendMode.SrcOver);
        CanvasAt(new Vector2(area.X, area.Top)).DrawImage(image, SKRect.Create(area.Width, area.Height), Smooth, paint);
    }

    /// <summary>Cuts what follows to the area, until the canvas is restored.</summary>
    public void BeginClip(Rect area, float cornerRadius = 0)
    {
        var bounds = SKRect.Create(area.X, area.Y, area.Width, area.Height);
        Use(Matrix).Save();
        if (cornerRadius > 0)
        {
            roundClip.SetRect(bounds, cornerRadius, cornerRadius);
            Canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            Canvas.ClipRect(bounds);
        }
    }

    /// <summary>The nearest point that falls on a pixel's corner, or the point itself while the plane is turned.</summary>
    public Vector2 SnapToPixel(Vector2 point)
    {
        var scale = new Vector2(Matrix.M11, Matrix.M22);
        return Matrix.M12 != 0 || scale.X * scale.Y == 0
            ? point
            : (Vector2.Round((point * scale) + Matrix.Translation) - Matrix.Translation) / scale;
    }

    /// <summary>Stretches the whole picture over the area.</summary>
    /// <param name="detail">Pixels to a picture unit to rasterise at, for a picture whose size keeps changing; 0 for the size shown.</param>
    /// <returns>Whether it was drawn: it may be out of sight, or its pixels not yet ready.</returns>
    public bool DrawPicture(Picture picture, Rect area, Color tint, PictureLook look = PictureLook.Plain, float detail = 0) =>
        DrawPicture(picture, new Rect(default, picture.Size), area, tint, look, detail);

    /// <summary>Stretches a piece of the picture, given in its units from its top-left corner with y down, over the area.</summary>
    public bool DrawPicture(Picture picture, Rect piece, Rect area, Color tint, PictureLook look = PictureLook.Plain, float detail = 0)
    {
        if (tint.A * Alpha <= 0 || area.IsEmpty || !CanSee(area))
        {
            return false;
        }

        var stretch = piece.IsEmpty ? Vector2.One : area.Size / piece.Size;
        if (pictures.Get(picture, detail > 0 ? detail : PixelsPerUnit * Math.Max(stretch.X, stretch.Y)) is not { } raster)
        {
            return false;
        }

        var shown = SKRect.Intersect(SKRect.Create(piece.X, piece.Y, piece.Width, piece.Height), raster.Area);
        var density = new Vector2(raster.Image.Width / raster.Area.Width, raster.Image.Height / raster.Area.Height);
        var source = SKRect.Create(
            (shown.Left - raster.Area.Left) * density.X,
            (shown.Top - raster.Area.Top) * density.Y,
            shown.Width * density.X,
            shown.Height * density.Y);

        Prepare(Color.White.WithAlpha(tint.A), FilterFor(tint, look), look == PictureLook.Glow ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        Use(new Matrix3x2(stretch.X, 0, 0, -stretch.Y, area.X - (piece.X * stretch.X), area.Top + (piece.Y * stretch.Y)) * Matrix);
        Canvas.DrawImage(raster.Image, source, shown, Smooth, paint);
        return true;
    }

    /// <summary>Whether the picture can be drawn now; when not, it is ordered.</summary>
    public bool Has(Picture picture, float detail) => pictures.Get(picture, detail) is not null;

    /// <summary>Draws what follows into a layer that is faded as one when the canvas is restored.</summary>
    public void BeginFade(Rect area, float alpha)
    {
        Prepare(Color.White.WithAlpha(alpha), null, SKBlendMode.SrcOver);
        Use(Matrix).SaveLayer(SKRect.Create(area.X, area.Y, area.Width, area.Height), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        nowhere.Dispose();
        roundClip.Dispose();
        ForgetFilters();
    }

    /// <summary>Sends what follows nowhere, until the returned canvas is given back. Hidden things are walked, so their pictures stay at hand.</summary>
    internal SKCanvas Conceal()
    {
        SKCanvas shown = Canvas;
        Canvas = nowhere;
        return shown;
    }

    internal void Reveal(SKCanvas shown) => Canvas = shown;

    internal void Begin(SKCanvas canvas, Matrix3x2 screenMatrix)
    {
        Canvas = canvas;
        Matrix = ViewMatrix = ScreenMatrix = screenMatrix;
        Clip = VirtualScreen.Bounds.Transform(screenMatrix);
        (Alpha, Brightness, IsGrey) = (1, 1, false);
    }

    private static SKColorFilter CreateFilter(SKColor color, PictureLook look, float brightness)
    {
        if (look == PictureLook.Silhouette || (look != PictureLook.Grey && brightness == 1))
        {
            return SKColorFilter.CreateBlendMode(color, look == PictureLook.Silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate)!;
        }

        float[] Row(byte channel, Vector3 own)
        {
            var weights = (look == PictureLook.Grey ? new Vector3(0.3f, 0.59f, 0.11f) : own) * channel / 255 * brightness;
            return [weights.X, weights.Y, weights.Z, 0, 0];
        }

        return SKColorFilter.CreateColorMatrix(
            [.. Row(color.Red, Vector3.UnitX), .. Row(color.Green, Vector3.UnitY), .. Row(color.Blue, Vector3.UnitZ), 0, 0, 0, 1, 0]);
    }

    private SKCanvas Use(in Matrix3x2 m)
    {
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Canvas.SetMatrix(in matrix);
        return Canvas;
    }

    private void Prepare(Color color, SKColorFilter? filter, SKBlendMode blend)
    {
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        paint.ColorFilter = filter;
        paint.BlendMode = blend;
    }

    private SKColorFilter? FilterFor(Color tint, PictureLook look)
    {
        var color = tint.WithAlpha(1).ToSkia();
        var brightness = MathF.Round(Brightness * 50) / 50;
        look = IsGrey && look == PictureLook.Plain ? PictureLook.Grey : look;
        if (color == SKColors.White && brightness == 1 && look is PictureLook.Plain or PictureLook.Glow)
        {
            return null;
        }

        if (!filters.TryGetValue((color, look, brightness), out var filter))
        {
            if (filters.Count >= FilterLimit)
            {
                ForgetFilters();
            }

            filters[(color, look, brightness)] = filter = CreateFilter(color, look, brightness);
        }

        return filter;
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter?.Dispose();
        }

        filters.Clear();
    }
}
