namespace Hearthmarch.Engine.Assets;

/// <summary>An SVG picture, known by its address under assets/ without the extension.</summary>
public sealed class Picture
{
    private static readonly Dictionary<string, Picture> Known = [];

    private Picture(string address) => Address = address;

    public string Address { get; }

    public static Picture At(string address) => Known.TryGetValue(address, out var known) ? known : Known[address] = new(address);
}
