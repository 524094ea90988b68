namespace Hearthmarch.Core.Services.Configuration;

/// <summary>The outside web pages that the game can open.</summary>
public sealed class WebLinksConfigSO : DataAsset, IChecked
{
    public string storePage = "";
    public string privacyPolicy = "";
    public string termsOfService = "";
    public string community = "";

    // The browser opens only web addresses, so any other link would be a button that does nothing.
    public void Check(DataCheck check)
    {
        foreach (string link in new[] { storePage, privacyPolicy, termsOfService, community })
        {
            check.Require(
                Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps),
                $"\"{link}\" is not an http or https address");
        }
    }
}
