using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

public sealed partial class ArenaUI
{
    private readonly ArenaCompetitorItemComponent[] competitorsList = new ArenaCompetitorItemComponent[pArenaSubController.OfferSize];
    private Label leagueHeaderText = null!;
    private Label seasonTimerText = null!;
    private ScrollView leaderboard = null!;
    private LeaderboardRecordComponent currentPlayerHighlightedRecord = null!;
    private Label playerPowerText = null!;
    private ArenaActiveButtonComponent refreshCompetitorsButtonAds = null!;
    private ArenaActiveButtonComponent refreshCompetitorsButtonGems = null!;
    private Label refreshGemsPriceText = null!;
    private TicketPanel tickets = null!;
    private RuntimeRewardTrack rewardTrack = null!;

    protected override UiNode Layout() =>
        Page("id_arena_title", out closeButton, "backdrops/Arena", Row(24, League().Wide(610), Rivals().Grow()).Grow())
            .With(new Ticker(UpdateFrequency, Tick));

    private UiNode League() =>
        Plate(
                Row(
                    Icon("arena/League", 96),
                    Column(4,
                            Text(out leagueHeaderText, Style.Heading with { Wraps = false }),
                            Row(Space.Tight, Text("id_arena_season_ends", Style.Caption), Text(out seasonTimerText, Style.Small with { Wraps = false })))
                        .Hug().Grow()),
                Inset(ScrollList(out leaderboard)).Padded(0).Grow(),
                LeaderboardRecordComponent.Build(out currentPlayerHighlightedRecord, isPlayer: true).Named("PlayerRecord"))
            .Spaced(10).Padded(18);

    private UiNode Rivals() =>
        Column(10,
                Row(12,
                    Pill(Text("id_arena_your_power", Style.Caption), Text(out playerPowerText, Style.Label with { Wraps = false })),
                    Spacer(),
                    TicketPanel.Build(SKU.ArenaTickets, out tickets).Taught(TutorialComponentType.ArenaTicketsPanel)))
            .Containing(Enumerable.Range(0, competitorsList.Length).Select(i => ArenaCompetitorItemComponent.Build(out competitorsList[i]).Named($"Rival{i}")))
            .Containing(
                Row(12,
                        RuntimeRewardTrack.Build(out rewardTrack).Grow(),
                        Plate(
                                Text("id_arena_new_rivals", Style.Label),
                                Row(10,
                                    Button(out var gems, ButtonKind.Price, Text(out refreshGemsPriceText, Style.Heading with { Wraps = false }))
                                        .Named("refreshGemsButton").Wide(160)
                                        .With(refreshCompetitorsButtonGems = new ArenaActiveButtonComponent(gems, ButtonKind.Price)),
                                    Button(out var ads, ButtonKind.Blue, Icon("icons/misc/Video", 56))
                                        .Named("refreshAdsButton").Wide(130)
                                        .With(refreshCompetitorsButtonAds = new ArenaActiveButtonComponent(ads, ButtonKind.Blue) { IsAdsButton = true })))
                            .Aligned(Anchor.Center))
                    .Grow());
}
