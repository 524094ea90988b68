namespace Hearthmarch.Core.Services.Notifications;

/// <summary>What was last sent for one kind of notification.</summary>
public sealed record RuntimeNotificationData(NotificationTypeEnum NotificationType, int NotificationId, float SecondsToFire);

/// <summary>Hands notifications to one platform's notification centre, and remembers the last of each kind.</summary>
public abstract class APlatformNotificationsWrapper
{
    protected readonly OrderedDictionary<NotificationTypeEnum, RuntimeNotificationData> activeNotificationsDict = [];
    protected NotificationServiceConfigSO config = new();

    public virtual void Init(NotificationServiceConfigSO config)
    {
        this.config = config;
        activeNotificationsDict.Clear();
    }

    public abstract void RequestAuthorization();

    public abstract void SendNotification(NotificationTypeEnum type, float secondsToFire);

    public abstract void CancelNotifications();

    public abstract void CancelNotificationOfType(NotificationTypeEnum type);

    /// <summary>Sends every remembered notification again, with its full delay counted from now.</summary>
    public virtual void RescheduleAllActiveNotifications()
    {
        foreach (var sent in activeNotificationsDict.Values.ToList())
        {
            SendNotification(sent.NotificationType, sent.SecondsToFire);
        }
    }
}
