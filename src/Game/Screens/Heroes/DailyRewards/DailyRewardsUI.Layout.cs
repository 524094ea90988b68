/*
 * Lays out the daily rewards dialog: a row for the days, the big prize with its progress, and the
 * claim button. The row is left empty here, and DayCard makes a card for it, handing out the prize
 * cell so that the caller can fill it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.DailyRewards;

public sealed partial class DailyRewardsUI
{
    private UiNode dayRewardsParent = null!;
    /// <summary>
    /// Fades the button alone; the box around it has its own height of 92.
    /// </summary>
    private FadeGroup claimButtonCG = null!;
    private Button claimButton = null!;
    private Slider bigPrizeProgressBar = null!;
    private Label bigPrizeAchieveCountText = null!;
    /// <summary>
    /// A bare icon with a count, not a DailyRewardDayComponent, so it has no rarity frame or
    /// claimed mark.
    /// </summary>
    private Image bigPrizeRewardIcon = null!;
    private Label bigPrizeRewardCountText = null!;

    protected override UiNode Layout() =>
        Dialog("id_daily_title",
            Text("id_daily_text", Style.Body with { Wraps = false }),
            Row(12).Named("Days").Out(out dayRewardsParent),
            Inset(
                    Row(Space.Wide,
                        Column(
                                Text("id_daily_big_prize", Style.Heading with { Color = Theme.Gold }),
                                Bar(out bigPrizeProgressBar, out bigPrizeAchieveCountText, Hue.Gold).Tall(44))
                            .Grow(),
                        Box(
                                Rays(Theme.Gold.WithAlpha(0.5f), 300),
                                Icon(out bigPrizeRewardIcon, 180),
                                CellParts.Count(out bigPrizeRewardCountText, 180))
                            .Sized(180)))
                .Padded(Space.Huge, Space.Normal),
            Box(Button("id_daily_claim", out claimButton).Fading(out claimButtonCG).AtLeast(340)).Tall(92));

    /// <summary>
    /// The day counts from zero: day 0 is captioned with 1 and named "Day1". isToday only turns the
    /// caption gold; the glow around the prize comes from the state given to the cell's Init.
    /// </summary>
    private static UiNode DayCard(int day, bool isToday, out DailyRewardDayComponent cell)
    {
        UiNode caption = Text(out Label number, Style.Label with { Color = isToday ? Theme.Gold : Color.White, Wraps = false });
        number.SetTerm("id_daily_day", day + 1);
        return Card(caption, DailyRewardDayComponent.Build(out cell, 150)).Named($"Day{day + 1}");
    }
}
