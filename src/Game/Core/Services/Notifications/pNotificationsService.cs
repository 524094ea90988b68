/*
 * Schedules, replaces and cancels local notifications through one platform wrapper, and decides
 * when the player is asked for permission. Init hands the wrapper its configuration and listens
 * for completed plot tasks; the first one completed while the feature is open triggers the
 * permission request. ScheduleNotification and CancelNotificationOfType reach the wrapper only
 * after Init has found the configuration and RequestAuthorization has run.
 */
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.World.Story;

namespace Hearthmarch.Core.Services.Notifications;

/// <summary>Schedules the reminders that call the player back: a full store, a new raid, a finished building.</summary>
public sealed class pNotificationsService : pIInitable
{
    private readonly APlatformNotificationsWrapper currentPlatformNotificationWrapper = new AndroidNotificationsWrapper();
    private bool isInited;
    /// <summary>
    /// Records that permission was asked for, not that it was granted.
    /// </summary>
    private bool isAuthRequested;

    private static bool IsFeatureOpen => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PushNotifications);

    public void Init()
    {
        if (IsFeatureOpen)
        {
            currentPlatformNotificationWrapper.CancelNotifications();
        }

        if (pApp.ConfigService.TryGetScriptableConfig<NotificationServiceConfigSO>(out var config))
        {
            currentPlatformNotificationWrapper.Init(config);
            // Removing the handler first keeps it subscribed just once if Init runs again.
            pApp.PlotController.TaskCompletedEvent -= OnTaskCompleted;
            pApp.PlotController.TaskCompletedEvent += OnTaskCompleted;
            isInited = true;
        }
    }

    /// <summary>Asks for permission, once in a run.</summary>
    public void RequestAuthorization()
    {
        if (!isAuthRequested)
        {
            isAuthRequested = true;
            currentPlatformNotificationWrapper.RequestAuthorization();
        }
    }

    public void ScheduleNotification(NotificationTypeEnum type, float secondsToFire, bool isReschedule)
    {
        if (!isAuthRequested || !isInited)
        {
            Log.Error("Can't schedule notification when auth not requested yet or app not inited");
            return;
        }

        if (isReschedule)
        {
            CancelNotificationOfType(type);
        }

        currentPlatformNotificationWrapper.SendNotification(type, secondsToFire);
    }

    public void CancelNotificationOfType(NotificationTypeEnum type)
    {
        if (isAuthRequested && isInited)
        {
            currentPlatformNotificationWrapper.CancelNotificationOfType(type);
        }
    }

    /// <summary>
    /// Regaining focus clears the notifications, then has the wrapper reschedule its active ones if
    /// permission was asked for; losing focus changes nothing.
    /// </summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        currentPlatformNotificationWrapper.CancelNotifications();
        if (isAuthRequested)
        {
            currentPlatformNotificationWrapper.RescheduleAllActiveNotifications();
        }
    }

    private void OnTaskCompleted(PlotTaskData task, PlotLine line)
    {
        // While the feature is closed and nothing was asked, the handler stays subscribed and
        // tries again at the next completed task.
        if (isAuthRequested || IsFeatureOpen)
        {
            pApp.PlotController.TaskCompletedEvent -= OnTaskCompleted;
            RequestAuthorization();
        }
    }
}
