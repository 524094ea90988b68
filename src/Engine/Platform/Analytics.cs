namespace Hearthmarch.Engine.Platform;

/// <summary>One outside service that is told what the player does.</summary>
public interface IAnalytics
{
    /// <summary>The callback says whether the service can run here, and may run before the call returns.</summary>
    void Start(Action<bool>? done = null);

    /// <param name="isGiven">Whether the service may collect.</param>
    /// <param name="isRegulated">Whether the player is one whose consent must be asked.</param>
    void SetConsent(bool isGiven, bool isRegulated = false);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null);

    void SetUserProperty(string name, string value);

    void LogAdRevenue(string network, string currency, double revenue, IEnumerable<KeyValuePair<string, string>>? parameters = null);
}

/// <summary>Writes to the log what a service would be sent, unless the player has refused it.</summary>
public sealed class LoggedAnalytics(string service) : IAnalytics
{
    private bool isRefused;

    public void Start(Action<bool>? done = null) => done?.Invoke(true);

    public void SetConsent(bool isGiven, bool isRegulated = false) => isRefused = !isGiven;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null)
    {
        if (!isRefused)
        {
            Log.Info($"[{service}] {name}{string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? [])}");
        }
    }

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void LogAdRevenue(
        string network, string currency, double revenue, IEnumerable<KeyValuePair<string, string>>? parameters = null) =>
        LogEvent("ad_revenue", [new("network", network), new("revenue", $"{revenue} {currency}"), .. parameters ?? []]);
}
