/*
 * Manages the cycle of a rewarded video: load, show, reward, load again. InitializeRewardedAds
 * subscribes to the device's video events and starts the first load; from then on the event
 * handlers drive the cycle. ShowRewardedAd stores the requester's callback and placement, which
 * the reward handler later reads. A closed or undisplayed video triggers the next load, and a
 * failed load is retried after a growing delay.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Monetization.Videos;

/// <summary>Keeps one rewarded advertisement loaded, shows it on request and reports its reward and its revenue.</summary>
public sealed class AdsHandlerSubservice
{
    private const string adUnitId = "rewarded_interlude";
    private const string PlatformName = "local";
    private const int LongestRetryPower = 6;

    private int retryAttempt;
    private bool isLoadedAd;
    /// <summary>
    /// The pending request's callback. It is replaced by the next shown request and cleared when a
    /// reward arrives.
    /// </summary>
    private Action<bool, bool>? callback;
    private string contentType = "";

    /// <summary>
    /// The loaded flag only records how the last load ended, so the device is also asked whether
    /// the video is ready now.
    /// </summary>
    public bool isAdsAvailable => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.RewardedAds)
        && Device.Reachability.IsReachable
        && isLoadedAd
        && Device.Video.IsReady(adUnitId);

    /// <summary>
    /// The last matching record in the list wins. With no list or no match, the device's consent
    /// setting stays as it was.
    /// </summary>
    public static void ApplyConsent(IReadOnlyList<ConsentRecord>? consents)
    {
        if (consents?.LastOrDefault(consent => consent.TemplateId == ConsentVendors.Advertising) is { } own)
        {
            Device.Video.HasUserConsent = own.Status;
        }
    }

    /// <summary>
    /// Consent is applied before the video service starts, and the handlers are attached before the
    /// first load so that its outcome isn't missed. Call this once: another call would attach each
    /// handler again and double the callbacks.
    /// </summary>
    public void InitializeRewardedAds()
    {
        ApplyConsent(pApp.ConsentServiceWrapper.Consents);
        var video = Device.Video;
        video.Start();
        video.SetExtraParameter("mediation_option", "true");
        video.LoadedEvent += OnRewardedAdLoadedEvent;
        video.LoadFailedEvent += OnRewardedAdLoadFailedEvent;
        video.HiddenEvent += OnRewardedAdHiddenEvent;
        video.FailedToDisplayEvent += OnRewardedAdFailedToDisplayEvent;
        video.ReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        video.RevenuePaidEvent += OnAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    /// <param name="callback">Told of success and of whether money was paid. Never called if the video is left before its reward.</param>
    /// <param name="contentType">The placement that the revenue is booked to.</param>
    public void ShowRewardedAd(Action<bool, bool>? callback, string contentType)
    {
        if (!Device.Video.IsReady(adUnitId))
        {
            // Answered at once, without touching the stored callback and placement of an earlier
            // request.
            callback?.Invoke(false, false);
            return;
        }

        (this.callback, this.contentType) = (callback, contentType);
        Device.Video.Show(adUnitId);
    }

    private static void LoadRewardedAd() => Device.Video.Load(adUnitId);

    private static void OnRewardedAdHiddenEvent(string unitId, AdInfo info) => LoadRewardedAd();

    private static void OnRewardedAdFailedToDisplayEvent(string unitId, AdInfo info) => LoadRewardedAd();

    /// <summary>
    /// Reports the revenue of the impression to the device's analytics. The attribution report is
    /// separate and is sent with the reward.
    /// </summary>
    private static void OnAdRevenuePaidEvent(string unitId, AdInfo info) => Device.Analytics.LogEvent(
        "ad_impression",
        [
            new("ad_platform", PlatformName),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitId),
            new("ad_format", info.AdFormat),
            new("value", $"{info.Revenue}"),
            new("currency", "USD"),
        ]);

    /// <summary>
    /// A success resets the attempt count, so the next failure starts again from the shortest
    /// delay.
    /// </summary>
    private void OnRewardedAdLoadedEvent(string unitId, AdInfo info) => (retryAttempt, isLoadedAd) = (0, true);

    private void OnRewardedAdLoadFailedEvent(string unitId, AdInfo info)
    {
        isLoadedAd = false;
        // The count rises before the shift, so the delays run 2, 4, 8, 16, 32, 64 and then stay at
        // 64.
        CoroutinesUtil.CallAfter(1 << Math.Min(LongestRetryPower, ++retryAttempt), LoadRewardedAd);
    }

    private void OnRewardedAdReceivedRewardEvent(string unitId, AdReward reward, AdInfo info)
    {
        // The field is emptied before the call, so a second reward event can't pay the requester
        // twice, and a new request made inside the callback isn't wiped.
        var requester = callback;
        callback = null;
        requester?.Invoke(true, false);
        pApp.AnalyticsService.LogAttributionAdRevenueEvent(
            info.NetworkName, "USD", info.Revenue, new() { [AttributionParamNames.ContentTypeParam] = contentType });
    }
}
