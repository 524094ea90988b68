/*
 * Builds the builder-purchase dialog: a picture beside the explanation, and one button that
 * carries both the hire text and the price. Layout assigns the button and price label, which Show
 * then fills and wires.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Workers;

public sealed partial class WorkerPurchaseUI
{
    private Button purchaseButton = null!;
    private Label priceText = null!;

    protected override UiNode Layout() =>
        Dialog("id_worker_title", out closeButton,
            Row(Space.Wide,
                Box(Rays(Theme.Gold.WithAlpha(0.5f), 400), Glow(Theme.Gold.WithAlpha(0.6f), 380), Icon("icons/misc/Worker", 240))
                    .Sized(300, 270),
                Parchment(Text("id_worker_text", Style.Ink)).Wide(560).Hug()),
            Button(out purchaseButton, ButtonKind.Price, Text("id_worker_hire", Style.Heading), Text(out priceText, Style.Heading))
                .Named(nameof(purchaseButton)));
}
