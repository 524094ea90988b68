using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Core.Ui;

public sealed partial class pUIController
{
    // These stay up until every lesson has ended, so a held request would come too late for its lesson.
    private static bool IsTutorialOverlay(UIItem item) => item is UIItem.TutorialUI or UIItem.TutorialUIBattle;

    private void ProcessShowRequest(UIShowData request)
    {
        if (IsTutorialOverlay(request.Item) && TryJoinOverlay(request))
        {
            return;
        }

        if (IsInUse(request.Item))
        {
            heldRequestsList.Add(request);
            return;
        }

        if (request.Settings.uiType is UIType.HUD or UIType.ModalPopup)
        {
            ShowNewUIItemInternal(request);
            return;
        }

        var queue = request.Settings.uiType == UIType.Popup ? popupsToShowQueue : messageToShowQueue;
        queue.Insert(queue.FindLastIndex(queued => queued.Settings.uiOrder <= request.Settings.uiOrder) + 1, request);
        UIFromQueueShowAttempt();
    }

    private bool TryJoinOverlay(UIShowData request)
    {
        if (FindScreen(activeUIList, request.Item) is { } overlay)
        {
            overlay.ShowAgain(request.OpenData);
            return true;
        }

        if (FindRequest(uiItemsCreatingList, request.Item) is { } loading)
        {
            loading.IsCloseRequested = false;
            heldRequestsList.Add(request);
            return true;
        }

        return false;
    }

    private bool IsInUse(UIItem item) =>
        popupsToShowQueue.Concat(messageToShowQueue).Concat(uiItemsCreatingList).Any(request => request.Item == item)
        || activeUIList.Concat(hidingUIList).Any(screen => screen.UIItemType == item);

    /// <summary>Shows the next waiting screen if nothing is in its way. Popups come one at a time, and before messages.</summary>
    private void UIFromQueueShowAttempt()
    {
        // A popup over a battle could start another battle.
        if (IsPopupOpen || pApp.GameStateManager.CurrentState is GameStateEnum.BattleLoading or GameStateEnum.Battle)
        {
            return;
        }

        if (popupsToShowQueue is [var popup, ..])
        {
            if (!waitingForHostList.Exists(waiting => waiting.Host == popup.Host && waiting.BlocksPopups)
                && !uiItemsCreatingList.Exists(loading => loading.BlocksPopups))
            {
                popupsToShowQueue.RemoveAt(0);
                ShowNewUIItemInternal(popup);
            }
        }
        else if (messageToShowQueue is [var message, ..] && !activeUIList.Exists(screen => screen.UIType == UIType.Message))
        {
            messageToShowQueue.RemoveAt(0);
            ShowNewUIItemInternal(message);
        }
    }

    private void ShowNewUIItemInternal(UIShowData request)
    {
        if (FindScreen(closedUIList, request.Item) is { } reused)
        {
            Open(reused, request);
            return;
        }

        uiItemsCreatingList.Add(request);
        Runtime.Current.Post(() => OnLoadingUIDone(request));
    }

    private void OnLoadingUIDone(UIShowData request)
    {
        // The host may have gone meanwhile, and the request with it.
        if (!uiItemsCreatingList.Contains(request))
        {
            return;
        }

        if (hostRoots[request.Host].InstantiateUI(request.Settings) is { } screen)
        {
            Open(screen, request);
        }
        else
        {
            uiItemsCreatingList.Remove(request);
            UIFromQueueShowAttempt();
        }
    }

    // The request counts as loading until Show has returned, which is what lets a screen close itself from inside Show.
    private void Open(AUIItem screen, UIShowData request)
    {
        screen.TakePlace();
        Log.Guard(() => screen.Show(request.OpenData));
        uiItemsCreatingList.Remove(request);
        closedUIList.Remove(screen);
        activeUIList.Add(screen);

        if (request.IsCloseRequested)
        {
            HideUIInternal(screen);
        }
        else if (IsTutorialOverlay(request.Item))
        {
            TakeAll(heldRequestsList, held => held.Item == request.Item).ForEach(ProcessShowRequest);
        }
    }
}
