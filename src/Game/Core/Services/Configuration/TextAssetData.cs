namespace Hearthmarch.Core.Services.Configuration;

/// <summary>A configuration that is handed over as text.</summary>
public sealed class TextAssetData
{
    public string configType = "";

    /// <summary>The path of the file under data/.</summary>
    public string configFile = "";
}
