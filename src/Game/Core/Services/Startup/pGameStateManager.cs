using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Core.Services.Startup;

/// <summary>Holds the top-level state of the game and does what goes with entering each one.</summary>
public sealed partial class pGameStateManager
{
    public pGameStateManager() => SetState(GameStateEnum.NotInited);

    /// <summary>
    /// Raised after a state's entry actions, with the state that is current by then. A state that moves straight on is
    /// therefore never reported, and the one that it leads to is reported more than once.
    /// </summary>
    public event Action<GameStateEnum> StateChangedEvent = delegate { };

    public GameStateEnum CurrentState { get; private set; }
    public GameStateEnum LastState { get; private set; }

    /// <summary>True once the map has been built for the first time in this run.</summary>
    public bool IsGameLoaded { get; private set; }

    public void SetState(GameStateEnum newState)
    {
        LastState = CurrentState;
        CurrentState = newState;
        Log.Info($"[pGameStateManager] State changed to {newState} state ");
        Enter(newState);
        StateChangedEvent(CurrentState);
    }

    private void Enter(GameStateEnum state)
    {
        switch (state)
        {
            case GameStateEnum.NotInited:
                IsGameLoaded = false;
                break;
            case GameStateEnum.TimeSync:
                EnterTimeSync();
                break;
            case GameStateEnum.WaitATT:
                EnterWaitATT();
                break;
            case GameStateEnum.WaitConsent:
                EnterWaitConsent();
                break;
            case GameStateEnum.Loading:
                EnterLoading();
                break;
            case GameStateEnum.MainMenu:
                MetaGameSceneContentComponent.SetSceneContentStatus(true);
                pApp.UIController.ShowUI(UIItem.MainMenu);
                break;
            case GameStateEnum.Map:
                EnterMap();
                break;
            case GameStateEnum.BattleLoading:
                EnterBattleLoading();
                break;
            case GameStateEnum.Battle:
                pApp.UIController.ShowUI(UIItem.BattleHUD);
                pApp.SoundService.PlayMusic(MusicList.BattleAmbient);
                break;
            case GameStateEnum.City:
                MetaGameSceneContentComponent.SetSceneContentStatus(true);
                break;
            case GameStateEnum.Pause:
                pApp.UpdatableService.ChangeGameStatus(false);
                break;
            case GameStateEnum.BattleExit:
                EnterBattleExit();
                break;
            default:
                Log.Error($"[pGameStateManager] Game manager don't have logic to process {state} state ");
                break;
        }
    }

    private void EnterBattleLoading()
    {
        MetaGameSceneContentComponent.SetSceneContentStatus(false);
        pApp.SoundService.StopMusic(MusicList.MapAmbient);
        pApp.pSceneManager.LoadScene(pSceneType.Battle);
        SetState(GameStateEnum.Battle);
    }

    private void EnterBattleExit()
    {
        pApp.ComplexTutorialController.CompleteBattleTutorials();
        pApp.UIController.HideUI(UIItem.BattleHUD);
        pApp.pSceneManager.UnloadScene(pSceneType.Battle);

        // A tooltip or a speech that goes down with the battle never gets to switch the pointer back on.
        pApp.BattleInputManager.SetInputStatus(true);
        SetState(GameStateEnum.Map);
    }
}
