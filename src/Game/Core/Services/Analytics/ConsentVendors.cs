namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The ids under which the consent platform records the player's answer for each outside service.</summary>
public static class ConsentVendors
{
    public const string Attribution = "attribution";
    public const string AppAnalytics = "app-analytics";
    public const string GameplayAnalytics = "gameplay-analytics";
    public const string Social = "social";
    public const string Advertising = "advertising";
}
