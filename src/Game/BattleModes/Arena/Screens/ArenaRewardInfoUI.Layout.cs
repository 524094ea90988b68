/*
 * Builds the popup's dialog and keeps its header label and reward grid in fields, which Show fills
 * at each opening.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

public sealed partial class ArenaRewardInfoUI
{
    private Label headerText = null!;
    private UiNode rewardsRoot = null!;

    protected override UiNode Layout() =>
        Dialog(out headerText, out closeButton, Inset(Grid(6).Named("Rewards").Out(out rewardsRoot)).Padded(28));
}
