namespace Hearthmarch.Core.Services.Analytics;

/// <summary>Puts the game's events into the form of one outside service, and tells that service the player's consent.</summary>
public abstract class BaseAnalyticsService
{
    public bool IsInited { get; protected set; }

    public abstract void Init();

    public abstract void LogEvent(string eventName, List<KeyValuePair<string, string>> parameters);

    /// <summary>Does nothing for a service that keeps no user properties.</summary>
    public virtual void SetCustomUserProperty(string propertyName, string value)
    {
    }
}
