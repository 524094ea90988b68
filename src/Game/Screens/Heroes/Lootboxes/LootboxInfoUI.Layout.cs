/*
 * Lays out the odds dialog, with the lootbox's picture in a golden glow on the left and the text
 * on the right, and hands out the controls that Show fills.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

public sealed partial class LootboxInfoUI
{
    private Label headerText = null!;
    private Image lootboxImage = null!;
    private Label mainInfoText = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton,
            Row(Space.Wide,
                Box(Glow(Theme.Gold.WithAlpha(0.5f), 460), Icon(out lootboxImage, 300)).Sized(320),
                Inset(Text(out mainInfoText, Style.Body with { LineHeight = 1.4f })).Padded(Space.Wide).Wide(560)));
}
