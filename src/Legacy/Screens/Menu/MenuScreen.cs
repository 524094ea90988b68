/*
 * Switches between a page of buttons and a page of save slots laid over one backdrop. The play and
 * back buttons both lead to ShowSubscreen, which hides the page in activeSubscreen before it shows
 * the next one.
 */
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Saves;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Legacy.Screens.Menu;

/// <summary>The older main menu: a page of buttons and a page of save slots, one at a time.</summary>
public sealed class MenuScreen : ABaseScreen
{
    private readonly MenuSubscreen menuSubscreen = new();
    private readonly LoadGameSubscreen loadGameSubscreen = new();
    private ABaseScreen? activeSubscreen;

    public void Init(Action settings, Action exit, Action<int> play, Action<int> newGame, Action<int> clear, List<CommonCellSaveData> records)
    {
        menuSubscreen.Init(OnPlayClickedhandler, settings, exit);
        loadGameSubscreen.Init(OnBackClickedhandler, records, clear, play, newGame);
    }

    public override void Show(Action<ABaseScreen>? callback)
    {
        Node.SetActive(true);
        ShowSubscreen(menuSubscreen, callback);
    }

    public override void Hide(Action<ABaseScreen>? callback)
    {
        // activeSubscreen keeps its value here, so the next Show hides that page once more before
        // it opens the first page.
        activeSubscreen?.Hide(null);
        base.Hide(callback);
    }

    protected override UiNode Layout() => Overlay(Backdrop("backdrops/Loading"), menuSubscreen.Build(), loadGameSubscreen.Build());

    private void OnPlayClickedhandler() => ShowSubscreen(loadGameSubscreen, null);

    private void OnBackClickedhandler() => ShowSubscreen(menuSubscreen, null);

    private void ShowSubscreen(ABaseScreen page, Action<ABaseScreen>? callback)
    {
        if (activeSubscreen is { } leaving)
        {
            // Cleared before hiding, so that the call made from the callback takes the other
            // branch and shows the page instead of hiding again.
            activeSubscreen = null;
            leaving.Hide(_ => ShowSubscreen(page, callback));
        }
        else
        {
            activeSubscreen = page;
            // The caller receives this menu, not the page that was shown.
            page.Show(_ => callback?.Invoke(this));
        }
    }
}
