using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Hearthmarch.Engine.Assets;

/// <summary>An SVG picture, known by its address under assets/ without the extension. "file#id" is one top-level group of a file.</summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<string, Picture> Known = new();

    private readonly Lazy<Rect> viewBox;

    // Null for an address that leads out of the art folder, since texts and data from outside may name any file.
    private readonly string? filePath;

    private Picture(string address)
    {
        Address = address;
        viewBox = new(ReadViewBox);
        filePath = PathInside(address.Split('#')[0]);
    }

    public string Address { get; }

    public bool Exists => filePath is not null && File.Exists(filePath);

    /// <summary>The file's view box, in its own units with y pointing down. Empty when the file is missing or broken.</summary>
    public Rect ViewBox => viewBox.Value;

    public Vector2 Size => ViewBox.Size;

    /// <exception cref="IOException">The address leads out of the art folder.</exception>
    internal string FilePath => filePath ?? throw new IOException($"The address \"{Address}\" leads out of the art folder.");

    internal string? PartId => Address.Split('#') is [_, var id] ? id : null;

    public static Picture At(string address) => Known.GetOrAdd(address, static key => new Picture(key));

    /// <summary>Every picture in a folder of assets/ and the folders under it, by address.</summary>
    public static IEnumerable<Picture> Under(string folder) => Directory
        .EnumerateFiles(Path.Combine(ContentFolders.Assets, folder), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(ContentFolders.Assets, path), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)
        .Select(At);

    public override string ToString() => Address;

    // A drive or a leading backslash would be a root on Windows, so such an address is refused everywhere alike.
    private static string? PathInside(string file)
    {
        if (file.Length == 0 || Path.IsPathRooted(file) || file.StartsWith('\\') || file is [_, ':', ..])
        {
            return null;
        }

        var folder = Path.GetFullPath(ContentFolders.Assets);
        var path = Path.GetFullPath(Path.Combine(folder, file + ".svg"));
        return path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    private Rect ReadViewBox()
    {
        try
        {
            using var reader = XmlReader.Create(FilePath);
            reader.MoveToContent();
            var text = reader.GetAttribute("viewBox") ?? $"0 0 {reader.GetAttribute("width")} {reader.GetAttribute("height")}";
            return Numbers(text) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : default;
        }
        catch (Exception exception) when (exception is IOException or XmlException or FormatException)
        {
            // The data check and the first attempt to draw it both name the picture.
            return default;
        }
    }

    internal static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
}
