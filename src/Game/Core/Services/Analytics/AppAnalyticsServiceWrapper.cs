/*
 * Passes events to the platform's app analytics once its start callback reports that it is
 * available. Until then, or if it is unavailable, LogEvent drops the event and logs an error;
 * nothing is queued.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The app analytics service. It takes no events until it has said that it can run.</summary>
public sealed class AppAnalyticsServiceWrapper : BaseAnalyticsService
{
    public override void Init() => Device.Analytics.Start(isAvailable =>
    {
        IsInited = isAvailable;
        if (isAvailable)
        {
            Device.Analytics.SetConsent(pApp.ConsentServiceWrapper.HasConsentFor(ConsentVendors.AppAnalytics));
        }
        else
        {
            Log.Error("[AppAnalyticsServiceWrapper] The service's dependencies are unavailable");
        }
    });

    public override void LogEvent(string eventName, List<KeyValuePair<string, string>> parameters)
    {
        if (IsInited)
        {
            // An empty parameter list is sent as null.
            Device.Analytics.LogEvent(eventName, parameters.Count > 0 ? parameters : null);
        }
        else
        {
            Log.Error($"[AppAnalyticsServiceWrapper] Not initialised, can't send {eventName}");
        }
    }

    /// <summary>
    /// Unlike events, properties are passed on without checking IsInited.
    /// </summary>
    public override void SetCustomUserProperty(string propertyName, string value) => Device.Analytics.SetUserProperty(propertyName, value);
}
