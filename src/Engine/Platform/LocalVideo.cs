/*
 * Plays the interlude where a rewarded video would run and raises the events that its callers wait
 * for. Start must come before Load, and Load before Show; Finish, called when the interlude ends,
 * raises the closing events. The unit id is only passed on, as the state is shared by all ids.
 */
namespace Hearthmarch.Engine.Platform;

/// <summary>Plays a short interlude in place of a video. It always ends in the reward and is ready again at once.</summary>
public sealed class LocalVideo : IRewardedVideo
{
    private bool isStarted;
    private bool isLoaded;
    private bool isShowing;

    /// <summary>
    /// The empty handler lets an event be raised without a null check.
    /// </summary>
    public event Action<string, AdInfo> LoadedEvent = delegate { };

    public event Action<string, AdInfo> LoadFailedEvent = delegate { };

    public event Action<string, AdInfo> DisplayedEvent = delegate { };

    public event Action<string, AdInfo> FailedToDisplayEvent = delegate { };

    public event Action<string, AdInfo> ClickedEvent = delegate { };

    public event Action<string, AdInfo> HiddenEvent = delegate { };

    public event Action<string, AdReward, AdInfo> ReceivedRewardEvent = delegate { };

    public event Action<string, AdInfo> RevenuePaidEvent = delegate { };

    public string CountryCode => "";

    public bool HasUserConsent { get; set; }

    public void Start() => isStarted = true;

    public void SetExtraParameter(string key, string value) => Log.Info($"[Video] {key} = {value}");

    public void Load(string unitId)
    {
        // Loading before Start raises the failure event, and either event arrives before Load
        // returns.
        isLoaded = isStarted;
        (isLoaded ? LoadedEvent : LoadFailedEvent)(unitId, InfoOf(unitId));
    }

    /// <summary>
    /// Show never clears the loaded flag, so one successful Load serves for further videos.
    /// </summary>
    public bool IsReady(string unitId) => isLoaded && !isShowing;

    public void Show(string unitId)
    {
        AdInfo info = InfoOf(unitId);
        if (!IsReady(unitId))
        {
            FailedToDisplayEvent(unitId, info);
            return;
        }

        // Set before the event, so that a handler that calls Show again is refused and starts no
        // second interlude.
        isShowing = true;
        DisplayedEvent(unitId, info);
        Interlude.Play(() => Finish(info));
    }

    private static AdInfo InfoOf(string unitId) => new(unitId, "local", "REWARDED", "", Revenue: 0);

    private void Finish(AdInfo info)
    {
        // Ready before the reward, because the screen that is rewarded asks at once whether to offer another.
        isShowing = false;
        // The reward comes before the hidden event, so whoever reacts to the closing already knows
        // of it.
        RevenuePaidEvent(info.AdUnitId, info);
        ReceivedRewardEvent(info.AdUnitId, new AdReward("reward", 1), info);
        HiddenEvent(info.AdUnitId, info);
    }
}
