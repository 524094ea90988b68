/*
 * Keeps UTC time by storing one network answer with the device time of its arrival, and adding the
 * device time elapsed since. Init and the hourly check in OnUpdate both go through
 * RefreshServerTime, which makes up to four attempts and otherwise leaves the device clock in
 * charge. OnUpdate also drives the timers, on frame time rather than on this clock. A start-up
 * callback belongs before Init, since a refresh can end within the call itself, and a callback
 * added after that waits out the timeout.
 */
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Clock;

/// <summary>The game clock, in UTC. It follows network time when that can be had, and the device clock otherwise.</summary>
public sealed class pTimeService(NetworkTime networkTime) : pIInitable, IUpdatable
{
    private const double POSSIBLE_DIFFERENCE_DELTA = 30;
    private const double TIME_TO_REFRESH_SERVER_TIME = 3600;
    private const int RETRY_COUNT = 3;
    private const float InitTimeoutTime = 3;

    private readonly List<GameTimer> activeTimers = [];
    private bool isTimeSynced;
    private Action? callback;
    private Routine? startUpWait;
    private DateTime serverTime;
    private DateTime deviceSyncTime;
    private DateTime lastFrameTime;
    private int currentRetry;

    /// <summary>The first synchronisation has ended, well or badly.</summary>
    public bool IsTimeServiceLoaded { get; private set; }

    /// <summary>
    /// With server time 12:00:00 stored at device time 12:05:00, a device clock of 12:05:10 gives
    /// 12:00:10.
    /// </summary>
    public DateTime CurrentTime => isTimeSynced ? serverTime + (GameTime.DeviceUtcNow - deviceSyncTime) : GameTime.DeviceUtcNow;
    public float DeltaTime => isTimeSynced ? (float)(CurrentTime - lastFrameTime).TotalSeconds : GameTime.Delta;
    public bool IsActiveAndAlive => true;

    /// <summary>The hours, minutes and seconds of a span, as countdowns show them.</summary>
    public static string CountdownText(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public void Init()
    {
        IsTimeServiceLoaded = false;
        RefreshServerTime();
    }

    public void RefreshServerTime()
    {
        // From here until an answer arrives, CurrentTime uses the device clock and DeltaTime the
        // frame time.
        isTimeSynced = false;
        currentRetry = 0;
        RefreshServerTimeAttempt();
    }

    /// <summary>Calls back once: when the time arrives, when every attempt has failed, or after three seconds.</summary>
    public void AddCallbackToTimeSync(Action callback)
    {
        // Only one callback is held, so a second registration replaces the first. Stopping the old
        // wait below keeps it from releasing the new callback early.
        this.callback = callback;

        // A routine, because the update loop is still off during the start-up.
        startUpWait?.Stop();
        startUpWait = networkTime.StartRoutine(GiveUpWaiting());
    }

    public void StartNewTimer(float targetValue, ITimerReport? timerReporter, ITimerUpdatable? timerUpdatable) =>
        activeTimers.Add(new GameTimer(targetValue, timerReporter, timerUpdatable));

    /// <summary>
    /// At 22:30:15 the text is 01:29:45.
    /// </summary>
    public string TimeToNextDayTimerText() => CountdownText(TimeSpan.FromDays(1) - CurrentTime.TimeOfDay);

    public void OnUpdate()
    {
        // A copy, so that a timer may start another as it completes.
        foreach (var timer in activeTimers.ToArray())
        {
            if (timer.UpdateTimer(GameTime.Delta))
            {
                activeTimers.Remove(timer);
            }
        }

        if (isTimeSynced)
        {
            // Set after the timers have run, so that DeltaTime, read in their reports, still
            // reaches back to the previous update.
            lastFrameTime = CurrentTime;
            if ((GameTime.DeviceUtcNow - deviceSyncTime).TotalSeconds >= TIME_TO_REFRESH_SERVER_TIME)
            {
                RefreshServerTime();
            }
        }
    }

    private void RefreshServerTimeAttempt()
    {
        if (Device.Reachability.IsReachable)
        {
            networkTime.GetUtcTimeAsync(OnTimeReceived);
        }
        else
        {
            Log.Error("No connection to time service!");
            OnAttemptFailed();
        }
    }

    private void OnTimeReceived(bool isSuccess, string? error, DateTime time)
    {
        if (!isSuccess)
        {
            OnAttemptFailed();
            return;
        }

        serverTime = lastFrameTime = time;
        deviceSyncTime = GameTime.DeviceUtcNow;
        isTimeSynced = true;
        IsTimeServiceLoaded = true;
        if ((deviceSyncTime - serverTime).TotalSeconds > POSSIBLE_DIFFERENCE_DELTA)
        {
            Log.Error($"Time dissonance encountered! Server time {serverTime}, device time {deviceSyncTime}");
        }

        // Without this the timeout would still log its error after a successful sync.
        startUpWait?.Stop();
        ReleaseCallback();
    }

    private void OnAttemptFailed()
    {
        // The first failure makes the count 1 and retries at once; the fourth makes it 4, which
        // exceeds RETRY_COUNT and ends the refresh.
        if (++currentRetry <= RETRY_COUNT)
        {
            RefreshServerTimeAttempt();
            return;
        }

        IsTimeServiceLoaded = true;
        ReleaseCallback();
    }

    private IEnumerable<Wait> GiveUpWaiting()
    {
        yield return Wait.Seconds(InitTimeoutTime);
        ReleaseCallback();
        Log.Error("Time sync timeout reached! Loading proceeds without sync");
    }

    private void ReleaseCallback()
    {
        // Cleared before the call, so a second release does nothing and the callback may register
        // another.
        var waiting = callback;
        callback = null;
        waiting?.Invoke();
    }
}
