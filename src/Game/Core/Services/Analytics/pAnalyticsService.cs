/*
 * Sends events and user properties on to a list of outside services, where the flags of an entry
 * decide what reaches it. Create builds the list, Init starts the active wrappers, and the two log
 * methods then pick entries by flag and share Forward for the sending. The ad revenue call
 * differs, as it finds its receiver by wrapper type.
 */
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The one front through which the player's actions are reported to the outside services.</summary>
public sealed class pAnalyticsService(List<ServiceWrapperData> analyticsServices) : pIInitable
{
    /// <summary>
    /// The query is lazy and runs anew at each use, so a change to isActive takes effect from the
    /// next call on.
    /// </summary>
    private IEnumerable<ServiceWrapperData> ActiveServices => analyticsServices.Where(service => service.isActive);

    /// <summary>The attribution service hears only the special events, which are its conversions.</summary>
    public static pAnalyticsService Create() => new(
    [
        new(new AttributionServiceWrapper()) { isLogNormalEvents = false, isLogSpecialEvents = true },
        new(new AppAnalyticsServiceWrapper()),
        new(new GameplayAnalyticsServiceWrapper()),
    ]);

    public void Init()
    {
        foreach (var service in ActiveServices)
        {
            service.serviceWrapper.Init();
        }
    }

    public void LogEvent(string eventName, params IReadOnlyList<(string Key, string Value)>? parameters)
    {
        Forward(ActiveServices.Where(service => service.isLogNormalEvents), eventName, parameters);
        Log.Info($"Analytics event log {eventName}");
    }

    public void LogSpecialEvent(string eventName, params IReadOnlyList<(string Key, string Value)>? parameters)
    {
        Forward(ActiveServices.Where(service => service.isLogSpecialEvents), eventName, parameters);
        Log.Info($"Analytics special event log {eventName}");
    }

    public void SetUserProperty(string propertyName, string value)
    {
        foreach (var service in ActiveServices)
        {
            service.serviceWrapper.SetCustomUserProperty(propertyName, value);
        }

        Log.Info($"Custom user property set {propertyName}: {value}");
    }

    public void LogAttributionAdRevenueEvent(string network, string currency, double revenue, Dictionary<string, string> parameters)
    {
        // Searches the whole list by type, so neither isActive nor the two log flags play a part
        // here.
        foreach (var attribution in analyticsServices.Select(service => service.serviceWrapper).OfType<AttributionServiceWrapper>())
        {
            attribution.LogAdRevenue(network, currency, revenue, parameters);
        }
    }

    private static void Forward(
        IEnumerable<ServiceWrapperData> services, string eventName, IReadOnlyList<(string Key, string Value)>? parameters)
    {
        // Built once and handed to each chosen service as the same list. Null parameters become an
        // empty list, and repeated keys survive, because nothing here is keyed.
        var pairs = parameters?.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)).ToList() ?? [];
        foreach (var service in services)
        {
            service.serviceWrapper.LogEvent(eventName, pairs);
        }
    }
}
