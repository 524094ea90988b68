/*
 * Builds the nodes of the reward screen and sets the fields that the rest of the class works with.
 * The dim, the rays, the glow and the ribbon form the stage group, which can fade while the cells
 * and the flights stay bright. The tap area is the last child, on top of the others.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Rewards;

public sealed partial class GeneralRewardUI
{
    /// <summary>
    /// Upper limit for the grid. EvenOutRows lowers the actual number for each bundle.
    /// </summary>
    private const int MostColumns = 8;

    private FadeGroup stage = null!;
    private Label headerText = null!;
    private Label tapToCollectText = null!;
    private Button collectAllButton = null!;
    private UiNode rewardBigItemsRoot = null!;
    private UiNode rewardItemsRoot = null!;
    private UiNode rewardAnimationRoot = null!;

    /// <summary>
    /// The stage brings its own dim, which has to fade with it after the tap.
    /// </summary>
    protected override float BackdropDim => 0;

    protected override UiNode Layout() =>
        Overlay(
            Overlay(
                    Dim(0.8f),
                    Rays(Theme.Gold.WithAlpha(0.3f), 1250),
                    Glow(Theme.Gold.WithAlpha(0.3f), 1000),
                    Ribbon(out headerText, Hue.Gold).AtLeast(600).AtMost(1200).Scaled(1.25f).At(Anchor.Center, 0, 320))
                .Fading(out stage),
            Row(Space.Huge).Named("BigRewards").At(Anchor.Center).Out(out rewardBigItemsRoot),
            Grid(MostColumns).Named("Rewards").Spaced(Space.Wide).Scaled(0.75f).At(Anchor.Center).Out(out rewardItemsRoot),
            Text("id_reward_tap_to_collect", out tapToCollectText, Style.Heading).At(Anchor.Center, 0, -320),
            Overlay().Named("Flights").Out(out rewardAnimationRoot),
            TapArea(out collectAllButton));
}
