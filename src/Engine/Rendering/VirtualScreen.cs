namespace Hearthmarch.Engine.Rendering;

/// <summary>The screen that the game believes in, origin bottom-left. It is letterboxed into the real window.</summary>
public static class VirtualScreen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>From the virtual screen to the pixels of a window, whose origin is top-left.</summary>
    public static Matrix3x2 ToPixels(int width, int height)
    {
        var scale = Math.Max(0.01f, Math.Min(width / (float)Width, height / (float)Height));
        return new(scale, 0, 0, -scale, MathF.Round((width - (Width * scale)) / 2), MathF.Round((height + (Height * scale)) / 2));
    }

    public static Vector2 FromPixels(Vector2 pixel, int width, int height)
    {
        Matrix3x2.Invert(ToPixels(width, height), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }
}
