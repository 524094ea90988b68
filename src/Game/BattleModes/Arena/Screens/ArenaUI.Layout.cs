/*
 * Builds the arena page: balances at the top right, the league's table on the left, and the rivals
 * over the reward track and the refresh buttons on the right. Layout only creates nodes and stores
 * the parts in fields; Show and the update methods in the other half of the class put data and
 * click handlers into them. Layout also attaches the ticker that calls Tick, which keeps the
 * season timer current while the page is in use.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

public sealed partial class ArenaUI
{
    /// <summary>
    /// One card for each place in an offer. The array is sized before Layout runs, Rivals fills its
    /// elements, and an offer longer than it is refused when shown.
    /// </summary>
    private readonly ArenaCompetitorItemComponent[] competitorsList = new ArenaCompetitorItemComponent[pArenaSubController.OfferSize];
    private Label leagueHeaderText = null!;
    private Label seasonTimerText = null!;
    private ScrollView leaderboard = null!;
    /// <summary>
    /// The player's own row, kept outside the scroll list so that it stays in view wherever the
    /// table is scrolled.
    /// </summary>
    private LeaderboardRecordComponent currentPlayerHighlightedRecord = null!;
    private Label playerPowerText = null!;
    private ArenaActiveButtonComponent refreshCompetitorsButtonAds = null!;
    private ArenaActiveButtonComponent refreshCompetitorsButtonGems = null!;
    /// <summary>
    /// Holds icon and price together; Show writes it only when the price's SKU has a text icon.
    /// </summary>
    private Label refreshGemsPriceText = null!;
    private TicketPanel tickets = null!;
    private TicketPanel gems = null!;
    /// <summary>
    /// Filled by Show only when the controller has reward data to give.
    /// </summary>
    private RuntimeRewardTrack rewardTrack = null!;

    // The arena lies over the currency and navigation bars, so it has the whole height and shows its own balances.
    protected override UiNode Layout() =>
        Page("id_arena_title", out closeButton, "backdrops/Arena")
            .Containing(
                Row(Space.Wide,
                        Pill(Text("id_arena_your_power", Style.Caption), Text(out playerPowerText, Style.Label with { Wraps = false })),
                        TicketPanel.Build(SKU.ArenaTickets, out tickets).Taught(TutorialComponentType.ArenaTicketsPanel),
                        TicketPanel.Build(SKU.Gems, out gems))
                    .At(Anchor.TopRight, -48, -28),
                Row(24,
                        League().Wide(610),
                        Column(Rivals()).Containing(Row(RuntimeRewardTrack.Build(out rewardTrack).Grow(), NewRivals()).Tall(232)).Grow())
                    .Fill(new Edges(48, Space.TopBar, 48, 56)))
            .With(new Ticker(UpdateFrequency, Tick));

    /// <summary>
    /// Only the scroll list grows, so it takes the height that the header and the player's row
    /// leave over. The rows themselves are made by UpdateLeaderboard.
    /// </summary>
    private UiNode League() =>
        Plate(
                Row(
                    Icon("arena/League", 104),
                    Column(4,
                            Text(out leagueHeaderText, Style.Heading with { Wraps = false }),
                            Row(Space.Tight, Text("id_arena_season_ends", Style.Caption), Text(out seasonTimerText, Style.Small)))
                        .Hug().Grow()),
                Inset(ScrollList(out leaderboard)).Padded(0).Grow(),
                LeaderboardRecordComponent.Build(out currentPlayerHighlightedRecord, isPlayer: true).Named("PlayerRecord"))
            .Spaced(10).Padded(new Edges(18, 18, 18, 22));

    /// <summary>
    /// The sequence is lazy: a card is built, and its array element set, only as the sequence is
    /// walked. A second walk would build new cards and replace the stored ones, so it is handed
    /// straight to the column and used once.
    /// </summary>
    private IEnumerable<UiNode> Rivals() =>
        Enumerable.Range(0, competitorsList.Length)
            .Select(slot => ArenaCompetitorItemComponent.Build(out competitorsList[slot]).Named($"Rival{slot}").Grow());

    /// <summary>
    /// Both buttons are wrapped here but get their click handlers from Init in Show. The video
    /// button is also marked as an ads button, which the gems button is not.
    /// </summary>
    private UiNode NewRivals() =>
        Plate(
                Text("id_arena_new_rivals", Style.Label),
                Row(10,
                    Button(out var pay, ButtonKind.Price, Text(out refreshGemsPriceText, Style.Heading with { Wraps = false }))
                        .Named("refreshGemsButton").Wide(160)
                        .With(refreshCompetitorsButtonGems = new ArenaActiveButtonComponent(pay, ButtonKind.Price)),
                    Button(out var watch, ButtonKind.Blue, Icon("icons/misc/Video", 56))
                        .Named("refreshAdsButton").Wide(130)
                        .With(refreshCompetitorsButtonAds = new ArenaActiveButtonComponent(watch, ButtonKind.Blue) { IsAdsButton = true })))
            .Aligned(Anchor.Center);
}
