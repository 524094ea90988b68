/*
 * Gives the menu screen its handlers and the list of save slots, and turns a press on a slot into
 * SaveCellPressedEvent. The state neither loads a save nor moves on by itself; that is left to
 * whoever subscribes to the event.
 */
using Hearthmarch.Legacy.Framework.States;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Screens.Menu;

namespace Hearthmarch.Legacy.Startup;

/// <summary>Wires the menu to the save slots.</summary>
public sealed class MainMenuState(IGUIController guiController, ISaveService saveService) : BaseState
{
    /// <summary>Carries the slot, and whether a new game begins in it.</summary>
    public event Action<int, bool> SaveCellPressedEvent = delegate { };

    public override void Init()
    {
        if (guiController.TryGetScreen(out MenuScreen? menu))
        {
            menu.Init(
                SettingsClickedHandler,
                ApplicationQuitClickedHandler,
                OnCellPlayClickedHandler,
                OnNewGameClickedHandler,
                OnClearClickedHandler,
                saveService.SaveCellsDataList);
        }
    }

    private static void SettingsClickedHandler() => Log.Warning("Implenent show settings");

    private static void ApplicationQuitClickedHandler() => Runtime.Current.RequestQuit();

    private void OnCellPlayClickedHandler(int cellNumber) => SaveCellPressedEvent(cellNumber, false);

    private void OnNewGameClickedHandler(int cellNumber) => SaveCellPressedEvent(cellNumber, true);

    private void OnClearClickedHandler(int cellNumber)
    {
        saveService.DeleteCellSave(cellNumber);
        // Runs the set-up again so that the menu is given the slots as they stand after the
        // deletion. The handlers are passed again too, so the menu's Init has to bear repeated
        // calls.
        Init();
    }
}
