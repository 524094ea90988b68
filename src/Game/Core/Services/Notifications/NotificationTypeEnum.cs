namespace Hearthmarch.Core.Services.Notifications;

/// <summary>What a local notification reminds the player of.</summary>
public enum NotificationTypeEnum
{
    GenerationCapReached = 0,
    NewRaidActive = 1,
    BuildingCompleted = 2,
    DungeonTicketsCapReached = 3,
    MirrorTowerTicketsCapReached = 4,
    ArenaTicketsCapReached = 5,
}
