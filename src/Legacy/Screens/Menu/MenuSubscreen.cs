/*
 * Lays out the logo and a panel with play, settings and exit buttons, and ties the actions given
 * to Init to them. The buttons are null until Layout assigns them through its out arguments, so
 * the page must be built before Init.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;
using static Hearthmarch.Legacy.Screens.OlderKit;

namespace Hearthmarch.Legacy.Screens.Menu;

/// <summary>The menu's first page.</summary>
public sealed class MenuSubscreen : ABaseScreen
{
    private Button playButton = null!;
    private Button settingsButton = null!;
    private Button exitButton = null!;

    /// <summary>
    /// A click goes straight to the given action; the page does not hide itself.
    /// </summary>
    public void Init(Action play, Action settings, Action exit)
    {
        playButton.OnClick(play);
        settingsButton.OnClick(settings);
        exitButton.OnClick(exit);
    }

    protected override UiNode Layout() =>
        Overlay(
            Icon("identity/Logo").Sized(900, 380).At(Anchor.Top, 0, -70),
            Panel(
                    LocalizedButton("play", out playButton),
                    LocalizedButton("settings", out settingsButton, ButtonKind.Plain),
                    LocalizedButton("exit", out exitButton, ButtonKind.Plain))
                .At(Anchor.Bottom, 0, 110));
}
