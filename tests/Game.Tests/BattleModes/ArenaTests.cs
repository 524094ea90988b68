/*
 * Plays the arena mode in a launched game and checks the league's save model against what the
 * screens show. Most tests open the arena, fight or redraw through clicks, then compare balances,
 * rivals and leaderboard rows before and after; a few call the season, reward and bot formulas
 * directly with small numbers. Game state is reached through static accessors that read the
 * running app afresh, so a value needed for comparison has to be stored before the step that
 * changes it. Moving the clock and relaunching are what make bots climb and seasons end.
 */
using System.Globalization;
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.BattleModes.Arena.Bots;
using Hearthmarch.BattleModes.Arena.Screens;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class ArenaTests : BattleModesTest
{
    private static pArenaSubController Arena => Battles.ArenaController;

    private static ArenaSaveModel League => Arena.ArenaSaveModel!;

    /// <summary>
    /// ConvertAll builds a new list of ids on each read, so a stored result is a snapshot that a
    /// later redraw can't change. The tests rely on this to compare an old offer with a new one.
    /// </summary>
    private static List<string> Rivals => League.currentCompetitorsToChallangeList.ConvertAll(entry => entry.competitor.competitorId);

    [Fact]
    public void WinsAndDefeatsMoveTheTrophiesAndBringNewRivals()
    {
        var offered = Rivals;
        OpenFromLobby("LobbyArena");
        Fight("Rival0", isWon: true);
        // Read after the battle but before the reward is collected, so the rise checked below
        // comes from the reward alone.
        long coins = Balance(SKU.Coins);
        game.CollectReward();
        Assert.True(Balance(SKU.Coins) > coins, "the first win has a reward");
        // No overlap at all means that the whole offer was replaced, including the two rivals who
        // were not fought.
        Assert.Empty(Rivals.Intersect(offered));

        Fight("Rival2", isWon: false);
        game.WaitForScreen(UIItem.ArenaUI);
        // The two starting tickets went on the two fights, so the button now tells the player that
        // none are left.
        Assert.Equal(Localization.Translate("id_arena_no_tickets"), game.TextOf("Rival0/fightButton"));

        game.RelaunchToMap();
        var row = Assert.Single(League.leagueLeaderboard, member => member.playerType == ArenaPlayerTypeEnum.Human);
        // The indexes follow the rivals fought: slot 0 was beaten and slot 2 won, so the expected
        // total is the win reward of the first slot less the defeat penalty of the third.
        int trophies = Config.ArenaConfig.CompetitorWinReward[0] - Config.ArenaConfig.CompetitorDefeatReward[2];
        Assert.Equal((trophies, 1, 1), (row.trophiesCount, row.victoriesCount, row.defeatCount));
        Assert.True(Arena.PlayerRosterPower > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyTheClickThatClosesThePopupDropsTheRival()
    {
        game.Show(UIItem.ArenaUI);
        game.Click("Rival1/fightButton");
        game.WaitUntil(() => game.IsOpen(UIItem.EmbarkUI));
        // The button is clicked directly as soon as the popup counts as open, before WaitForScreen
        // has seen it ready. Such an early click must leave the picked battle in place.
        game.Find("EmbarkUI/Close").Require<Button>().Click();
        Assert.NotNull(Arena.PickedArenaBattle);

        game.WaitForScreen(UIItem.EmbarkUI);
        game.Click("EmbarkUI/Close");

        Assert.Null(Arena.PickedArenaBattle);
        // Backing out before the battle starts costs no ticket, so both are still there.
        Assert.Equal(2, Balance(SKU.ArenaTickets));
    }

    [Fact]
    public void ALoadedOfferIsStillKeptOutOfTheNextDraw()
    {
        League.currentPlayerData.victoriesCount = 99;
        for (int draw = 0; draw < 10; draw++)
        {
            var previous = Rivals;
            // Writing the model to JSON and reading it back gives new objects, so rivals can be
            // kept out of the next draw by their saved data but not by object identity.
            Arena.Load(Json.Read<ArenaSaveModel>(Json.Write(League)));
            Arena.ForceRefreshCompetitors();

            // Except also removes duplicates, so a count of 3 proves both that the new rivals
            // differ from one another and that none was in the previous offer.
            Assert.Equal(3, Rivals.Except(previous).Count());
            Assert.All(League.currentCompetitorsToChallangeList, entry => Assert.Equal(4, entry.competitor.arenaRoster!.Count));
        }

        Assert.Equal(ArenaPlayerTypeEnum.Champion, League.currentCompetitorsToChallangeList[1].competitor.playerType);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void NewRivalsCostGemsOnceOrLeadToTheShop()
    {
        // Gems for two refreshes are needed to expose a double charge: one charge leaves exactly
        // one price, two would leave nothing.
        ModeSteps.SetBalance(SKU.Gems, 2 * Arena.GetGemsRefreshPrice.value);
        game.Show(UIItem.ArenaUI);
        var offered = Rivals;
        DoubleClick("refreshGemsButton");
        Assert.Equal(Arena.GetGemsRefreshPrice.value, Balance(SKU.Gems));
        Assert.Empty(Rivals.Intersect(offered));

        offered = Rivals;
        ModeSteps.SetBalance(SKU.Gems, 0);
        game.Wait(0.5f);
        game.Click("refreshGemsButton");
        game.WaitForScreen(UIItem.ShopUI);
        // The offer is compared in order and must be untouched, because a refresh that can't be
        // paid for leads to the shop instead of a draw.
        Assert.Equal(offered, Rivals);
    }

    [Fact]
    public void BotsClimbAndTheSeasonPaysOnce()
    {
        // The human row counts as 0, so the player's own win can't pass for progress by the bots.
        static int BotTrophies() =>
            League.leagueLeaderboard.Sum(member => member.playerType == ArenaPlayerTypeEnum.Human ? 0 : member.trophiesCount);
        Arena.OnCompetitorPicked(League.currentCompetitorsToChallangeList[0]);
        // A non-zero counter, together with the win below, gives the end of the season something
        // to reset. Without them the zeros expected later could hold from the start.
        League.runtimeRewardsCounter = 1;
        Arena.OnBattleFinished(true);
        int before = BotTrophies();
        game.MoveClock(TimeSpan.FromDays(2));
        game.RelaunchToMap();
        Assert.True(BotTrophies() > before);
        // OrderByDescending is a stable sort, so rows with equal trophies keep their places and
        // the comparison fails only where a row stands below one with fewer trophies.
        Assert.Equal(League.leagueLeaderboard.OrderByDescending(member => member.trophiesCount), League.leagueLeaderboard);

        game.MoveClock(TimeSpan.FromDays(20));
        game.RelaunchToMap();
        game.WaitForScreen(UIItem.GeneralRewardUI);
        Assert.True(game.Shows(Localization.Translate("id_arena_season_reward")));
        Assert.Equal((0, 0, 50), (League.currentPlayerData.trophiesCount, League.runtimeRewardsCounter, League.leagueLeaderboard.Count));

        // Another launch after the season has ended must not end it again, so the event count
        // stays at one.
        game.RelaunchToMap();
        Assert.Equal(1, TimesLogged("arena_season_ends"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Day 1 is Monday. One minute before the hour the season still ends that day, twenty minutes
    /// after it the end moves a full week ahead, and late on Sunday it is the next morning.
    /// </summary>
    [Theory]
    [InlineData("2027-03-08 09:59", "2027-03-08 10:00")]
    [InlineData("2027-03-08 10:20", "2027-03-15 10:00")]
    [InlineData("2027-03-14 23:00", "2027-03-15 10:00")]
    public void SeasonsEndOnTheirWeekdayAndHour(string now, string end)
    {
        var config = new ArenaConfigSO { dayOfWeekSeasonEnds = 1, hourSeasonEnds = 10 };

        Assert.Equal(
            DateTime.Parse(end, CultureInfo.InvariantCulture),
            config.GetNextSeasonEnds(DateTime.Parse(now, CultureInfo.InvariantCulture)));
    }

    // Seconds before the season's end; the lobby does not end a season, so after it the clock stands at zero.
    [Theory]
    [InlineData(183_870.9, "02d 03:04")]
    [InlineData(11_045.9, "03:04:05")]
    [InlineData(-3_903, "00:00:00")]
    public void TheLobbyCountsDownToTheSeasonsEnd(double secondsLeft, string shown)
    {
        game.Click("MapGUI/BattlesLobby");
        game.WaitForScreen(UIItem.BattlesLobby);
        // MoveClock takes a distance, so the wanted moment, the season's end less secondsLeft, is
        // reduced by the current time. For example, 183,870.9 seconds are 2 days, 3 hours, 4
        // minutes and 30.9 seconds, and the day format drops the seconds. The fraction of 0.9
        // leaves room for the half-second wait below without crossing a whole second.
        game.MoveClock(League.seasonEnds - TimeSpan.FromSeconds(secondsLeft) - pApp.TimeService.CurrentTime);
        game.Wait(0.5f);

        Assert.Equal(shown, game.TextOf("LobbyArena/seasonTimerText"));
    }

    /// <summary>
    /// A place between two tiers takes the next wider one: 2 falls in the top 3 and 11 in the top
    /// 50. Place 51 lies past the last tier and still gets its reward.
    /// </summary>
    [Fact]
    public void APlaceEarnsTheBestRewardThatCoversIt() => Assert.Equal(
        ["ArenaTop1", "ArenaTop3", "ArenaTop10", "ArenaTop50", "ArenaTop50"],
        new[] { 1, 2, 10, 11, 51 }.Select(place => Config.ArenaConfig.GetRewardForPlace(place).rewardName));

    [Fact]
    public void EachWinRewardHasAnEqualStretchOfTheTrack()
    {
        // Two rewards give each a half of the track, however many wins lie between them. Three
        // wins are halfway from 1 to 5, so they give 0.5 + 0.5 * 2/4 = 0.75, and 9 wins stay
        // capped at 1.
        List<ArenaSeasonRewardData> rewards = [new() { placeForReward = 1 }, new() { placeForReward = 5 }];

        Assert.Equal([0, 0.5f, 0.75f, 1, 1], new[] { 0, 1, 3, 5, 9 }.Select(wins => RuntimeRewardTrack.Progress(rewards, wins)));
    }

    [Fact]
    public void ABotShadowsThePlayerNoFasterThanTheSeasonPasses()
    {
        var bot = new ChampionArenaBotStrategy();

        // With 0.5 and 0.499 almost no time has passed, so 7 stays 7. A gap of 0.125 lifts 30 to
        // 42, well short of 90, and 80 is not pulled down when the second argument is just 5.
        Assert.Equal(7, bot.GetTropheysCount(100, 90, 0.5f, 0.499f, 7));
        Assert.Equal(42, bot.GetTropheysCount(100, 90, 0.125f, 0, 30));
        Assert.Equal(80, bot.GetTropheysCount(100, 5, 0.25f, 0, 80));
        Assert.Equal(0, new LoserArenaBotStrategy().GetTropheysCount(100, 90, 0.05f, 0, 30));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void ATypedNicknameIsShownWholeOnTheProfileTheMapAndTheLeague(string language)
    {
        const string wide = "WWWWWWWWWWWWWWWW";
        Localization.CurrentLanguage = language;
        game.Click("PlayerPanel");
        game.WaitForScreen(UIItem.PlayerInfoUI);
        game.Click("nicknameInputField");
        // Types 17 characters although 16 are expected back, so the field's length limit is tested
        // along with the widths. A row of W is about the widest text a name of that length can
        // make.
        game.Type(wide + "W");
        game.PressKeys(Key.Enter);
        game.Wait(0.5f);

        var field = game.Find("nicknameInputField");
        // The accepted name is read from the field's placeholder, not from its typed text.
        var shown = field.Require<TextInput>().Placeholder!;
        AssertWhole(shown, field);
        Assert.False(shown.Node.ScreenRect.Overlaps(game.Find("nicknameInputField/Icon").ScreenRect), "the name runs under the pencil");
        AssertWhole(game.Find("playerNicknameText").Require<Label>(), game.Find("PlayerPanel/Plate"));

        game.Click("PlayerInfoUI/Close");
        OpenFromLobby("LobbyArena");
        game.WaitForScreen(UIItem.ArenaUI);
        game.Scroll("ArenaUI/Scroll", -40);
        game.Wait(1);
        var rows = game.FindAll("playerNameText").Where(row => row.Require<Label>().Text == wide).ToList();
        Assert.Equal(2, rows.Count);
        rows.ForEach(row => AssertWhole(row.Require<Label>(), (UiNode)row.Parent!));

        // Checks that the label holds the full name, that its text fits its own box and that the
        // box lies inside the plate. A rectangle equals its intersection with another exactly when
        // it is contained in it.
        void AssertWhole(Label label, UiNode plate)
        {
            Assert.Equal(wide, label.Text);
            Assert.False(label.Overflows, $"the name overflows {label.Node.Path}");
            Assert.Equal(label.Node.ScreenRect, label.Node.ScreenRect.Intersect(plate.ScreenRect));
        }
    }

    /// <summary>
    /// Waits for the arena itself, so it can follow a closing reward or result. It stops once the
    /// battle has ended; after a win the caller still has to collect the reward.
    /// </summary>
    private void Fight(string rival, bool isWon)
    {
        game.WaitForScreen(UIItem.ArenaUI);
        game.Click($"{rival}/fightButton");
        game.StartBattle();
        game.EndBattle(isWon);
    }
}
