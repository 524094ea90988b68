/*
 * Offers two ways to log an event, both with empty bodies, so calls and their parameters leave no
 * trace.
 */
namespace Hearthmarch.Legacy.Services;

public interface IAnalyticsService
{
    void LogEvent();

    void LogEvent(List<KeyValuePair<string, string>> parameters);
}

/// <summary>The older path reports to nobody.</summary>
public sealed class AnalyticsService : IAnalyticsService
{
    public void LogEvent()
    {
    }

    public void LogEvent(List<KeyValuePair<string, string>> parameters)
    {
    }
}
