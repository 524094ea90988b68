namespace Hearthmarch.Engine.Rendering;

/// <summary>A picture in the world. Without a picture it is a plain rectangle of its <see cref="Size"/>.</summary>
public sealed class Sprite(Picture? picture = null) : Visual, ITinted
{
    /// <summary>Picture units to one world unit.</summary>
    public const float PictureUnits = 100;

    public Picture? Picture { get; set; } = picture;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public PictureLook Look { get; set; }

    /// <summary>The point of the picture that lies on the node: (0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size in world units; the picture's own when null.</summary>
    public Vector2? Size { get; set; }

    public Rect Bounds
    {
        get
        {
            var size = Size ?? (Picture?.Size ?? Vector2.Zero) / PictureUnits;
            return new Rect(-Pivot * size, size);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Picture is null)
        {
            context.FillRect(Bounds, Color);
            return;
        }

        Outline.DrawBehind(this, context, static (sprite, target, color) =>
            target.DrawPicture(sprite.Picture!, sprite.Bounds, color.WithAlpha(color.A * sprite.Alpha), PictureLook.Silhouette));
        context.DrawPicture(Picture, Bounds, Color, Look);
    }
}
