/*
 * Builds the row for one quest: icon and texts on the left, then the battle pass points, the
 * reward and the state of the quest. It also holds the table of complexity labels that
 * SetupQuestType searches. What is visible at a given time is decided in the other half of the
 * class.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using Hearthmarch.World.Quests;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Quests;

public sealed partial class QuestUIItem
{
    /// <summary>
    /// A complexity without an entry here makes SetupQuestType log an error and leave the label as
    /// it was, so a new one needs its line. The special kinds share their colour with the plain
    /// kind but have a text of their own.
    /// </summary>
    private static readonly ComplexityTextData[] QuestComplexitySetup =
    [
        new(DailyQuestComplexity.Easy, "id_quests_easy", Theme.Good),
        new(DailyQuestComplexity.Medium, "id_quests_medium", Theme.Warning),
        new(DailyQuestComplexity.Hard, "id_quests_hard", Theme.Bad),
        new(DailyQuestComplexity.Story, "id_quests_story", Theme.Link),
        new(DailyQuestComplexity.EasySpecial, "id_quests_easy_special", Theme.Good),
        new(DailyQuestComplexity.MediumSpecial, "id_quests_medium_special", Theme.Warning),
    ];

    private Image questIcon = null!;
    private Label headerText = null!;
    private Label goalText = null!;
    private Label questTypeText = null!;
    private UniversalRewardItem rewardCell = null!;
    private UiNode battlePassRewardObject = null!;
    private Image battlePassPointsImage = null!;
    private Label battlePassPointsText = null!;
    private Button actionButton = null!;
    private Slider questProgressBar = null!;
    private Label questProgressText = null!;
    private UiNode collectedGO = null!;

    /// <summary>
    /// The button, the progress bar and the check mark share one box of 196 by 92, so they would
    /// cover each other if shown together. ShowState keeps just one of them visible: for a quest
    /// that isn't a story task, the bar while in progress, the button when ready and the check mark
    /// once collected.
    /// </summary>
    private UiNode Layout() =>
        Card(
                Row(
                    Icon(out questIcon, 92),
                    Column(0,
                            Text(out questTypeText, Style.Small with { Size = 19 }).Aligned(Anchor.Left),
                            Text(out headerText, Style.Label with { Color = Theme.Cream, Wraps = false }).Aligned(Anchor.Left),
                            Text(out goalText, Style.Caption with { Size = 22, Wraps = false }).Aligned(Anchor.Left))
                        .Grow(),
                    Column(0, Icon(out battlePassPointsImage, 48), Text(out battlePassPointsText, Style.Small))
                        .Named("PassPoints")
                        .Hug()
                        .Out(out battlePassRewardObject),
                    UniversalRewardItem.Build(out rewardCell, 92),
                    Box(
                            Button(out actionButton, ButtonKind.Confirm, Text(out _)).Named(nameof(actionButton)).AtLeast(0).Sized(196, 80),
                            Bar(out questProgressBar, out questProgressText).Wide(196),
                            Icon("icons/misc/Check", 80).Named("Collected").Out(out collectedGO))
                        .Sized(196, 92)))
            .Padded(new Edges(20, 8, 20, 16))
            .Sized(888, 119);

    /// <summary>How the quests of one complexity are labelled.</summary>
    private sealed record ComplexityTextData(DailyQuestComplexity dailyQuestComplexity, string textId, Color textColor);
}
