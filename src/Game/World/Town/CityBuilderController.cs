/*
 * Owns the saved town and moves it on with the game clock. Init fetches the config, Load then
 * restores the town and fills its gaps from that config, and OnUpdate does nothing until both are
 * done and the time service is loaded. At each timer step the save model counts down the builders
 * and raises finished buildings; its event comes back through OnCityModelUpdated, which tells the
 * screens and passes the levels on to storage and generators. Other code asks here for levels,
 * unlocks and upgrade requirements.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.World.Town;

/// <summary>
/// Keeps the town: its buildings' levels, and the builders who raise them on the game clock. The screens take the payments.
/// </summary>
public partial class CityBuilderController : pIInitable, pISavable, IUpdatable
{
    /// <summary>A frame longer than this was a pause, which only the game clock has measured.</summary>
    private const float LongestFrameSeconds = 0.5f;

    /// <summary>
    /// An empty config stands in until Init succeeds, so reads before then meet default values and
    /// not null.
    /// </summary>
    private CityBuilderConfigSO cityBuilderConfig = new();
    private CityBuilderMainSaveData cityBuilderMainSaveData = new();
    private bool isInited;
    /// <summary>
    /// Also decides which error GetBuildingLevel logs: a level asked for too early or a building
    /// that is missing.
    /// </summary>
    private bool isLoaded;
    private float updateTimer;

    public event Action UpdateCityViewEvent = delegate { };

    public string SavableId => "CityBuilderController";

    public bool IsActiveAndAlive => true;

    public int TownHallLevel => GetBuildingLevel(BuildingsEnum.TownHall);

    public float CurrentSpeedByStables
    {
        get
        {
            var level = GetBuildingLevel(BuildingsEnum.Stables);
            var speeds = cityBuilderConfig.StablesEffectivityLevels;
            // Speeds are indexed by level from 0: six speeds serve levels 0 to 5, and level 6 logs
            // an error and gets the last one. An empty list gives 0.
            if (level < speeds.Count)
            {
                return speeds[level];
            }

            Log.Error($"Stables effectivity dont have config for stables level {level}. Picked maximum");
            return speeds.LastOrDefault();
        }
    }

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out CityBuilderConfigSO? config))
        {
            cityBuilderConfig = config;
            isInited = true;
        }
    }

    public List<object?> Save() => [cityBuilderMainSaveData];

    /// <summary>
    /// Needs Init to have run, because the builders and buildings that fill up the town come from
    /// the config.
    /// </summary>
    public void Load(List<object?>? data)
    {
        // Null data, an empty list, a null first entry and a failed conversion to null all start a
        // new town.
        var town = (data is [{ } entry, ..] ? Json.Convert<CityBuilderMainSaveData>(entry) : null) ?? new();
        while (town.workersList.Count < cityBuilderConfig.DefaultBuildersCount)
        {
            town.AddWorker();
        }

        // Buildings already in the save keep their level; the missing ones enter at their starting
        // level.
        if (town.buildingsDict.Count < cityBuilderConfig.StartingBuildings.Count)
        {
            var missing = cityBuilderConfig.StartingBuildings.Where(start => !town.buildingsDict.ContainsKey(start.buildingUniqueId));
            foreach (var starting in missing)
            {
                town.AddBuilding(starting.buildingUniqueId, starting.buildingType, starting.buildingLevel);
            }
        }

        // Detaches the replaced town, so that a second Load leaves one model raising updates. The
        // new town is attached after it is filled, so builders added above do not trigger the
        // handler.
        cityBuilderMainSaveData.NeedToUpdateView -= OnCityModelUpdated;
        cityBuilderMainSaveData = town;
        town.NeedToUpdateView += OnCityModelUpdated;
        isLoaded = true;
    }

    public void OnUpdate()
    {
        if (!isInited || !isLoaded || !pApp.TimeService.IsTimeServiceLoaded)
        {
            return;
        }

        // The timer only spaces the steps. Construction time is measured from each builder's last
        // record, so setting the timer back to 0 loses none of it.
        updateTimer += GameTime.Delta > LongestFrameSeconds ? (float)pApp.TimeService.DeltaTime : GameTime.Delta;
        if (updateTimer < cityBuilderConfig.UpdateFrquency)
        {
            return;
        }

        updateTimer = 0;
        var nextToFinish = cityBuilderMainSaveData.UpdateActiveWorkerS(pApp.TimeService.CurrentTime);
        // Only the build that ends soonest gets a notification; the next one gets its own once it
        // is the soonest. While the feature is off the flag stays false, so a later step can still
        // schedule it.
        if (nextToFinish is { notificationScheduled: false }
            && pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PushNotifications))
        {
            // The flag keeps later steps from scheduling the same build again, and ClearWorker
            // resets it for the builder's next job.
            nextToFinish.notificationScheduled = true;
            pApp.NotificationsService.ScheduleNotification(NotificationTypeEnum.BuildingCompleted, nextToFinish.timeLeft, true);
        }
    }

    public int GetBuildingLevel(BuildingsEnum type)
    {
        if (cityBuilderMainSaveData.FindBuilding(type) is { } building)
        {
            return building.buildingLevel;
        }

        Log.Error(isLoaded
            ? $"Building of type {type} not present in the save model!"
            : $"Level of {type} asked before the town was loaded!");
        // A missing building reads as level 0, so callers cannot tell it from a real level 0 by
        // the result.
        return 0;
    }

    /// <summary>
    /// Compares the config of this type with the town-hall level; a type without a config counts as
    /// unavailable.
    /// </summary>
    public bool IsBuildingAvailable(BuildingsEnum type) =>
        cityBuilderConfig.BuildingsList.Find(building => building.BuildingType == type)?.IsBuildingUnlocked(TownHallLevel, out _) == true;

    /// <summary>
    /// Logs an error at the last level too, where there is no upgrade, so it suits callers who
    /// expect one.
    /// </summary>
    public bool TryGetCurrentBuildingUpgrade(string uniqueId, int currentLevel, [NotNullWhen(true)] out BuildingLevelUpCost? upgrade)
    {
        upgrade = cityBuilderConfig.TryGetBuildingConfig(uniqueId, out var config) ? config.UpgradeFrom(currentLevel) : null;
        if (upgrade == null)
        {
            Log.Error($"Can't find upgrade data for building {uniqueId} with level {currentLevel}!");
        }

        return upgrade != null;
    }

    public bool IsLevelUpRequirementsFilled(BuildingLevelUpCost upgrade) =>
        upgrade.buildingRequirements.TrueForAll(requirement => IsBuildingRequirementFilled(requirement, out _, out _));

    public bool IsBuildingRequirementFilled(BuildingRequirement requirement, out int currentLevel, out string uniqueId)
    {
        var building = cityBuilderMainSaveData.FindBuilding(requirement.buildingType);
        currentLevel = building?.buildingLevel ?? 0;
        uniqueId = building?.uniqueBuildingId ?? "";
        // A building that is not in the town fails even a requirement of level 0. Its level is
        // then reported as 0 and its id as empty.
        return building != null && currentLevel >= requirement.buildingLevel;
    }

    /// <summary>Applies the town's levels to the storage limits and the resource generators.</summary>
    public void CheckGeneratorsLevels()
    {
        pApp.InventoryController.CheckLimitsOnStart(TownHallLevel);
        foreach (var config in cityBuilderConfig.BuildingsList.Where(building => !string.IsNullOrEmpty(building.AssociatedGeneratorId)))
        {
            if (cityBuilderMainSaveData.buildingsDict.TryGetValue(config.UniqueBuildingId, out var building))
            {
                pApp.ResourceGenerationController.SetGeneratorLevel(config.AssociatedGeneratorId, building.buildingLevel);
            }
            else
            {
                Log.Error($"Building associated with generator {config.AssociatedGeneratorId}, "
                    + $"with id {config.UniqueBuildingId} not present in buildings model!");
            }
        }
    }

    /// <summary>
    /// Runs when a builder is hired or a build finishes. TryStartBuild raises the view event alone,
    /// because starting a build changes no level.
    /// </summary>
    private void OnCityModelUpdated()
    {
        UpdateCityViewEvent();
        CheckGeneratorsLevels();
    }
}
