using SkiaSharp;

namespace Hearthmarch.Engine.Ui;

public enum ImageFit
{
    Stretch,

    /// <summary>The whole picture, in shape, inside the rectangle.</summary>
    Contain,

    /// <summary>The whole rectangle covered by the picture, in shape and cropped.</summary>
    Cover,
}

/// <summary>From where a partly filled image grows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Clock,
}

/// <summary>Draws a picture, or a plain colour, in its node's rectangle.</summary>
public sealed class Image : UiVisual
{
    private readonly bool isPlain;

    /// <summary>An image that shows nothing while it has no picture.</summary>
    public Image(Picture? picture = null) => Picture = picture;

    /// <summary>An image that is a plain colour while it has no picture.</summary>
    public Image(Color color) => (Color, isPlain) = (color, true);

    public Picture? Picture { get; set; }

    public PictureLook Look { get; set; }

    public bool IsGrey
    {
        get => Look == PictureLook.Grey;
        set => Look = value ? PictureLook.Grey : PictureLook.Plain;
    }

    public ImageFit Fit { get; set; }

    /// <summary>Borders that keep their size while the middle stretches. Side borders alone scale with the height.</summary>
    public Edges Slice { get; set; }

    /// <summary>Rounds a plain colour.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Says that the picture has no holes, so that nothing beneath it is drawn while it fills the whole screen.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether the last frame drew all of an opaque picture, unfaded.</summary>
    internal bool WasShownWhole { get; private set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    public override void Draw(DrawContext context)
    {
        Rect area = Node.Rect;
        WasShownWhole = false;
        if (area.IsEmpty || FillAmount <= 0 || Alpha <= 0 || !context.CanSee(area))
        {
            return;
        }

        if (FillAmount >= 1)
        {
            DrawWhole(context, area);
            return;
        }

        ClipToFill(context, area);
        DrawWhole(context, area);
        context.Canvas.Restore();
    }

    private void DrawWhole(DrawContext context, Rect area)
    {
        if (Picture is not { } picture)
        {
            if (isPlain)
            {
                context.FillRect(area, Color, CornerRadius);
            }

            return;
        }

        Vector2 stretch = area.Size / Vector2.Max(picture.Size, Vector2.One);
        if (Slice != default)
        {
            DrawSliced(context, picture, area);
        }
        else if (Fit == ImageFit.Cover)
        {
            bool isDrawn = context.DrawPicture(picture, Rect.Around(picture.Size / 2, area.Size / MathF.Max(stretch.X, stretch.Y)), area, Color, Look);
            WasShownWhole = isDrawn && IsOpaque && FillAmount >= 1 && Color.A >= 1 && context.Alpha >= 1 && Look != PictureLook.Glow;
        }
        else if (Fit == ImageFit.Contain && picture.Size != default)
        {
            context.DrawPicture(picture, Rect.Around(area.Center, picture.Size * MathF.Min(stretch.X, stretch.Y)), Color, Look);
        }
        else
        {
            // A long thin strip needs no more detail than its shorter stretch, or its natural size, gives.
            float detail = MathF.Min(MathF.Max(stretch.X, stretch.Y), MathF.Max(1, MathF.Min(stretch.X, stretch.Y)));
            context.DrawPicture(picture, area, Color, Look, context.PixelsPerUnit * detail);
        }
    }

    private void DrawSliced(DrawContext context, Picture picture, Rect area)
    {
        Vector2 size = picture.Size;
        Vector2 room = area.Size / Slice.Size;
        float detail = Slice.Size.Y == 0 ? area.Height / MathF.Max(1, size.Y) : MathF.Min(1, MathF.Min(room.X, room.Y));
        var scale = new Vector2(MathF.Min(detail, room.X), -detail);

        // The four cuts run from the top left to the bottom right. On screen they fall on whole pixels, so that no seam shows.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, new(Slice.Left, Slice.Top), size - new Vector2(Slice.Right, Slice.Bottom), size];
        var topLeft = new Vector2(area.X, area.Top);
        var bottomRight = new Vector2(area.Right, area.Y);
        ReadOnlySpan<Vector2> to =
        [
            context.SnapToPixel(topLeft),
            context.SnapToPixel(topLeft + from[1] * scale),
            context.SnapToPixel(bottomRight - (size - from[2]) * scale),
            context.SnapToPixel(bottomRight),
        ];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect piece = Rect.Between(new(from[column].X, from[row].Y), new(from[column + 1].X, from[row + 1].Y));
                Rect place = Rect.Between(new(to[column].X, to[row + 1].Y), new(to[column + 1].X, to[row].Y));
                context.DrawPicture(picture, piece, place, Color, Look, context.PixelsPerUnit * detail);
            }
        }
    }

    protected override void OnEnabled()
    {
        if (IsOpaque)
        {
            ScreenCover.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        WasShownWhole = false;
        ScreenCover.Remove(this);
    }

    private void ClipToFill(DrawContext context, Rect area)
    {
        Vector2 shown = area.Size * FillAmount;
        context.BeginClip(FillOrigin switch
        {
            FillOrigin.Left => area with { Width = shown.X },
            FillOrigin.Right => area with { X = area.Right - shown.X, Width = shown.X },
            FillOrigin.Bottom => area with { Height = shown.Y },
            FillOrigin.Top => area with { Y = area.Top - shown.Y, Height = shown.Y },
            _ => area,
        });
        if (FillOrigin == FillOrigin.Clock)
        {
            float radius = area.Size.Length();
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(new SKRect(-radius, -radius, radius, radius), -90, 360 * FillAmount, forceMoveTo: false);
            using SKPath wedge = builder.Detach();
            context.CanvasAt(area.Center).ClipPath(wedge, antialias: true);
        }
    }
}
