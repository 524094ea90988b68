/*
 * Finds screens by type in a fixed list and keeps track of the active ones. A screen is told to
 * show or hide and reports back through OnShowHandler or OnHidHandler, at once or later, and only
 * then does the caller's callback run. One callback can be pending for showing and one for hiding.
 * A screen counts as active from the request to show it until it reports that it has hidden.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Legacy.Screens;

public interface IGUIController
{
    bool TryGetScreen<T>([NotNullWhen(true)] out T? screen) where T : ABaseScreen;

    void ShowScreen<T>(Action? callback = null) where T : ABaseScreen;

    void ShowScreenAndHideOthers<T>(Action? showCallback, Action? hideCallback) where T : ABaseScreen;

    void HideActiveScreen<T>(Action? callback = null) where T : ABaseScreen;

    void HideAllActiveScreens(Action? callback);
}

/// <summary>Shows and hides a fixed list of screens by their type. A newer request's callback replaces a pending one.</summary>
public sealed class GUIController(List<ABaseScreen> screensList) : Component, IGUIController
{
    private readonly List<ABaseScreen> activeScreens = [];
    private Action? showCallback;
    private Action? hideCallback;

    public bool TryGetScreen<T>([NotNullWhen(true)] out T? screen) where T : ABaseScreen =>
        (screen = screensList.OfType<T>().FirstOrDefault(candidate => !candidate.IsDestroyed)) is not null;

    public void ShowScreen<T>(Action? callback = null) where T : ABaseScreen
    {
        if (TryGetScreen(out T? screen))
        {
            // Listed and given its callback before Show, because a screen may report back within
            // that call, and the callback may already want to hide it.
            activeScreens.Add(screen);
            showCallback = callback;
            screen.Show(OnShowHandler);
        }
    }

    /// <summary>
    /// The two names mean the parameters here, not the fields. The new screen is shown once no
    /// other is active, so a requested screen that was already active is hidden and shown again.
    /// </summary>
    public void ShowScreenAndHideOthers<T>(Action? showCallback, Action? hideCallback) where T : ABaseScreen => HideAllActiveScreens(() =>
    {
        hideCallback?.Invoke();
        ShowScreen<T>(showCallback);
    });

    public void HideActiveScreen<T>(Action? callback = null) where T : ABaseScreen
    {
        if (TryGetScreen(out T? screen) && activeScreens.Contains(screen))
        {
            HideScreen(screen, callback);
        }
        else
        {
            Log.Error($"Screen {typeof(T).Name} not active to hide it!");
        }
    }

    public void HideAllActiveScreens(Action? callback)
    {
        if (activeScreens is [var first, ..])
        {
            // Hides one screen at a time. With A and B active, A's report starts the hiding of B,
            // and B's report finds the list empty and runs the callback.
            HideScreen(first, () => HideAllActiveScreens(callback));
        }
        else
        {
            callback?.Invoke();
        }
    }

    // Cleared before it runs, because it may set the next one.
    private static void RunPending(ref Action? pending) => Interlocked.Exchange(ref pending, null)?.Invoke();

    private void HideScreen(ABaseScreen screen, Action? callback)
    {
        hideCallback = callback;
        screen.Hide(OnHidHandler);
    }

    private void OnShowHandler(ABaseScreen screen) => RunPending(ref showCallback);

    private void OnHidHandler(ABaseScreen screen)
    {
        // Must come before the pending callback, since HideAllActiveScreens would otherwise find
        // the same screen first again and hide it without end.
        activeScreens.Remove(screen);
        RunPending(ref hideCallback);
    }
}
