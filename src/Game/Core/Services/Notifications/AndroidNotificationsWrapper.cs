/*
 * Schedules translated local notifications through the device's notification centre. Init must
 * supply the config before RequestAuthorization, which registers a channel for each config row and
 * opens the gate that SendNotification checks. Each send is recorded in the inherited dictionary,
 * which cancelling by type and rescheduling read.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Notifications;

/// <summary>For a notification centre that works with channels and numeric identifiers.</summary>
public sealed class AndroidNotificationsWrapper : APlatformNotificationsWrapper
{
    /// <summary>
    /// Says that RequestAuthorization has run, not that the player has granted permission.
    /// </summary>
    private bool isAuthorized;

    public override void RequestAuthorization()
    {
        if (!Device.Notifications.HasPermission)
        {
            Device.Notifications.RequestPermission();
        }

        foreach (var row in config.notificationsConfigsList)
        {
            Device.Notifications.RegisterChannel(row.channelId, row.channelName, row.channelDescription);
        }

        isAuthorized = true;
    }

    public override void SendNotification(NotificationTypeEnum type, float secondsToFire)
    {
        if (!isAuthorized || FindRow(type) is not { } row)
        {
            Log.Error("Trying to send notification before authorized access");
            return;
        }

        Device.Notifications.Schedule(new LocalNotification(
            row.androidId,
            row.channelId,
            Localization.Translate(row.notificationTitleLocId),
            Localization.Translate(row.notificationBodyLocId),
            pApp.TimeService.CurrentTime.AddSeconds(secondsToFire)));
        // Replaces the earlier record of this type. It stores the delay, not the moment of firing,
        // because rescheduling counts the delay afresh.
        activeNotificationsDict[type] = new RuntimeNotificationData(type, row.androidId, secondsToFire);
    }

    public override void CancelNotifications() => Device.Notifications.CancelAll();

    /// <summary>
    /// Takes the identifier from the last send, not from the config; a type not sent since Init is
    /// ignored.
    /// </summary>
    public override void CancelNotificationOfType(NotificationTypeEnum type)
    {
        if (activeNotificationsDict.TryGetValue(type, out var sent))
        {
            Device.Notifications.Cancel(sent.NotificationId);
        }
    }

    private NotificationDataConfig? FindRow(NotificationTypeEnum type)
    {
        var row = config.Find(type);
        if (row is null)
        {
            Log.Error($"Can't find notification of type {type} in config");
        }

        return row;
    }
}
