/*
 * Follows a raid on a map point through its outcomes: won, lost, given up, left alone, or run out
 * and then fought or let go. The constructor sets a known stock of food and gems and starts the
 * tutorial raid, so a test begins with one raid waiting. Losing costs a tenth of the food, and
 * most tests read the outcome from that balance and from IsSettled. Moving the clock past the
 * raid's time brings up the last-chance popup.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class RaidTests : BattleModesTest
{
    private const string Point = "Barleyfields";

    /// <summary>
    /// The base constructor has already launched the game and stopped food income, so the 400
    /// changes only through what a test does.
    /// </summary>
    public RaidTests()
    {
        ModeSteps.SetBalance(SKU.Food, 400);
        ModeSteps.SetBalance(SKU.Gems, 20);
        Raids.SetupTutorialRaid();
    }

    private static RaidSubController Raids => Battles.RaidSubController;

    /// <summary>
    /// A raid is over when no raid battle is picked and both saved lists are empty. The empty list
    /// pattern doesn't match null, so a missing list counts as unsettled.
    /// </summary>
    private static bool IsSettled => Raids is { ActiveRaidBattle: null, RaidSaveModel: { activeRaids: [], expiredRaids: [] } };

    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 360)]
    public void FightingSettlesTheRaid(bool isWon, long foodLeft)
    {
        EmbarkOn(Point);
        game.StartBattle();
        Assert.True(BattlefieldControl.BattleConfig!.IsRaidBattle, "a raid comes before the point's story battle");
        game.EndBattle(isWon);

        Assert.Equal(foodLeft, Balance(SKU.Food));
        // Relaunching before the check shows that the settled raid was saved and doesn't come
        // back.
        game.RelaunchToMap();
        Assert.True(IsSettled);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyTheClickThatClosesThePopupGivesUp()
    {
        // EmbarkOn would wait until the popup is ready. This test needs the moment when it is open
        // but still appearing, so it clicks the point itself.
        pApp.MapController.OnMapPointActionClicked(Point);
        game.WaitUntil(() => game.IsOpen(UIItem.EmbarkUI));
        game.Find("EmbarkUI/Close").Require<Button>().Click();
        Assert.Equal(400, Balance(SKU.Food));

        game.WaitForScreen(UIItem.EmbarkUI);
        DoubleClick("EmbarkUI/Close");

        // Giving up takes a tenth of 400 once. If the second click counted too, the balance would
        // be lower than 360.
        Assert.Equal(360, Balance(SKU.Food));
        Assert.True(IsSettled);
    }

    [Fact]
    public void APopupThatTheNavigationBarHidesLeavesTheRaidToItself()
    {
        EmbarkOn(Point);
        game.Click("MapGUI/BattlesLobby");
        game.WaitUntilClosed(UIItem.EmbarkUI);
        Assert.Null(Raids.ActiveRaidBattle);

        // A dungeon battle is fought and lost while the raid still waits. The defeat must not be
        // charged to the raid, so the food stays at 400 and the point stays under attack.
        game.Click("LobbyFangCave");
        game.StartBattle();
        game.EndBattle(isWon: false);

        Assert.Equal(400, Balance(SKU.Food));
        Assert.True(Battles.IsRaidActiveOnPoint(Point));
    }

    /// <summary>
    /// Starting from 20 gems, the apply button costs 5 and the ad costs nothing. The double click
    /// would show a second charge as 10.
    /// </summary>
    [Theory]
    [InlineData("applyButton", 15)]
    [InlineData("rewardedAdsButton", 20)]
    public void ARaidThatRanOutCanBeFoughtAfterAll(string button, long gemsLeft)
    {
        LetTheRaidRunOut();
        DoubleClick($"RaidTimeOut/{button}");
        game.WaitForScreen(UIItem.EmbarkUI);
        Assert.Equal(gemsLeft, Balance(SKU.Gems));
        game.StartBattle();
        game.EndBattle(isWon: true);

        Assert.Equal(400, Balance(SKU.Food));
        Assert.True(IsSettled);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLastChanceWaitsUntilThePlayerLeavesTheDungeon()
    {
        OpenFromLobby("LobbyFangCave");
        game.WaitForScreen(UIItem.EmbarkUI);
        // The raid runs out during this hour, while the dungeon popup is open. Its last-chance
        // popup has to wait until that one is closed, even after a battle.
        game.StayAway(TimeSpan.FromHours(1));
        game.StartBattle();
        game.EndBattle(isWon: false);
        Assert.False(game.IsOpen(UIItem.RaidTimeOut));

        game.Click("EmbarkUI/Close");
        game.Click("RaidTimeOut/applyButton");
        game.StartBattle();

        Assert.True(BattlefieldControl.BattleConfig!.IsRaidBattle);
        game.EndBattle(isWon: true);
        Assert.True(IsSettled);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void LettingThemGoCostsAShareOfTheStockAsItIsThen()
    {
        // LetTheRaidRunOut would wait until the popup is ready, but here it must be caught while
        // still appearing.
        game.MoveClock(TimeSpan.FromSeconds(Config.RaidConfig.TutorialRaid.timeToRaid + 1));
        game.WaitUntil(() => game.IsOpen(UIItem.RaidTimeOut));
        game.Find("RaidTimeOut/Close").Require<Button>().Click();
        Assert.False(IsSettled, "a click on a popup that is still appearing gives nothing up");

        game.WaitForScreen(UIItem.RaidTimeOut);
        // The stock changes while the popup is open. A tenth of 200 leaves 180, whereas a share
        // fixed at the earlier 400 would leave 160.
        ModeSteps.SetBalance(SKU.Food, 200);
        game.Click("RaidTimeOut/Close");

        Assert.Equal(180, Balance(SKU.Food));
        Assert.True(IsSettled);
    }

    [Fact]
    public void TheNextRaidWaitsItsTurnAndStrikesElsewhere()
    {
        var first = Raids.RaidSaveModel.activeRaids[0];
        Raids.FailRaidBattleCompletely(first);
        // Without a delay after the session's start, the wait measured by GetTimeToNextRaid
        // decides when the next raid comes.
        Config.RaidConfig.RaidsData.Find(kind => kind.raidId == first.raidId)!.delayAfterSessionStart = 0;
        game.Wait(1);
        // The next raid must not follow at once, even with that delay removed.
        Assert.True(IsSettled);

        game.StayAway(TimeSpan.FromSeconds(Raids.GetTimeToNextRaid() + 1));
        game.Wait(1);
        var second = Assert.Single(Raids.RaidSaveModel.activeRaids);
        Assert.NotEqual(first.raidSpot, second.raidSpot);

        // A kind with one spot has no elsewhere.
        Raids.RaidSaveModel.previousRaidData = first;
        // The tutorial raid was also the previous one and has a single spot, so the rule against
        // repeating a spot has to give way. The new raid is the last in the list.
        Raids.SetupNewRaid(Config.RaidConfig.TutorialRaid);
        Assert.Equal(first.raidSpot, Raids.RaidSaveModel.activeRaids[^1].raidSpot);
    }

    private void LetTheRaidRunOut()
    {
        game.StayAway(TimeSpan.FromSeconds(Config.RaidConfig.TutorialRaid.timeToRaid + 1));
        game.WaitForScreen(UIItem.RaidTimeOut);
    }
}
