/*
 * Lays out the question and its two answers. The no button goes through Closing, while yes stays
 * bare because Accept must record the answer before closing.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Ui.Prompts;

public sealed partial class ConfirmationUI
{
    protected override UiNode Layout() =>
        Dialog("id_confirmation_title", out closeButton,
            Text(out confirmationText, Style.Body with { Size = 32 }).Wide(720).AtLeast(0, 150),
            Row(Space.Wide,
                Closing(Button("id_confirmation_no", out var declineButton, ButtonKind.Plain)),
                Button("id_confirmation_yes", out acceptButton)));
}
