/*
 * Ties the controller's lists to the hosts that come and go with their scenes. Registering a host
 * releases the requests that waited for it; unregistering drops its screens and requests, then
 * tries the queues again.
 */
namespace Hearthmarch.Core.Ui;

public sealed partial class pUIController
{
    public void RegisterPopupsRootComponent(UIRootComponent root, UIHostScene hostScene)
    {
        if (!hostRoots.TryAdd(hostScene, root))
        {
            Log.Error($"[pUIController] UIRootComponent with scene type {hostScene} already registered!");
            return;
        }

        // The matches leave the waiting list before the first is processed, since a modal popup
        // still waiting there would hold back popups of the same host.
        TakeAll(waitingForHostList, request => request.Host == hostScene).ForEach(ProcessShowRequest);
    }

    /// <summary>Forgets the host's screens and requests, which have gone with its scene.</summary>
    public void UnregisterPopupsRootComponent(UIHostScene hostScene)
    {
        if (!hostRoots.Remove(hostScene))
        {
            Log.Error($"[pUIController] UIRootComponent with scene type {hostScene} not registered but trying to unregister!");
            return;
        }

        // Must run before the lists are cleared. A late event would otherwise reach
        // ApplyCloseStrategy, which looks up the removed host.
        foreach (var screen in hidingUIList.Where(IsHosted))
        {
            screen.OnHidEvent -= OnUiHid;
        }

        foreach (var screens in new[] { activeUIList, hidingUIList, closedUIList })
        {
            screens.RemoveAll(IsHosted);
        }

        // A load already posted finds its request gone from uiItemsCreatingList and does nothing.
        foreach (var requests in new[] { heldRequestsList, popupsToShowQueue, messageToShowQueue, uiItemsCreatingList })
        {
            requests.RemoveAll(request => request.Host == hostScene);
        }

        UIFromQueueShowAttempt();

        bool IsHosted(AUIItem screen) => screen.Settings.uiHostScene == hostScene;
    }
}
