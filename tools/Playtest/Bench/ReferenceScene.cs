/*
 * Draws a fixed workload straight onto a SkiaSharp canvas, so that its frame times can be set
 * beside those of the game in the same window. The images, font and paints are made once with the
 * object, and Draw only reuses them, so painting the images is no part of a frame's drawing. Stage
 * hands Draw to the window for a given number of frames and disposes of the scene afterwards.
 */
using Hearthmarch.Engine.Text;
using SkiaSharp;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The yardstick: a full-screen backdrop, 300 turning sprites and 40 panels with outlined labels, drawn with direct calls.</summary>
internal sealed class ReferenceScene : IDisposable
{
    private const int SpriteSize = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// A radius of 1000 passes the corners, which lie about 734 from the centre, so the gradient
    /// fills the whole picture. The sprite's radius of 32 leaves a disc with transparent corners
    /// instead.
    /// </summary>
    private readonly SKImage backdrop = Paint(1280, 720, radius: 1000);
    private readonly SKImage sprite = Paint(SpriteSize, SpriteSize, radius: SpriteSize / 2);
    private readonly SKFont font = Typeface.Of(FontWeight.Bold).At(22);
    private readonly SKPaint panel = new() { Color = new SKColor(0x3a, 0x4f, 0x78), IsAntialias = true };
    private readonly SKPaint letters = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint outline = new() { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
    private int frame;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        // The count turns each sprite by one degree a frame, so successive frames differ.
        frame++;
        canvas.DrawImage(backdrop, SKRect.Create(width, height), Smooth);
        for (int index = 0; index < 300; index++)
        {
            canvas.Save();
            // Twenty columns and fifteen rows: index 299 lands at x 1248, y 696, inside a 1280 by
            // 720 window. The places do not scale with width and height; only the backdrop does.
            canvas.Translate(32 + (index % 20 * 64), 24 + (index / 20 * 48));
            canvas.RotateDegrees(frame + (index * 7));
            // Drawn half its size up and left of the origin, the sprite turns about its centre.
            canvas.DrawImage(sprite, -SpriteSize / 2, -SpriteSize / 2, Smooth);
            canvas.Restore();
        }

        for (int index = 0; index < 40; index++)
        {
            var box = SKRect.Create(10 + (index % 8 * 160), 40 + (index / 8 * 140), 140, 60);
            canvas.DrawRoundRect(box, 10, 10, panel);
            // The outline goes first, so that the white letters cover the inner half of its
            // stroke.
            canvas.DrawText($"Panel {index}", box.MidX, box.MidY + 8, SKTextAlign.Center, font, outline);
            canvas.DrawText($"Panel {index}", box.MidX, box.MidY + 8, SKTextAlign.Center, font, letters);
        }
    }

    public void Dispose()
    {
        foreach (IDisposable resource in (IDisposable[])[backdrop, sprite, panel, letters, outline])
        {
            resource.Dispose();
        }
    }

    private static SKImage Paint(int width, int height, float radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(width, height), [SKColors.Orange, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawCircle(width / 2f, height / 2f, radius, paint);
        return surface.Snapshot();
    }
}
