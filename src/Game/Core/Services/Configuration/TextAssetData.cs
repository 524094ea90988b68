namespace Hearthmarch.Core.Services.Configuration;

/// <summary>A configuration that is handed over as text.</summary>
public sealed class TextAssetData
{
    public string configType = "";

    /// <summary>The address of the file in the data folder.</summary>
    public string configFile = "";
}
