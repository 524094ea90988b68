/*
 * Draws the running game into a bitmap of the asked size, and writes bitmaps as PNG files.
 */
using SkiaSharp;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Draws the running game without a window.</summary>
public static class Screenshots
{
    /// <summary>
    /// Built by the first Take and reused by later ones.
    /// </summary>
    private static readonly Lazy<Renderer> Shared = new(() => new Renderer(Path.Combine(Path.GetTempPath(), "hearthmarch-pictures")));

    public static SKBitmap Take(int width = VirtualScreen.Width, int height = VirtualScreen.Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Shared.Value.DrawComplete(canvas, width, height);
        // The caller owns the bitmap; only the canvas is disposed here.
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path comes first because a bare "a.png" has an empty folder name, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKPixmap pixels = bitmap.PeekPixels();
        using FileStream file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
