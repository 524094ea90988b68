using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Startup;

public sealed partial class pMenuScreen
{
    // The loading scene stays up behind the menu, and supplies its picture and logo.
    protected override UiNode Layout() =>
        Row(Space.Wide,
                Button("id_menu_settings", out var settingsButton, ButtonKind.Plain),
                Button("id_menu_play", out playButton).Wide(380),
                Button("id_menu_exit", out exitButton, ButtonKind.Plain))
            .At(Anchor.Bottom, y: 170);
}
