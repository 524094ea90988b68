namespace Hearthmarch.Core.Services.Notifications;

/// <summary>The texts, channel and identifier of one kind of notification.</summary>
public sealed class NotificationDataConfig
{
    public NotificationTypeEnum notificationType;
    [Term] public string notificationTitleLocId = "";
    [Term] public string notificationBodyLocId = "";
    public string channelId = "";
    public string channelName = "";
    public string channelDescription = "";

    /// <summary>A notification replaces an earlier one with the same identifier.</summary>
    public int androidId;
}

/// <summary>The local notifications that the game can send.</summary>
public sealed class NotificationServiceConfigSO : DataAsset, IChecked
{
    public List<NotificationDataConfig> notificationsConfigsList = [];

    public NotificationDataConfig? Find(NotificationTypeEnum type) => notificationsConfigsList.Find(row => row.notificationType == type);

    public void Check(DataCheck check)
    {
        foreach (var type in Enum.GetValues<NotificationTypeEnum>())
        {
            check.Require(Find(type) is not null, $"there is no row for {type}");
        }

        foreach (var (id, count) in notificationsConfigsList.CountBy(row => row.androidId))
        {
            check.Require(count == 1, $"{count} rows share the identifier {id}");
        }
    }
}
