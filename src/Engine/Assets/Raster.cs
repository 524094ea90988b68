using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hearthmarch.Engine.Assets;

/// <summary>A picture as pixels.</summary>
/// <param name="Area">What the pixels cover, in picture units from the view box's top-left corner.</param>
internal sealed record Raster(SKImage Image, SKRect Area) : IDisposable
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Of(SKBitmap bitmap, SKRect area)
    {
        // An immutable bitmap shares its pixels with the image.
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), area);
    }

    public static Raster Read(string path)
    {
        using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
        Span<float> header = stackalloc float[6];
        stream.ReadExactly(MemoryMarshal.AsBytes(header));
        using var bitmap = new SKBitmap(Format((int)header[0], (int)header[1]));
        stream.ReadExactly(bitmap.GetPixelSpan());
        return Of(bitmap, new SKRect(header[2], header[3], header[4], header[5]));
    }

    public void Write(string path)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        using (var stream = new ZLibStream(File.Create(temporary), CompressionLevel.Fastest))
        {
            using var pixels = Image.PeekPixels();
            stream.Write(MemoryMarshal.AsBytes<float>([Image.Width, Image.Height, Area.Left, Area.Top, Area.Right, Area.Bottom]));
            stream.Write(pixels.GetPixelSpan());
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The same pixels as a texture of the context, and this raster's own released; itself when they cannot be uploaded.</summary>
    /// <remarks>A picture drawn from memory would be held twice, once here and once in the context's cache of uploads.</remarks>
    public Raster Uploaded(GRContext gpu)
    {
        // The picture cache keeps these within its own budget, so the context's cache leaves them out of its count.
        if (Image.IsTextureBacked || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
        {
            return this;
        }

        Image.Dispose();
        return this with { Image = texture };
    }

    public void Dispose() => Image.Dispose();
}
