/*
 * Drives the game from start to global map as a chain of states. OnCreated installs the services
 * and registers the states, and OnStart enters loading. From there each state's event leads to a
 * handler that drops its own subscription, subscribes to the next state where one is needed, and
 * switches.
 */
using Hearthmarch.Legacy.Framework.States;

namespace Hearthmarch.Legacy.Startup;

/// <summary>
/// Play and End get no state in App.OnCreated.
/// </summary>
public enum AppSubstate
{
    Idle = 0,
    Init = 1,
    AppLoading = 2,
    Play = 3,
    End = 4,
    MainMenu = 5,
    GlobalMap = 6,
    Battle = 7,
    LoadingSave = 8,
}

/// <summary>The root of the older path: loading, the menu, loading a slot, and the global map, where it ends.</summary>
public sealed class App(AppContext appContext) : StateMachine<AppSubstate>
{
    private AppLoadingState appLoading = null!;
    private MainMenuState mainMenu = null!;
    private LoadingSaveState loadingSave = null!;

    protected override void OnCreated()
    {
        // Has to come first, because several of the services read below are null until it has run.
        appContext.InstallContext();
        var (gui, saves, worlds) = (appContext.guiController, appContext.saveService, appContext.worldBuilderSystem);
        Init();
        InitializeState(AppSubstate.Idle, new BaseState());
        InitializeState(AppSubstate.Init, new BaseState());
        // The three states kept in fields are those whose events the handlers use.
        InitializeState(AppSubstate.AppLoading, appLoading = new AppLoadingState(gui, appContext.updateAgregator, appContext.initService, saves));
        InitializeState(AppSubstate.MainMenu, mainMenu = new MainMenuState(gui, saves));
        InitializeState(
            AppSubstate.GlobalMap,
            new GlobalMapState(gui, appContext.objectPoolService, appContext.missionsSystem, appContext.actionSequencerService));
        InitializeState(AppSubstate.Battle, new BattleState());
        InitializeState(AppSubstate.LoadingSave, loadingSave = new LoadingSaveState(gui, saves, worlds, appContext.camControllSystem));
        // The camera and touch systems join the frame loop once the states are registered.
        appContext.InstallUpdateAgregatorService();
    }

    protected override void OnStart() => StartApp();

    // Each handler is subscribed before its state is entered, because a state may report from inside its entry.
    private void StartApp()
    {
        appLoading.AppLoadedEvent += OnAppLoadedHandler;
        SetState(AppSubstate.AppLoading);
    }

    private void OnAppLoadedHandler()
    {
        appLoading.AppLoadedEvent -= OnAppLoadedHandler;
        mainMenu.SaveCellPressedEvent += OnLoadCellPressed;
        SetState(AppSubstate.MainMenu);
    }

    private void OnLoadCellPressed(int cellNumber, bool isNewGame)
    {
        // Dropped at the first press, so a second one cannot start another load.
        mainMenu.SaveCellPressedEvent -= OnLoadCellPressed;
        // The slot and the new-game flag are handed over before the switch, so the state has them
        // when it is entered.
        loadingSave.SetInitialData(cellNumber, isNewGame);
        loadingSave.LoadingSaveFinishedEvent += OnLoadSaveFinished;
        SetState(AppSubstate.LoadingSave);
    }

    private void OnLoadSaveFinished()
    {
        loadingSave.LoadingSaveFinishedEvent -= OnLoadSaveFinished;
        // The last switch made here: no handler leads on from the global map.
        SetState(AppSubstate.GlobalMap);
    }
}
