/*
 * Starts gameplay analytics, applies the player's consent straight after, and then forwards events
 * and advertisement revenue.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The gameplay analytics service.</summary>
public sealed class GameplayAnalyticsServiceWrapper : BaseAnalyticsService
{
    public override void Init()
    {
        Device.GameplayAnalytics.Start();
        Device.GameplayAnalytics.SetConsent(pApp.ConsentServiceWrapper.HasConsentFor(ConsentVendors.GameplayAnalytics));
        // The handler is a lambda that is never removed, so a second Init would report each
        // payment twice.
        Device.Video.RevenuePaidEvent += (_, ad) => Device.GameplayAnalytics.LogAdRevenue(ad.NetworkName, "USD", ad.Revenue);
        IsInited = true;
    }

    public override void LogEvent(string eventName, List<KeyValuePair<string, string>> parameters) =>
        Device.GameplayAnalytics.LogEvent(eventName, parameters.Count > 0 ? parameters : null);
}
