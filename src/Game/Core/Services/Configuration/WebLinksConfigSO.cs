namespace Hearthmarch.Core.Services.Configuration;

/// <summary>The outside web pages that the game can open.</summary>
public sealed class WebLinksConfigSO : DataAsset
{
    public string storePage = "";
    public string privacyPolicy = "";
    public string termsOfService = "";
    public string community = "";
}
