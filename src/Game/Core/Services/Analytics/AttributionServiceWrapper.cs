/*
 * Forwards game events to the attribution service and reports the revenue of each paid
 * advertisement. Init starts the service at once, but consent and the revenue subscription follow
 * a second later in OnStarted.
 */
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The attribution service, which is also told what advertisements earn.</summary>
public sealed class AttributionServiceWrapper : BaseAnalyticsService
{
    private const float StartUpSeconds = 1;

    public override void Init()
    {
        Device.Attribution.Start();
        IsInited = true;
        CoroutinesUtil.CallAfter(StartUpSeconds, OnStarted);
    }

    public override void LogEvent(string eventName, List<KeyValuePair<string, string>> parameters) =>
        Device.Attribution.LogEvent(eventName, parameters);

    public void LogAdRevenue(string network, string currency, double revenue, Dictionary<string, string> parameters) =>
        Device.Attribution.LogAdRevenue(network, currency, revenue, parameters);

    private void OnStarted()
    {
        Device.Video.RevenuePaidEvent += OnRevenuePaid;
        var consent = pApp.ConsentServiceWrapper;
        // A player outside the consent platform counts as consenting; only for a GDPR user does
        // the recorded answer decide.
        Device.Attribution.SetConsent(!consent.IsGDPRUser || consent.HasConsentFor(ConsentVendors.Attribution), consent.IsGDPRUser);
    }

    /// <summary>
    /// Revenue is always reported in US dollars, with the advertisement's details as extra
    /// parameters.
    /// </summary>
    private void OnRevenuePaid(string unitId, AdInfo ad) => LogAdRevenue(ad.NetworkName, "USD", ad.Revenue, new()
    {
        ["country"] = Device.Video.CountryCode,
        ["ad_unit"] = ad.AdUnitId,
        ["ad_type"] = ad.AdFormat,
        ["placement"] = ad.Placement,
    });
}
