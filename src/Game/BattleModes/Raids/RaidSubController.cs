/*
 * Runs the life of a raid: it unlocks raids, starts one when its kind is due, moves it to the
 * expired list when its time is up and offers a last chance to fight it. OnUpdate drives this
 * through RefreshRaidData, which expires running raids or, with none running, looks for a due one.
 * Init and Load must supply the config and the save model first. The save model holds the state
 * shared with the class's battle and query methods.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Hud;

namespace Hearthmarch.BattleModes.Raids;

/// <summary>Starts raids on the town's resource spots, lets them run out, and settles them.</summary>
public partial class RaidSubController : IUpdatable
{
    private RaidConfigSO raidConfig = new();
    private RaidSaveModel raidSaveModel = new();
    private MapGUI? mapGUI;
    /// <summary>
    /// Grows only while raids are unlocked and is not part of the save model, so
    /// delayAfterSessionStart is counted anew in each session.
    /// </summary>
    private float secondsAfterStartTimer;
    /// <summary>
    /// Set when the last-chance popup is requested and held until SetRaidTimeOutShown, so that
    /// refreshes in between do not request it again.
    /// </summary>
    private bool raidTimeOutShowRequestActive;

    // The map's raid indicators still wait for their first refresh.
    private bool isFirstInitElements = true;

    public RaidSaveModel RaidSaveModel => raidSaveModel;

    public bool IsActiveAndAlive => true;

    private static DateTime Now => pApp.TimeService.CurrentTime;

    private static bool AreNotificationsOn => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PushNotifications);

    /// <summary>
    /// Negative until the last raid's planned end, even if that raid was settled early, since
    /// lastRaidTime is an end and not a start.
    /// </summary>
    private float SecondsSinceLastRaid => (float)(Now - raidSaveModel.lastRaidTime).TotalSeconds;

    public void Init(RaidConfigSO config) => raidConfig = config;

    public void Load(RaidSaveModel model) => raidSaveModel = model;

    public void RegisterMapGUI(MapGUI hud) => mapGUI = hud;

    public void SetRaidTimeOutShown() => raidTimeOutShowRequestActive = false;

    public bool IsRaidsActive() => raidSaveModel.isRaidsActive;

    public void OnUpdate()
    {
        if (IsRaidsActive())
        {
            secondsAfterStartTimer += GameTime.Delta;
            RefreshRaidData(false);
        }
    }

    /// <summary>Unlocks raids once their story task is done, or at once when forced.</summary>
    public void CheckRaidsActive(bool isForced)
    {
        if (!IsRaidsActive() && (isForced || pApp.PlotController.IsQuestCompleted(raidConfig.RaidStartsQuestIdCondition)))
        {
            raidSaveModel.isRaidsActive = true;
            pApp.SaveService.Save(false);
        }
    }

    public void SetActiveRaids()
    {
        if (!IsRaidsActive())
        {
            return;
        }

        RefreshRaidData(false);
        if (!mapGUI.IsAlive() && pApp.UIController.GetActiveUIItem<MapGUI>(out var hud))
        {
            RegisterMapGUI(hud);
        }
    }

    public void RefreshRaidData(bool forceRefresh)
    {
        bool hasChanged = raidSaveModel.activeRaids.Count > 0 ? ExpireRaids() : StartDueRaid();
        if (mapGUI.IsAlive())
        {
            mapGUI.SetRaidItems(raidSaveModel.activeRaids);
        }

        // Refreshes come every frame, so the indicators are redrawn only on a change, on demand,
        // or while an earlier redraw has not succeeded.
        if (hasChanged || forceRefresh || isFirstInitElements)
        {
            isFirstInitElements = !pApp.MapController.RefreshMapRaidsIndicators();
        }
    }

    public void SetupTutorialRaid()
    {
        CheckRaidsActive(true);
        if (raidSaveModel.activeRaids.Count == 0)
        {
            SetupNewRaid(raidConfig.TutorialRaid);
            // SetupNewRaid does not touch the map, so this makes the next refresh redraw the
            // indicators.
            isFirstInitElements = true;
        }
    }

    /// <summary>Starts a raid of a kind, if possible on another spot than the last one of that kind.</summary>
    public void SetupNewRaid(RaidData kind)
    {
        // Stays null when the last settled raid was of another kind, and then no spot is left out.
        // With spots A and B and A raided last, only B remains; with A alone the full list is used
        // again.
        string? lastSpot = raidSaveModel.previousRaidData is { } previous && previous.raidId == kind.raidId ? previous.raidSpot : null;
        var otherSpots = kind.possibleRaidSpots.FindAll(candidate => candidate.raidSpotId != lastSpot);
        var spot = Chance.Pick(otherSpots.Count > 0 ? otherSpots : kind.possibleRaidSpots);
        var battle = Chance.Pick(spot.possibleRaidBattleData);

        raidSaveModel.lastRaidTime = Now.AddSeconds(kind.timeToRaid);
        raidSaveModel.activeRaids.Add(new RaidSaveData
        {
            raidId = kind.raidId,
            raidSpot = spot.raidSpotId,
            raidBattleId = battle.BattleId,
            raidPointId = battle.BattleMapPoint,
            raidTime = raidSaveModel.lastRaidTime,
        });
        pApp.SaveService.Save(false);
    }

    private bool ExpireRaids()
    {
        int expiredBefore = raidSaveModel.expiredRaids.Count;
        foreach (var raid in raidSaveModel.activeRaids)
        {
            // A raid that is being fought expires too; ActiveRaidBattle still holds it, so the
            // battle's outcome can settle it.
            if (raid.raidTime < Now)
            {
                raidSaveModel.expiredRaids.Add(raid);
            }
        }

        // Removal needs a second loop, as changing activeRaids while it is enumerated would throw.
        foreach (var raid in raidSaveModel.expiredRaids)
        {
            raidSaveModel.activeRaids.Remove(raid);
        }

        if (raidSaveModel.expiredRaids.Count > 0 && CanOfferLastChance())
        {
            raidTimeOutShowRequestActive = true;
            // Expired raids are appended, so index 0 is the one that has waited longest.
            pApp.UIController.ShowUI(UIItem.RaidTimeOut, [raidSaveModel.expiredRaids[0]]);
        }

        return raidSaveModel.expiredRaids.Count > expiredBefore;
    }

    private bool CanOfferLastChance() =>
        ActiveRaidBattle == null
        && !raidTimeOutShowRequestActive
        && !pApp.UIController.IsUIOpened(UIItem.RaidTimeOut)
        && !pApp.ComplexTutorialController.IsTutorialActive
        && pApp.GameStateManager.CurrentState == GameStateEnum.Map;

    private bool StartDueRaid()
    {
        bool hasStarted = false;
        foreach (var kind in raidConfig.RaidsData)
        {
            if (secondsAfterStartTimer < kind.delayAfterSessionStart)
            {
                continue;
            }

            // A raid that starts moves the last raid's end into the future, so the later kinds only wait.
            float wait = kind.minDelayBetweenRaids - SecondsSinceLastRaid;
            // A raid just started for 600 seconds makes SecondsSinceLastRaid -600, so a later kind
            // with a delay of 3600 waits 4200.
            if (wait <= 0)
            {
                SetupNewRaid(kind);
                hasStarted = true;
                if (AreNotificationsOn)
                {
                    pApp.NotificationsService.CancelNotificationOfType(NotificationTypeEnum.NewRaidActive);
                }
            }
            else if (AreNotificationsOn)
            {
                pApp.NotificationsService.ScheduleNotification(NotificationTypeEnum.NewRaidActive, wait, true);
            }
        }

        return hasStarted;
    }
}
