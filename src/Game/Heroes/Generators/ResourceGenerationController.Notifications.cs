/*
 * Works out when a reminder should fire and how often it may be set again. The income pass first
 * asks TryTakeTurnToSchedule for a turn and then, for a ticket, calls
 * CheckTicketsGeneratorNotifications, which turns the missing tickets and the generator's rate
 * into a delay.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Heroes.Generators;

// Keeping the reminders of full tickets and full stores scheduled.
public partial class ResourceGenerationController
{
    /// <summary>
    /// Neither time is saved, so both start at the earliest date and the first request outside a
    /// battle gets its turn.
    /// </summary>
    private DateTime lastTicketsNotificationSetTime;
    private DateTime lastCapNotificationSetTime;

    private static bool AreNotificationsOn => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PushNotifications);

    /// <summary>Schedules the reminder for the moment at which a ticket will reach its cap.</summary>
    public void CheckTicketsGeneratorNotifications(SKU skuType, bool isOfflineIncome, string generatorKey)
    {
        if (isOfflineIncome || !AreNotificationsOn)
        {
            return;
        }

        if (pApp.InventoryController.TicketCapOf(skuType) is not { } cap)
        {
            Log.Error($"No startegy to handle ticket type {skuType}");
            return;
        }

        long missing = cap - pApp.InventoryController.AmountOfSKU(skuType);
        if (missing <= 0)
        {
            return;
        }

        float secondsToFire = GetTimeToGenerateNextUnit(generatorKey);
        if (generatorsData.TryGetValue(generatorKey, out var generator) && RateOf(generator) is { } rate)
        {
            // The first missing ticket is covered by the time to the next unit, the others by the
            // rate: 3 missing, 4 seconds to the next and 0.125 a second give 4 + 2 / 0.125 = 20
            // seconds.
            secondsToFire += (missing - 1) / rate;
        }

        // Anything without a cap has already returned, so the last arm means dungeon tickets. A
        // new kind of ticket needs its own arm.
        var notification = skuType switch
        {
            SKU.ArenaTickets => NotificationTypeEnum.ArenaTicketsCapReached,
            SKU.MirrorTowerTickets => NotificationTypeEnum.MirrorTowerTicketsCapReached,
            _ => NotificationTypeEnum.DungeonTicketsCapReached,
        };
        pApp.NotificationsService.ScheduleNotification(notification, secondsToFire, true);
    }

    /// <summary>Rescheduling is rationed, and waits until a battle is over.</summary>
    private bool TryTakeTurnToSchedule(ref DateTime lastTime)
    {
        bool isInBattle = pApp.GameStateManager.CurrentState
            is GameStateEnum.Battle or GameStateEnum.BattleLoading or GameStateEnum.BattleExit;
        if (isInBattle || (Now - lastTime).TotalSeconds < Config.notificationRescheduleTime)
        {
            return false;
        }

        // Noted only when the turn is granted, so a refusal during a battle does not lengthen the
        // wait.
        lastTime = Now;
        return true;
    }
}
