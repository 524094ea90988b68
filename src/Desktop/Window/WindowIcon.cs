/*
 * Renders the emblem's SVG to a square bitmap and gives its pixels to Raylib; without a usable
 * file it logs a warning and sets no icon.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Hearthmarch.Desktop.Window;

/// <summary>Puts the game's emblem on the window and in the task bar.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Show()
    {
        string path = Path.Combine(ContentFolders.Assets, "identity", "Icon.svg");
        using var svg = new SKSvg();
        if (!File.Exists(path) || svg.Load(path) is not { } picture)
        {
            Log.Warning($"The window has no icon, because {path} is missing or empty.");
            return;
        }

        // The layout must match the format named below: red, green, blue, alpha, a byte each.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own factor: a picture 64 wide and 32 high is scaled by 2 and 4.
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
