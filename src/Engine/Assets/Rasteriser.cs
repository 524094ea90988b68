/*
 * Renders an SVG picture, or one part of it, into a Raster and keeps the pixels as a file in the
 * cache folder. Load returns the cached file when it reads, and otherwise draws, writes the file
 * and returns the fresh raster. CachePath names the file by a hash of the SVG, the part and the
 * scale, so an edited SVG gets a new file and the old one stays until Prune removes it. A null
 * folder turns caching off.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hearthmarch.Engine.Assets;

/// <summary>Turns pictures into pixels, through a cache on disk keyed by content and scale. Safe on any thread.</summary>
internal sealed class Rasteriser(string? cacheFolder)
{
    /// <summary>
    /// 314,572,800 bytes. The shift is done in int before widening, so 2048 or more in place of 300
    /// would overflow.
    /// </summary>
    private const long DiskBudget = 300 << 20;

    public Raster Load(Picture picture, float scale)
    {
        var path = CachePath(picture, scale);
        if (ReadCached(path) is { } cached)
        {
            return cached;
        }

        var raster = Draw(picture, scale);
        // A failed write costs only the caching: it is logged, and the raster just drawn is still
        // returned.
        try
        {
            if (path is not null)
            {
                Directory.CreateDirectory(cacheFolder!);
                raster.Write(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture cache cannot be written: {exception.Message}");
        }

        return raster;
    }

    /// <summary>
    /// This hashes the whole SVG on each call, and a damaged cache file still counts as cached
    /// because only its existence is checked.
    /// </summary>
    public bool IsCached(Picture picture, float scale) => File.Exists(CachePath(picture, scale));

    public Raster? LoadCached(Picture picture, float scale) => ReadCached(CachePath(picture, scale));

    /// <summary>Deletes the oldest files beyond the budget.</summary>
    public void Prune()
    {
        try
        {
            long bytes = 0;
            FileInfo[] files = Directory.Exists(cacheFolder) ? new DirectoryInfo(cacheFolder).GetFiles() : [];
            // The predicate keeps a running total, newest file first. With files of 200, 90, 50
            // and 10 MiB the totals are 200, 290 and 340, so the last two go, although the 10
            // would have fitted.
            foreach (var file in files.OrderByDescending(file => file.LastWriteTimeUtc).SkipWhile(file => (bytes += file.Length) <= DiskBudget))
            {
                file.Delete();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture cache cannot be pruned: {exception.Message}");
        }
    }

    private static Raster? ReadCached(string? path)
    {
        try
        {
            return File.Exists(path) ? Raster.Read(path) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            // A file cut short ends up here too, since ReadExactly then throws an
            // EndOfStreamException, which is an IOException.
            Log.Warning($"A cached picture is damaged and will be drawn again: {exception.Message}");
            return null;
        }
    }

    private static Raster Draw(Picture picture, float scale)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(SourceOf(picture)) ?? throw new InvalidDataException("It is not an SVG picture.");
        var (width, height) = (Pixels(picture.Size.X * scale), Pixels(picture.Size.Y * scale));
        using var bitmap = new SKBitmap(Raster.Format(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Each axis is stretched to the rounded size, so the drawing fills the bitmap exactly.
            // A width of 101 at scale 0.5 becomes 50 pixels, a factor of 50/101.
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }

        return picture.PartId is null ? Raster.Of(bitmap, SKRect.Create(picture.Size.X, picture.Size.Y)) : Trimmed(bitmap, picture.Size);
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    private static string SourceOf(Picture picture)
    {
        if (picture.PartId is not { } id)
        {
            return File.ReadAllText(picture.FilePath);
        }

        var root = XElement.Load(picture.FilePath);
        // Only direct children of the root are dropped, including those without an id. The root
        // keeps its view box, so the part stays in place, and defs stay because the part may refer
        // to them.
        root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != id).Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    // A part fills little of its figure's view box, and blending empty pixels costs as much as blending full ones.
    private static Raster Trimmed(SKBitmap bitmap, Vector2 size)
    {
        // One uint is one RGBA pixel, and a fully transparent premultiplied pixel is 0.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                // Right and bottom are exclusive, and a clear pixel is left on each side: content
                // in columns 5 to 9 gives left 4 and right 11. At the bitmap's edge the margin
                // reaches outside it, for instance to -1.
                var line = new SKRectI(left - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                // A union with the empty rectangle would stretch the result to the corner at 0, 0.
                used = used.IsEmpty ? line : SKRectI.Union(used, line);
            }
        }

        using var trimmed = new SKBitmap(Raster.Format(Math.Max(1, used.Width), Math.Max(1, used.Height)));
        using (var canvas = new SKCanvas(trimmed))
        using (var whole = SKImage.FromBitmap(bitmap))
        {
            canvas.Clear();
            canvas.DrawImage(whole, -used.Left, -used.Top, SKSamplingOptions.Default);
        }

        // Dividing by the rounded bitmap size, not by the scale, keeps the area true to where the
        // pixels were drawn.
        var (unitX, unitY) = (size.X / bitmap.Width, size.Y / bitmap.Height);
        return Raster.Of(trimmed, SKRect.Create(used.Left * unitX, used.Top * unitY, trimmed.Width * unitX, trimmed.Height * unitY));
    }

    private string? CachePath(Picture picture, float scale)
    {
        if (cacheFolder is null)
        {
            return null;
        }

        using var file = File.OpenRead(picture.FilePath);
        var content = Convert.ToHexStringLower(SHA256.HashData(file))[..20];
        // Scales are told apart to a thousandth: 1.5 gives "-1500.pixels".
        return Path.Combine(cacheFolder, $"{content}{picture.PartId}-{(int)MathF.Round(scale * 1000)}.pixels");
    }
}
