namespace Hearthmarch.Engine.Platform;

/// <summary>The device's centre for reminders.</summary>
public interface INotifications
{
    IReadOnlyCollection<LocalNotification> Scheduled { get; }

    bool HasPermission { get; }

    void RequestPermission();

    void RegisterChannel(string id, string name, string description);

    /// <summary>Replaces an earlier notification with the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>One reminder; its time is in UTC.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Body, DateTime FireTime);

/// <summary>Keeps and logs the schedule, and shows nothing.</summary>
public sealed class LoggedNotifications : INotifications
{
    private readonly OrderedDictionary<int, LocalNotification> scheduled = [];

    public IReadOnlyCollection<LocalNotification> Scheduled => scheduled.Values;

    public bool HasPermission { get; private set; }

    public void RequestPermission() => HasPermission = true;

    public void RegisterChannel(string id, string name, string description) => Log.Info($"[Notifications] Channel {id}: {name}");

    public void Schedule(LocalNotification notification)
    {
        scheduled[notification.Id] = notification;
        Log.Info($"[Notifications] \"{notification.Title}\" at {notification.FireTime:u}");
    }

    public void Cancel(int id) => scheduled.Remove(id);

    public void CancelAll() => scheduled.Clear();
}
