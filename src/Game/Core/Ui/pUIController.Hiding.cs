/*
 * Takes a screen from the active list, through the hiding list, to its close strategy.
 * HideUIInternal starts the hide, and OnUiHid finishes it when the screen raises OnHidEvent, then
 * lets waiting requests go on.
 */
namespace Hearthmarch.Core.Ui;

public sealed partial class pUIController
{
    private void HideUIInternal(AUIItem screen)
    {
        activeUIList.Remove(screen);
        hidingUIList.Add(screen);
        // Subscribed before Hide, so a screen that raises the event from inside Hide is still
        // finished.
        screen.OnHidEvent += OnUiHid;
        screen.RefuseInput();
        screen.Hide();
    }

    private void OnUiHid(AUIItem screen)
    {
        screen.OnHidEvent -= OnUiHid;
        hidingUIList.Remove(screen);
        ApplyCloseStrategy(screen);

        // The screen must have left hidingUIList by now, or IsInUse would put this request back on
        // hold.
        if (FindRequest(heldRequestsList, screen.UIItemType) is { } held)
        {
            heldRequestsList.Remove(held);
            ProcessShowRequest(held);
        }

        if (screen.UIType != UIType.HUD)
        {
            UIFromQueueShowAttempt();
        }

        UIClosedEvent(screen.UIItemType);
    }

    private void ApplyCloseStrategy(AUIItem screen)
    {
        switch (screen.Settings.uiCloseStrategy)
        {
            case UICloseStrategy.Destroy:
                hostRoots[screen.Settings.uiHostScene].DestroyUI(screen.UIItemType);
                break;
            case UICloseStrategy.TurnOff:
                screen.TurnOff();
                closedUIList.Add(screen);
                break;
            default:
                Log.Error($"[pUIController] don't have strategy implementation for {screen.Settings.uiCloseStrategy}");
                break;
        }
    }
}
