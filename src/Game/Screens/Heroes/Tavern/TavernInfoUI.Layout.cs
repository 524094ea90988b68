/*
 * Lays out the odds dialog as two inset columns, 640 and 460 wide, above a caption; the labels of
 * both columns are kept in fields because ShowOdds writes their texts once the tavern config is at
 * hand.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Tavern;

public sealed partial class TavernInfoUI
{
    private Label firstContentText = null!;
    private Label secondContentText = null!;

    protected override UiNode Layout() =>
        Dialog("id_tavern_odds_title", out closeButton,
            Row(24,
                Inset(Text(out firstContentText, Style.Body).Aligned(Anchor.TopLeft).Grow()).Padded(32, 24).Wide(640),
                Inset(Text(out secondContentText, Style.Body).Aligned(Anchor.TopLeft).Grow()).Padded(32, 24).Wide(460)),
            Text("id_tavern_ten_hint", Style.Caption));
}
