/*
 * Creates the services by hand, in the order their constructors need each other, and links them
 * into the init tree. The event, pool and sequencer services exist from construction, while the
 * others are null until InstallContext. InstallUpdateAgregatorService must follow it, since it
 * registers two of the systems made there.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Legacy.Cameras;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;
using Hearthmarch.Legacy.Texts;
using Hearthmarch.Legacy.Worlds;

namespace Hearthmarch.Legacy.Startup;

/// <summary>The older path's services and systems.</summary>
public sealed class AppContext(UpdateAgregator updateAgregator, GUIController guiController, Camera camera)
{
    public UpdateAgregator updateAgregator { get; } = updateAgregator;

    public GUIController guiController { get; } = guiController;

    public EventService eventService { get; } = new();

    public ObjectPoolService objectPoolService { get; } = new();

    public ActionSequencerService actionSequencerService { get; } = new();

    public CamControllSystem camControllSystem { get; private set; } = null!;

    public TouchSystem touchSystem { get; private set; } = null!;

    public MissionsSystem missionsSystem { get; private set; } = null!;

    public InitService initService { get; private set; } = null!;

    public SaveService saveService { get; private set; } = null!;

    public WorldBuilderSystem worldBuilderSystem { get; private set; } = null!;

    /// <summary>Creates everything and starts the init tree, in which all but the saves wait for the configuration.</summary>
    public void InstallContext()
    {
        // Done before any service is created, so that routines started from then on have a host.
        CoroutinesUtil.Init(updateAgregator.CoroutineExecutor);
        var configService = new ConfigService(updateAgregator.Node.Add(new RemoteConfigsSubservice()));
        // Created ahead of the save service, which takes it in two of its arguments.
        missionsSystem = new MissionsSystem(configService);
        saveService = new SaveService([missionsSystem], new TimeService(), missionsSystem);
        // Needs the save service as well as the configuration, so it comes after both.
        var localizationService = new LocalizationService(configService, saveService);
        worldBuilderSystem = new WorldBuilderSystem(configService);
        touchSystem = new TouchSystem(configService);
        camControllSystem = new CamControllSystem(configService, camera);

        // Nested members start in this order once the configuration has reported. The list must be
        // set before Init, because the report may come from inside it and the members are read at
        // that moment.
        configService.NestedInitables = [camControllSystem, touchSystem, localizationService, worldBuilderSystem, missionsSystem];
        // The saves are a root of their own, started ahead of the configuration and not held up by
        // it.
        initService = new InitService([saveService, configService]);
        initService.Init();
    }

    public void InstallUpdateAgregatorService()
    {
        // The camera is updated before touch in each frame. A second call would log both as
        // duplicates.
        updateAgregator.AddUpdatable(camControllSystem);
        updateAgregator.AddUpdatable(touchSystem);
    }
}
