namespace Hearthmarch.Engine.Assets;

/// <summary>
/// A piece of configuration. A field of such a type holds in JSON either the object or its address: <c>battle/skills/Slash</c> is a
/// file under data/, and <c>modes/story#Ambush</c> is one entry of a file that maps names to assets. One address is one instance.
/// </summary>
public abstract class DataAsset
{
    /// <summary>Null for an asset that is written inside another or made in code.</summary>
    public string? Address { get; internal set; }

    /// <summary>The last part of the address, or else the name of the type.</summary>
    public string AssetName => Address?[(Address.LastIndexOfAny(['/', '#']) + 1)..] ?? GetType().Name;
}
