namespace Hearthmarch.Core.Services.Analytics;

/// <summary>One outside service, and which events it is sent.</summary>
public sealed class ServiceWrapperData(BaseAnalyticsService serviceWrapper)
{
    public readonly BaseAnalyticsService serviceWrapper = serviceWrapper;
    public bool isActive = true;
    public bool isLogNormalEvents = true;
    public bool isLogSpecialEvents;
}
