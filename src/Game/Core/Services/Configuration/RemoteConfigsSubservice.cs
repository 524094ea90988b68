/*
 * Fetches the remote values in OnStart, signing in first when the device is online and not yet
 * signed in. One waiting caller is told the outcome through Report, either by ApplyRemoteSettings
 * or by the polling routine when time runs out. The minimum version and the purchase flags are
 * copied into properties only on request, so they keep their defaults until then.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Configuration;

/// <summary>The client of the remote configuration. It fetches once, as the game starts, and then reads values by key.</summary>
public sealed class RemoteConfigsSubservice : Component
{
    private const string PUSH_PURCHASE_EVENT_ANDROID = "push_purchase_android";
    private const string PUSH_PURCHASE_EVENT_IOS = "push_purchase_ios";
    private const float WaitTimer = 3;
    private const float PollSeconds = 0.1f;

    private Action<bool>? callbackOnFetched;

    public string? MinimumVersion { get; private set; }
    public bool IsFetched { get; private set; }
    public bool IsPushPurchaseEventAndroid { get; private set; }
    public bool IsPushPurchaseEventiOS { get; private set; }

    /// <summary>Calls back once: with true when the fetch completes, or with false after about three seconds without it.</summary>
    public void WaitAndSetupRemoteConfigs(Action<bool> callback)
    {
        // Call this only while IsFetched is false, as ConfigService does: once it is true, the
        // routine ends without reporting.
        callbackOnFetched = callback;
        StartRoutine(WaitForFetch());
    }

    /// <summary>A negative value counts as missing.</summary>
    public bool TryGetRemoteConfigValueInt(string key, out int value) => (value = Device.RemoteConfig.GetInt(key, -1)) >= 0;

    public bool TryGetRemoteConfigJson(string key, [NotNullWhen(true)] out string? json) =>
        !string.IsNullOrEmpty(json = Device.RemoteConfig.GetJson(key));

    public void GetMinimumVersion(string minimumVersionKey) => MinimumVersion = Device.RemoteConfig.GetString(minimumVersionKey);

    public void GetPurchaseEventPushStatus()
    {
        IsPushPurchaseEventAndroid = Device.RemoteConfig.GetBool(PUSH_PURCHASE_EVENT_ANDROID, false);
        IsPushPurchaseEventiOS = Device.RemoteConfig.GetBool(PUSH_PURCHASE_EVENT_IOS, false);
    }

    protected override void OnStart()
    {
        if (Device.Reachability.IsReachable && !Device.RemoteConfig.IsSignedIn)
        {
            Device.RemoteConfig.SignIn(OnSignInFinished);
        }
        else
        {
            Device.RemoteConfig.Fetch(ApplyRemoteSettings);
        }
    }

    private void OnSignInFinished(bool isSignedIn)
    {
        // After a failed sign-in nothing is fetched here, and a waiting caller hears false from
        // the timeout.
        if (isSignedIn)
        {
            Device.RemoteConfig.Fetch(ApplyRemoteSettings);
        }
    }

    private void ApplyRemoteSettings()
    {
        // A fetch that completes after the timeout finds no callback left, but the flag lets a
        // later ReInit of ConfigService use the values at once.
        IsFetched = true;
        Report(true);
    }

    private IEnumerable<Wait> WaitForFetch()
    {
        for (var waited = 0f; !IsFetched; waited += PollSeconds)
        {
            yield return Wait.Seconds(PollSeconds);
            // Tested after the wait but before the increment, so the timeout comes slightly later
            // than three seconds.
            if (waited >= WaitTimer)
            {
                Report(false);
                yield break;
            }
        }
    }

    private void Report(bool isFetched)
    {
        var callback = callbackOnFetched;
        // Cleared first, so whichever of fetch and timeout comes second reports to nobody.
        callbackOnFetched = null;
        callback?.Invoke(isFetched);
    }
}
