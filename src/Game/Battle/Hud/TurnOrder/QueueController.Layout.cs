/*
 * Builds the turn-order strip: a plate with an empty row, which CreateQueuePortrait fills, and the
 * head button at the top left. The root takes its size from the button, as the row's width changes
 * with the queue.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.TurnOrder;

public sealed partial class QueueController
{
    public static UiNode Build(out QueueController controller)
    {
        controller = new QueueController();
        return Box(
            Plate(Row(Space.None).Tall(QueuePortraitsScaler.Height).Out(out controller.portraitsParent))
                .Padded(new Edges(72, 11, 10, 14))
                .At(Anchor.TopLeft, 86, -4),
            StatsShowButtonComponent.Build(out controller.statsShowButtonComponent).At(Anchor.TopLeft))
            .Named("TurnOrder")
            .Sized(StatsShowButtonComponent.Size)
            .With(controller);
    }
}
