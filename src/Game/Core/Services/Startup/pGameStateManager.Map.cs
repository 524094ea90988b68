/*
 * Handles entry to the Map state, both the first one in a run and each return from a battle.
 * EnterMap refreshes the game's state, and on the first entry also finishes start-up, requests the
 * map object and decides where the player continues. OnMapLoaded runs on a later frame as that
 * request's callback, shows the map screens and sets IsGameLoaded, which ends the first-entry
 * treatment.
 */
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Core.Services.Startup;

public sealed partial class pGameStateManager
{
    private void EnterMap()
    {
        var isFirstEntry = !IsGameLoaded;
        if (isFirstEntry)
        {
            FinishStartUp();
        }

        pApp.SoundService.PlayMusic(MusicList.MapAmbient);
        if (pApp.InventoryController.HavePendingRewards)
        {
            pApp.InventoryController.OnAppReloadSilentRewardAllPending();
        }

        pApp.PlotController.ActualizePlotState();
        pApp.UpdatableService.ChangeGameStatus(true);
        // EnterBattleLoading switches this content off, so a return from battle has to switch it
        // on again.
        MetaGameSceneContentComponent.SetSceneContentStatus(true);
        pApp.MapController.ActualizeMapState();
        pApp.BattlesController.CheckBattlesConditionsState();

        if (isFirstEntry)
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MapLoadingStart);
            pApp.UIController.ShowUI(UIItem.Loader);
            // The Loader shown above stays up until OnMapLoaded hides it.
            pApp.WorldBuilderController.SetWorldObject(WorldObjectType.Map, isCreate: true, OnMapLoaded);
            ResumeWhereThePlayerLeftOff();
        }
    }

    private static void FinishStartUp()
    {
        pApp.pSceneManager.UnloadScene(pSceneType.Loading);
        if (pApp.CharactersController.IsNeedSaveAfterRecalculation)
        {
            pApp.SaveService.Save(isForced: false);
        }

        // A version that fails the check gets the update screen and no notification request;
        // EnterMap carries on in either case.
        if (!pApp.ConfigService.CheckMinimumVersion())
        {
            pApp.UIController.ShowUI(UIItem.ForceUpdateUI);
        }
        else if (pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.PushNotifications))
        {
            pApp.NotificationsService.RequestAuthorization();
        }
    }

    private static void ResumeWhereThePlayerLeftOff()
    {
        var tutorials = pApp.ComplexTutorialController;
        var battles = pApp.BattlesController;
        // With MapMovement finished, the only thing to resume is an active arena. Otherwise the
        // first unfinished intro battle starts: neither done gives battle 0, only the first done
        // gives battle 1, and both done starts nothing.
        if (tutorials.IsTutorialFinished(TutorialType.MapMovement))
        {
            if (battles.ArenaController.IsArenaActive)
            {
                battles.ArenaController.OnGameLoadedActions();
            }
        }
        else if (!tutorials.IsTutorialFinished(TutorialType.IntroFirstBattle))
        {
            battles.StartOnboardingBattle(0);
        }
        else if (!tutorials.IsTutorialFinished(TutorialType.IntroSecondBattle))
        {
            battles.StartOnboardingBattle(1);
        }
    }

    // On a new game this runs during the first battle, while the map's screens are switched off.
    private void OnMapLoaded()
    {
        pApp.UIController.ShowUI(UIItem.MapGUI);
        pApp.UIController.ShowUI(UIItem.WayPointUI);
        pApp.UIController.ShowUI(UIItem.ResourceUI);
        pApp.UIController.HideUI(UIItem.Loader);
        IsGameLoaded = true;
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.MapLoaded);
        pApp.CityBuilderController.CheckGeneratorsLevels();
        pApp.MonetizationService.CheckDailyRewards(false);
        pApp.DailyQuestsController.CheckNewDailyQuests(false);
        pApp.MapCamController?.SetMapCameraControlStatus(true);
    }
}
