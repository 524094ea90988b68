/*
 * Builds the tower screen's widgets and hands them to the fields that the rest of the class works
 * with. Layout puts two signposts over the tower and a panel with the stage's details on the
 * right, then sets the tower's pictures into the page's background. The fields are null until
 * Layout has run, so it must come before OnCreated attaches the click handlers and before a stage
 * is shown.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Screens.Heroes.Cells;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Tower;

public sealed partial class MirrorTowerUI
{
    /// <summary>
    /// Spaces the floors here and also sets how far the tower slides for a stage, so both change
    /// together.
    /// </summary>
    private const float StageHeight = 530;
    private const float TowerWidth = 800;
    private const float TowerX = -440;

    /// <summary>
    /// The length fixes how many reward cells are built; SetRewards hides those that a stage does
    /// not need.
    /// </summary>
    private readonly UniversalRewardItem[] rewardsList = new UniversalRewardItem[4];
    private Image backgroundImage = null!;
    private UiNode towerContent = null!;
    private Button nextLevelButton = null!;
    private Image nextLevelIcon = null!;
    private Label nextLevelText = null!;
    private Button prevLevelButton = null!;
    private Label prevLevelText = null!;
    private Label stageTitle = null!;
    private EnemiesScrollViewComponent enemiesScrollViewComponent = null!;
    private UiNode rewardsContent = null!;
    private TicketPanel tickets = null!;
    private Button startButton = null!;

    protected override UiNode Layout()
    {
        // The reward cells come from a lazy Select, so rewardsList is filled as the row enumerates
        // it.
        UiNode page = Page("id_tower_title", out closeButton, "modes/TowerSky",
            Signpost(Icon(out nextLevelIcon, 48), out nextLevelText).Clickable(out nextLevelButton).At(Anchor.Top, TowerX),
            Signpost(Icon(Glyphs.Down, 48), out prevLevelText).Clickable(out prevLevelButton).At(Anchor.Bottom, TowerX),
            Panel(
                    Text(out stageTitle, Style.Title),
                    Text("id_tower_enemies", Style.Caption),
                    EnemiesScrollViewComponent.Build(out enemiesScrollViewComponent),
                    Text("id_tower_rewards", Style.Caption),
                    Row(Enumerable.Range(0, rewardsList.Length).Select(i => UniversalRewardItem.Build(out rewardsList[i])))
                        .Out(out rewardsContent),
                    Divider(),
                    Row(
                        TicketPanel.Build(SKU.MirrorTowerTickets, out tickets).Taught(TutorialComponentType.MirrorTowerTicketsPanel),
                        Spacer(),
                        Button(out startButton, ButtonKind.Confirm, Icon("icons/misc/Swords", 56), Text("id_tower_start", Style.Heading))
                            .Named("startButton").AtLeast(300)))
                .Wide(860).At(Anchor.Right));

        // The sky takes the stage's colour, and the tower stands in it, behind everything else.
        UiNode sky = (UiNode)page.Children[0];
        backgroundImage = sky.Require<Image>();
        // Two boxes are nested on purpose: the outer one holds the fixed offset, while
        // towerContent inside it starts from zero. Climb can therefore overwrite the inner
        // position without losing the offset.
        sky.Containing(Box(Box(Floors()).Named("Tower").Out(out towerContent)).CenteredAt(Anchor.Center, TowerX, 13)).Masked();
        return page;
    }

    // Dark, because the stages' names are written on it in their own colours.
    private static UiNode Signpost(UiNode icon, out Label text) =>
        Plate(Row(12, icon, Text(out text, Style.Small with { Size = 24 }).AtMost(480)))
            .Padded(26, 8).Aligned(Anchor.Center).AtLeast(420).Tall(92);

    /// <summary>
    /// The foot lies at -530, the first floor at 0 and the roof at 2650. Pictures are one unit
    /// taller than their spacing, so neighbours overlap and leave no gap.
    /// </summary>
    private static IEnumerable<UiNode> Floors() =>
        new[] { "modes/TowerFoot", "tower/Floor1", "tower/Floor2", "tower/Floor3", "tower/Floor4", "tower/Floor5", "tower/Roof" }
            .Select((picture, index) => Art(picture).Sized(TowerWidth, StageHeight + 1).Moved(0, (index - 1) * StageHeight));
}
