/*
 * Gives the rest of the game static access to the services of the one running pApp. The service
 * properties go through Instance, which throws until OnCreated has stored the component, so code
 * that may run earlier has to ask IspAppInited first. They return fields filled by the constructor
 * or by CreateFeatures; the loading bar and the map camera are instead handed in by callers and
 * may be null.
 */
using Hearthmarch.BattleModes;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Developer;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Startup;
using Hearthmarch.Heroes.Generators;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Monetization;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Map;
using Hearthmarch.World.Profile;
using Hearthmarch.World.Projects;
using Hearthmarch.World.Quests;
using Hearthmarch.World.Story;
using Hearthmarch.World.Town;

namespace Hearthmarch.Core;

// The service locator. Callers ask for a service each time and keep no copy.
public sealed partial class pApp
{
    /// <summary>
    /// Does not throw, unlike the properties below. It turns true before CreateFeatures runs, so it
    /// tells that Instance can be used, not that the features have been initialised or the save
    /// loaded.
    /// </summary>
    public static bool IspAppInited => instance.Value is not null;

    public static GameOptions Options => Instance.options;

    /// <summary>
    /// Fields assigned in CreateFeatures are null until their line there has run, whatever the type
    /// says. A constructor called from CreateFeatures that reads a service built further down would
    /// get null here.
    /// </summary>
    public static pGameStateManager GameStateManager => Instance.gameStateManager;
    public static pInitService InitService => Instance.initService;
    public static pSaveService SaveService => Instance.saveService;
    /// <summary>
    /// Bears the name of its type, so the field behind it needs another spelling, psceneManager.
    /// </summary>
    public static pSceneManager pSceneManager => Instance.psceneManager;
    public static pTimeService TimeService => Instance.timeService;
    public static ConfigService ConfigService => Instance.configService;
    public static pObjectPoolService ObjectPoolService => Instance.objectPoolService;
    public static pSoundService SoundService => Instance.soundService;
    public static FeatureAvailabilityService FeatureAvailabilityService => Instance.featureAvailabilityService;
    public static MonetizationService MonetizationService => Instance.monetizationService;
    public static ConsentServiceWrapper ConsentServiceWrapper => Instance.consentServiceWrapper;
    public static pHapticsService HapticsService => Instance.hapticsService;
    public static pNotificationsService NotificationsService => Instance.notificationService;
    public static pUpdatableService UpdatableService => Instance.updatableService;
    public static TestsController TestsController => Instance.testsController;
    public static Node TutorialsRoot => Instance.tutorialsRoot;
    public static pAnalyticsService AnalyticsService => Instance.pAnalyticsService;
    /// <summary>
    /// The same object that configService was constructed with.
    /// </summary>
    public static RemoteConfigsSubservice RemoteConfigsSubservice => Instance.remoteConfigsSubservice;
    /// <summary>
    /// The object that timeService is built on. It is made in the constructor, so it exists before
    /// CreateFeatures runs.
    /// </summary>
    public static NetworkTime NetworkTimeService => Instance.networkTimeService;
    public static pMapController MapController => Instance.mapController;
    public static PlayerStatsControler PlayerStatsControler => Instance.playerStatsControler;
    public static PlotController PlotController => Instance.plotController;
    public static pInventoryController InventoryController => Instance.inventoryController;
    public static CharactersController CharactersController => Instance.charactersController;
    public static pBattlesController BattlesController => Instance.battlesController;
    public static ResourceGenerationController ResourceGenerationController => Instance.resourceGenerationController;
    public static ComplexTutorialController ComplexTutorialController => Instance.complexTutorialController;
    public static SocialPlatformWrapper SocialPlatformWrapper => Instance.socialPlatformWrapper;
    public static ProjectsController ProjectsController => Instance.projectsController;
    /// <summary>
    /// Stands in none of the lists for starting, saving or ticking, so pApp does no more than
    /// construct it.
    /// </summary>
    public static CraftController CraftController => Instance.craftController;
    public static CityBuilderController CityBuilderController => Instance.cityBuilderController;
    public static DailyQuestsController DailyQuestsController => Instance.dailyQuestsController;
    public static pUIController UIController => Instance.uiController;
    public static pWorldBuilderController WorldBuilderController => Instance.worldBuilderController;

    /// <summary>The host of routines that must outlive their caller.</summary>
    public static Component CoroutinesExecutor => Instance.updatableService;

    /// <summary>The pointer input that the map and the battle share.</summary>
    public static InputManager BattleInputManager
    {
        get
        {
            // Runs at each read, so InputManager.Init has to bear being called again and again.
            Instance.battleInputManager.Init();
            return Instance.battleInputManager;
        }
    }

    /// <summary>The start-up's progress bar; null once loading has finished.</summary>
    public static LoadingProgressBar? LoadingProgressBar
    {
        get => Instance.loadingProgressBar;
        // Setting null is how loading is marked as finished, so readers must expect null.
        set => Instance.loadingProgressBar = value;
    }

    /// <summary>The map's camera; null until the game scene has loaded.</summary>
    public static MapCamController? MapCamController => Instance.mapCamController;

    /// <summary>
    /// Turns a call made too early into a clear exception instead of a null reference somewhere
    /// later.
    /// </summary>
    private static pApp Instance => instance.Value ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>
    /// A later call replaces the camera, so a reader that asks each time gets the latest one.
    /// </summary>
    public static void AddMapCamController(MapCamController mapCamController) => Instance.mapCamController = mapCamController;
}
