/*
 * Carries the game from TimeSync to MainMenu. Each Enter method starts one step and its completion
 * handler sets the next state, so control passes through events and callbacks. OnConfigsLoaded
 * does the last stretch: services, then the save, then the Game scene. A missing config or a save
 * that did not load goes to StopStartUp, which sets no further state and so ends the chain.
 */
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Startup;

// The start-up chain: TimeSync, WaitATT, WaitConsent, Loading, MainMenu.
public sealed partial class pGameStateManager
{
    /// <summary>What the player was told when the start-up had to stop; null while all is well.</summary>
    public string? StartUpFailure { get; private set; }

    private void EnterTimeSync()
    {
        pApp.LoadingProgressBar?.StartLoading();
        // With the time already synced, or on a first start, the state moves on within this call
        // and no callback is registered.
        if (pApp.TimeService.IsTimeServiceLoaded || pApp.SaveService.IsFirstStart)
        {
            OnTimeSynced();
        }
        else
        {
            pApp.TimeService.AddCallbackToTimeSync(OnTimeSynced);
        }
    }

    private void OnTimeSynced() => SetState(GameStateEnum.WaitATT);

    private void EnterWaitATT()
    {
        pApp.LoadingProgressBar?.StopLoading();
        // Subscribed before FinishATT, so that an event raised during that call is not missed.
        pApp.ConsentServiceWrapper.ATTFinishedEvent += OnATTFinished;
        pApp.ConsentServiceWrapper.FinishATT();
    }

    private void OnATTFinished()
    {
        pApp.ConsentServiceWrapper.ATTFinishedEvent -= OnATTFinished;
        SetState(GameStateEnum.WaitConsent);
    }

    private void EnterWaitConsent()
    {
        pApp.ConsentServiceWrapper.ConsentCollectFinishedEvent += OnConsentCollectFinished;
        pApp.ConsentServiceWrapper.InitAndShowConsentManagerIfNeeded();
    }

    private void OnConsentCollectFinished()
    {
        pApp.ConsentServiceWrapper.ConsentCollectFinishedEvent -= OnConsentCollectFinished;
        SetState(GameStateEnum.Loading);
    }

    private void EnterLoading()
    {
        pApp.LoadingProgressBar?.ProceedLoading();
        // These handlers stay attached when loading ends. Removing one that isn't there does
        // nothing, so -= before += leaves one subscription however often Loading is entered.
        pApp.ConfigService.InitedEvent -= OnConfigsLoaded;
        pApp.ConfigService.InitedEvent += OnConfigsLoaded;
        pApp.ConfigService.LoadFailedEvent -= OnConfigMissing;
        pApp.ConfigService.LoadFailedEvent += OnConfigMissing;
        pApp.ConfigService.Init();
    }

    private void OnConfigsLoaded(IInitable configService)
    {
        if (!pApp.ConfigService.TryGetScriptableConfig<FeatureAvailabilityConfigSO>(out _))
        {
            OnConfigMissing(nameof(FeatureAvailabilityConfigSO));
            return;
        }

        pApp.InitService.OnConfigsLoadedHandler();
        pApp.SaveService.Load();
        if (!pApp.SaveService.IsLoaded)
        {
            StopStartUp(Localization.Format("id_startup_save_failed", Device.Files.DataFolder));
            return;
        }

        // Loaded on top of the Loading scene, which stays until the first entry to Map unloads it.
        pApp.pSceneManager.LoadScene(pSceneType.Game);
        pApp.LoadingProgressBar?.LoadingFinished();
        pApp.LoadingProgressBar = null;
        SetState(GameStateEnum.MainMenu);
    }

    private void OnConfigMissing(string assetName) => StopStartUp(Localization.Format("id_startup_config_failed", assetName));

    private void StopStartUp(string message)
    {
        StartUpFailure = message;
        Log.Error(message);
        pApp.LoadingProgressBar?.ShowFailure(message);
    }
}
