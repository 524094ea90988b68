using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Hearthmarch.Engine.Animation;

/// <summary>
/// A cut-out figure read from one SVG file. Each top-level group is a part, back to front, with <c>data-pivot="x y"</c> and, unless it
/// hangs from the root, <c>data-parent="id"</c>. The file's <c>data-clips</c> names files of assets/clips; later ones override earlier ones.
/// </summary>
public sealed class Skeleton
{
    public const string Root = "root";

    private static readonly ConcurrentDictionary<Picture, Skeleton> Known = new();
    private static readonly ConcurrentDictionary<string, Dictionary<string, Clip>> ClipFiles = new();

    private readonly List<Part> parts = [];
    private readonly OrderedDictionary<string, Clip> clips = [];

    private Skeleton(Picture picture)
    {
        Picture = picture;
        var svg = XElement.Load(picture.FilePath);
        var groups = svg.Elements().Where(element => element.Name.LocalName == "g").ToList();
        var ids = groups.ConvertAll(group => Attribute(group, "id"));
        parts.AddRange(groups.Select(group => ReadPart(group, ids)));
        foreach (var (name, clip) in Attribute(svg, "data-clips").Split(' ').SelectMany(ReadClips))
        {
            clips[name] = clip;
        }
    }

    /// <summary>The whole figure at rest.</summary>
    public Picture Picture { get; }

    public IReadOnlyList<Part> Parts => parts;

    public IReadOnlyDictionary<string, Clip> Clips => clips;

    public static Skeleton At(string address) => Known.GetOrAdd(Picture.At(address), static picture => new Skeleton(picture));

    private static Dictionary<string, Clip> ReadClips(string file) => ClipFiles.GetOrAdd(
        file, static name => Json.ReadFile<Dictionary<string, Clip>>(Path.Combine(ContentFolders.Assets, "clips", name + ".json")));

    private Part ReadPart(XElement group, List<string> ids)
    {
        var id = Attribute(group, "id");
        var parent = (string?)group.Attribute("data-parent");
        if (Picture.Numbers(Attribute(group, "data-pivot")) is not [var x, var y] || (parent is not null && !ids.Contains(parent)))
        {
            throw new InvalidDataException($"{Picture}: the part {id} has a bad pivot or an unknown parent.");
        }

        return new Part(id, Picture.At($"{Picture}#{id}"), new Vector2(x, y), parent is null ? -1 : ids.IndexOf(parent));
    }

    private string Attribute(XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw new InvalidDataException($"{Picture}: a <{element.Name.LocalName}> lacks {name}.");

    /// <param name="Parent">The index of the part that it hangs from, or -1 for the root.</param>
    public sealed record Part(string Id, Picture Picture, Vector2 Pivot, int Parent);
}
