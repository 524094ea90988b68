/*
 * Lays out the popup with an icon, a parchment text and one button. Closing wraps that button, so
 * the class carries no click handler itself.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Prompts;

public sealed partial class ComingSoonUI
{
    protected override UiNode Layout() =>
        Dialog("id_coming_soon_title", out closeButton,
            Box(Rays(Theme.Gold, 340), Icon("identity/Icon", 200)).Tall(250),
            Parchment(Text("id_coming_soon_text", Style.Ink)).Wide(780),
            Row(Closing(Button("id_coming_soon_continue", out var continueButton))));
}
