/*
 * Covers startup with the loading screen and reports when the services and the global save data
 * are ready. Init starts a routine that polls for both, and Close swaps the loading screen for the
 * menu.
 */
using Hearthmarch.Legacy.Framework.States;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Screens.Loading;
using Hearthmarch.Legacy.Screens.Menu;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Startup;

/// <summary>Shows the loading screen until the init tree is complete.</summary>
public sealed class AppLoadingState(
    IGUIController guiController, UpdateAgregator updateAgregator, IInitService initService, ISaveService saveService) : BaseState
{
    public event Action AppLoadedEvent = delegate { };

    public override void Init()
    {
        guiController.ShowScreen<LoadingScreen>();
        updateAgregator.StartRoutine(WaitForServices());
    }

    public override void Close()
    {
        // The menu is shown before the loading screen goes, so no empty frame lies between them.
        guiController.ShowScreen<MenuScreen>();
        guiController.HideActiveScreen<LoadingScreen>();
    }

    private IEnumerable<Wait> WaitForServices()
    {
        // Checked every 0.1 seconds, without a time limit. If both hold at the first check, the
        // event follows without a wait.
        while (!initService.IsInited || !saveService.IsGlobalDataLoaded)
        {
            yield return Wait.Seconds(0.1f);
        }

        AppLoadedEvent();
    }
}
