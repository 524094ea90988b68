/*
 * Loads each weight of the typeface once, when the type is first used, and then serves glyph ids
 * with their advances in ems, plus a font to draw with. Each weight holds a single SKFont that
 * both At and GlyphOf resize, so a font kept across a GlyphOf call can come back at the measuring
 * size.
 */
using System.Reflection;
using SkiaSharp;

namespace Hearthmarch.Engine.Text;

/// <summary>
/// The values index the loaded weights and the names are part of the font file names, so members
/// must count up from 0 without gaps and each needs its own file.
/// </summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>One weight of the game's typeface. Measures are in ems, so one set serves every text size.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly Typeface[] Weights = LoadWeights();

    private readonly SKFont font;
    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        font = new SKFont(SKTypeface.FromData(data))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight];

    /// <summary>The shared font, valid at this size until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    public (ushort Id, float Advance) GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            ushort id = font.GetGlyph(codePoint);
            // Dividing by the measuring size turns the width into ems: 128 units at size 256 are
            // 0.5 em. Linear metrics without hinting let that figure scale to other sizes.
            glyph = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
            glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    private static Typeface[] LoadWeights()
    {
        Dictionary<string, byte[]> files = ReadPackagedFiles();
        return [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(files[$"/Assets/Inter-{weight}.ttf"]))];
    }

    /// <summary>The typeface's package keeps its files in one resource of an assembly: an index, then the data.</summary>
    private static Dictionary<string, byte[]> ReadPackagedFiles()
    {
        byte[] package = ReadResource(typeof(Typeface).Assembly, "Typeface");
        // The package is itself an assembly embedded in this one, so it is loaded from bytes
        // before its own resource can be read.
        byte[] archive = ReadResource(Assembly.Load(package), "!AvaloniaResources");

        using var index = new BinaryReader(new MemoryStream(archive));
        // The first number is the length of the index after itself, and file offsets count from
        // the index's end: a length of 100 puts the data at byte 104.
        int dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // The format's version.
        var files = new Dictionary<string, byte[]>();
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            string path = index.ReadString();
            int offset = index.ReadInt32();
            // The length is read inside this call, after the offset, which keeps the reads in the
            // order path, offset, length.
            files[path] = archive.AsSpan(dataStart + offset, index.ReadInt32()).ToArray();
        }

        return files;
    }

    private static byte[] ReadResource(Assembly assembly, string name)
    {
        using Stream stream = assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The resource {name} is missing from {assembly.GetName().Name}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
