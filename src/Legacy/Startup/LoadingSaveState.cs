/*
 * Takes the player from a chosen slot to a map that is ready to play. SetInitialData has to come
 * before Init, which reads the stored slot and flag. From there each stage starts in the callback
 * of the one before: loading screen shown, menu hidden, slot saved or loaded, world built, camera
 * set, loading screen hidden, event raised. If the world never reports its start, the chain stops
 * behind the loading screen.
 */
using Hearthmarch.Legacy.Cameras;
using Hearthmarch.Legacy.Framework.States;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Screens.Loading;
using Hearthmarch.Legacy.Screens.Menu;
using Hearthmarch.Legacy.Worlds;

namespace Hearthmarch.Legacy.Startup;

/// <summary>Creates or loads a slot and builds the map, behind the loading screen.</summary>
public sealed class LoadingSaveState(
    IGUIController guiController, ISaveService saveService, IWorldBuilderSystem worldBuilderSystem, ICameraSystem cameraSystem) : BaseState
{
    private int cellNumber;
    private bool isNewGame;

    public event Action LoadingSaveFinishedEvent = delegate { };

    public void SetInitialData(int cellNumber, bool isNewGame) => (this.cellNumber, this.isNewGame) = (cellNumber, isNewGame);

    public override void Init() => guiController.ShowScreen<LoadingScreen>(() =>
    {
        guiController.HideActiveScreen<MenuScreen>();
        LoadingProcess();
    });

    private void LoadingProcess()
    {
        // The slot is selected first, because SaveCell and LoadCell take no slot number.
        saveService.SetCell(cellNumber);
        if (isNewGame)
        {
            SetInitialGameState();
        }
        else
        {
            saveService.LoadCell();
        }

        worldBuilderSystem.ShowWorldState(WorldObjectEnum.Map, () =>
        {
            cameraSystem.SetupCameraConfigForState(WorldObjectEnum.Map);
            guiController.HideActiveScreen<LoadingScreen>(() => LoadingSaveFinishedEvent());
        });
    }

    private void SetInitialGameState() => saveService.SaveCell(isForced: true);
}
