/*
 * Decides which services and controllers are initialised, saved and ticked, and in what order.
 * OnStart calls InitAll, RegisterSavables and RegisterUpdatables one after another, and each
 * passes its lists to a service that CreateFeatures has already built. A feature has to be entered
 * here by hand for each of the three roles it plays.
 */
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Core;

// The order in which the features start, save and tick.
public sealed partial class pApp
{
    private void InitAll()
    {
        List<pIInitable> atOnce = [updatableService, consentServiceWrapper, testsController, timeService];
        List<pIInitable> onConfigsLoaded =
        [
            uiController, playerStatsControler, plotController, inventoryController, charactersController, battlesController,
            soundService, mapController, resourceGenerationController, complexTutorialController, projectsController,
            featureAvailabilityService, monetizationService, cityBuilderController, dailyQuestsController, socialPlatformWrapper,
            pAnalyticsService, notificationService,
        ];
        // Both groups are queued before initService.InitAll sets them going.
        atOnce.ForEach(initService.AddInitable);
        onConfigsLoaded.ForEach(initService.AddInitableOnConfigsLoaded);
        initService.InitAll();
        CoroutinesUtil.Init(updatableService);

        if (options.IsDeveloper)
        {
            testsController.AllowTests();
        }
    }

    // This is also the order of the cells in the save file.
    private void RegisterSavables()
    {
        // Position decides the cell: an entry put in the middle would shift those after it, while
        // one at the end leaves them in place.
        List<pISavable> savables =
        [
            mapController, plotController, inventoryController, charactersController, battlesController, resourceGenerationController,
            complexTutorialController, projectsController, monetizationService, cityBuilderController, dailyQuestsController,
            playerStatsControler,
        ];
        savables.ForEach(saveService.AddSavable);
        Runtime.Current.Quitting += saveService.SaveOnClosing;
    }

    // The save service ticks last, so that it sees every request of the frame.
    private void RegisterUpdatables()
    {
        // Battles take part in this list through RaidSubController, which is read once, here,
        // after InitAll.
        List<IUpdatable> updatables =
        [
            timeService, mapController, resourceGenerationController, battlesController.RaidSubController, monetizationService,
            cityBuilderController, dailyQuestsController, saveService,
        ];
        updatables.ForEach(updatableService.AddUpdatable);
    }
}
