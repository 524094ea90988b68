/*
 * Assembles the application's node and takes the game to its first state. Create builds the object
 * and attaches the components; OnCreated claims the static instance, or destroys the node if
 * another pApp holds it, and then CreateFeatures constructs the services. OnStart initialises
 * them, registers what is saved and ticked, and sets the TimeSync state. The order matters
 * throughout: the static properties work only after the claim, and the lists in InitAll need the
 * constructed services.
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
using Hearthmarch.Core.Ui.Notices;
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

/// <summary>The root of the running game. It creates and owns every service and feature controller, and starts them in order.</summary>
public sealed partial class pApp : Component
{
    /// <summary>
    /// Null means that no game has been started; OnCreated fills it.
    /// </summary>
    private static readonly PerRun<pApp?> instance = new(() => null);

    private readonly GameOptions options;
    /// <summary>
    /// Create attaches this to the node before OnCreated runs, so it is made together with the
    /// object and not in CreateFeatures.
    /// </summary>
    private readonly pUpdatableService updatableService = new();
    private readonly TestsController testsController = new();
    private readonly InputManager battleInputManager = new();
    private readonly Node tutorialsRoot = new("Tutorials");
    /// <summary>
    /// The field has the name of its type; in the initializer the name before Create means the
    /// type, as Create is static.
    /// </summary>
    private readonly pAnalyticsService pAnalyticsService = pAnalyticsService.Create();
    private readonly RemoteConfigsSubservice remoteConfigsSubservice = new();
    private readonly NetworkTime networkTimeService;
    private LoadingProgressBar? loadingProgressBar;
    private MapCamController? mapCamController;

    /// <summary>
    /// From here down the fields stay null until CreateFeatures, which a second pApp never reaches,
    /// so a duplicate builds none of these services.
    /// </summary>
    private pGameStateManager gameStateManager = null!;
    private pInitService initService = null!;
    private pSaveService saveService = null!;
    private pSceneManager psceneManager = null!;
    private pTimeService timeService = null!;
    private ConfigService configService = null!;
    private pObjectPoolService objectPoolService = null!;
    private pSoundService soundService = null!;
    private FeatureAvailabilityService featureAvailabilityService = null!;
    private MonetizationService monetizationService = null!;
    private ConsentServiceWrapper consentServiceWrapper = null!;
    private pHapticsService hapticsService = null!;
    private pNotificationsService notificationService = null!;
    private pMapController mapController = null!;
    private PlayerStatsControler playerStatsControler = null!;
    private PlotController plotController = null!;
    private pInventoryController inventoryController = null!;
    private CharactersController charactersController = null!;
    private pBattlesController battlesController = null!;
    private ResourceGenerationController resourceGenerationController = null!;
    private ComplexTutorialController complexTutorialController = null!;
    private SocialPlatformWrapper socialPlatformWrapper = null!;
    private ProjectsController projectsController = null!;
    private CraftController craftController = null!;
    private CityBuilderController cityBuilderController = null!;
    private DailyQuestsController dailyQuestsController = null!;
    private pUIController uiController = null!;
    private pWorldBuilderController worldBuilderController = null!;

    private pApp(GameOptions options)
    {
        this.options = options;
        // Set here and not in an initializer, since it needs an option passed to the constructor.
        networkTimeService = new NetworkTime(options.TimeEndpoint);
    }

    /// <summary>Builds the application's node, with the services that need frames or routines as its components.</summary>
    public static Node Create(GameOptions options)
    {
        var app = new pApp(options);
        var node = new Node("App");
        node.Add(app.remoteConfigsSubservice);
        node.Add(app.networkTimeService);
        node.Add(app.battleInputManager);
        node.Add(app.testsController);
        node.Add(app.updatableService);
        // Comes after the components that OnCreated and OnStart work with, so they are already on
        // the node.
        node.Add(app);
        app.tutorialsRoot.SetParent(node);
        return node;
    }

    protected override void OnCreated()
    {
        if (IspAppInited)
        {
            // A second pApp removes itself with its whole node before it touches instance, so the
            // first one and its services stay in charge.
            Node.Destroy();
            return;
        }

        // Must come before CreateFeatures: a constructor that uses a static property of pApp would
        // otherwise run into the exception of Instance.
        instance.Value = this;
        CreateFeatures();

        // It hangs on the application's node, which outlives the scenes, so that it shows on the way in, on the map and in battle.
        SaveNotice.Build(saveService).SetParent(Node);
    }

    protected override void OnStart()
    {
        InitAll();
        RegisterSavables();
        RegisterUpdatables();
        // Last, so that the first state finds the savables and updatables registered.
        StartApp();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Focus can change while the game is still starting; until the save is loaded, neither
        // service hears of it.
        if (saveService.IsLoaded)
        {
            resourceGenerationController.OnApplicationFocusChanged(hasFocus);
            notificationService.OnApplicationFocus(hasFocus);
        }
    }

    private void CreateFeatures()
    {
        gameStateManager = new();
        initService = new();
        // The lambda reads complexTutorialController when it is called, which must be after its
        // assignment further down; reading the marker here at once would fail on null.
        saveService = new(() => complexTutorialController.IsSaveMarkerReached) { IsDevelopment = options.IsDeveloper };
        psceneManager = new();
        // Relies on networkTimeService from the constructor, just as configService relies on
        // remoteConfigsSubservice, so neither depends on the order of these lines.
        timeService = new(networkTimeService);
        uiController = new();
        configService = new(remoteConfigsSubservice);
        objectPoolService = new();
        worldBuilderController = new();
        mapController = new();
        playerStatsControler = new();
        plotController = new();
        inventoryController = new();
        charactersController = new();
        battlesController = new();
        soundService = new();
        resourceGenerationController = new();
        complexTutorialController = new();
        socialPlatformWrapper = new();
        projectsController = new();
        featureAvailabilityService = new();
        monetizationService = new();
        craftController = new();
        cityBuilderController = new();
        dailyQuestsController = new();
        consentServiceWrapper = new();
        hapticsService = new();
        notificationService = new();
    }

    private void StartApp() => gameStateManager.SetState(GameStateEnum.TimeSync);
}
