/*
 * Lays out the dialog without asking for a close button, and fills the updateButton field that
 * OnCreated wires to the store page.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Prompts;

public sealed partial class ForceUpdateUI
{
    protected override UiNode Layout() =>
        Dialog("id_force_update_title",
            Box(Glow(Theme.Gold, 340), Icon("identity/Icon", 200)).Tall(240),
            Text("id_force_update_text", Style.Body).Wide(720),
            Row(Button("id_force_update_button", out updateButton)));
}
