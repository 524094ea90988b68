/*
 * Drives the army over the map and checks what the player sees on the way: the waypoint panel, the
 * lore page, the task pin, paths that open and projects that get paid. Some tests click through
 * the interface, while others call the map or project controller directly and then read the scene.
 * The constructor brings each test to the same starting place, and the waits between steps let
 * panels and animations settle. Several tests end by reading the error log, which the constructor
 * has emptied.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Map.View;
using Hearthmarch.World.Projects;

namespace Hearthmarch.Tests.World;

public class TravelTests : WorldTest
{
    public TravelTests()
    {
        // The army stands in the Barleyfields, and the task waits for it at the Old Bridge.
        game.SkipStoryThrough("Main07");
        game.Wait(2);
        // Later checks of game.Errors then cover only what the test itself provokes.
        game.ClearLog();
    }

    private static Vector3 Token => Scene.PlayerMapComponent.GetPlayerPosition;

    [Fact]
    public void ClickingTheArmysOwnPointDoesNotChangeWhereDepartGoes()
    {
        game.ClickWorld(Scene.GetPointPosition("Millbrook"));
        game.Wait(0.5f);
        // The army already stands here, so this click must leave the panel, and with it the goal
        // of the depart button, on Millbrook.
        game.ClickWorld(Scene.GetPointPosition("Barleyfields"));
        Assert.Contains("Millbrook", game.TextOf("WaypointPanel"));

        game.Click("departButton");
        game.WaitUntil(() => Map.IsPlayerStayOnPoint("Millbrook"));
        game.Wait(0.5f);

        // The controller's idea of the army's place and the drawn token are separate, so both are
        // checked.
        Assert.True(Vector3.Distance(Scene.GetPointPosition("Millbrook"), Token) < 0.01f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnTheWayTheDestinationReopensOnlyAfterAnotherPointAndClosesOnArrival()
    {
        game.ClickWorld(Scene.GetPointPosition("Millbrook"));
        game.Wait(0.5f);
        game.Click("departButton");
        game.Wait(0.5f);

        // Clicking the point that the army is already heading for must not bring its panel back
        // straight away.
        game.ClickWorld(Scene.GetPointPosition("Millbrook"));
        game.Wait(0.5f);
        Assert.False(game.CanClick("departButton"));

        // Another point, then the open sea, which closes its panel.
        game.ClickWorld(Scene.GetPointPosition("OldBridge"));
        game.Wait(0.5f);
        game.ClickAt(new Vector2(150, 500));
        game.Wait(0.5f);
        game.ClickWorld(Scene.GetPointPosition("Millbrook"));
        game.Wait(0.5f);
        Assert.Contains("Millbrook", game.TextOf("WaypointPanel"));
        Assert.True(game.CanClick("departButton"));

        game.WaitUntil(() => Map.IsPlayerStayOnPoint("Millbrook"));
        game.Wait(0.5f);
        // The panel was open during the last stretch, so it is the arrival that has to close it.
        Assert.False(game.CanClick("departButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ThePointsLoreGrowsAtAnEvenPaceAndFoldsAway()
    {
        game.ClickWorld(Scene.GetPointPosition("Millbrook"));
        game.Wait(0.5f);
        game.Click("loreOpenButton");
        var page = game.Find("Lore/Panel");

        // Halfway from its folded size to its full size, without overshooting.
        game.Wait(0.15f);
        Assert.InRange(page.Scale.X, 0.6f, 0.8f);
        game.Wait(1);
        game.Click("loreCloseButton");
        game.Wait(1);

        Assert.False(game.IsVisible("Lore"));
        Assert.True(game.CanClick("loreOpenButton"));
    }

    [Fact]
    public void ClickingTheTaskPinOverAPointOpensThatPoint()
    {
        var point = Scene.Node.GetAllInChildren<MapPointComponent>().Single(point => point.PointId == "OldBridge").Node;
        var pin = point.GetAllInChildren<Sprite>().Single(sprite => sprite.Picture?.Address == "map/PinQuest");
        Assert.True(pin.Node.ActiveInHierarchy);

        // The round head of the pin, well above the point's own art.
        game.ClickWorld(pin.Node.FromPlane(Vector2.Transform(pin.Bounds.Center + new Vector2(0, pin.Bounds.Height / 4), pin.Node.Matrix)));
        game.Wait(0.5f);

        Assert.Contains("Old Bridge", game.TextOf("WaypointPanel"));
    }

    [Fact]
    public void OnlyTheEndOfARouteIsReportedAndTheTimeIsAsPromised()
    {
        List<string> reached = [];
        // Subscribed before any move, so that a report for a point passed on the way would be
        // caught as well.
        Map.PlayerReachMapPointEvent += reached.Add;
        var promised = Map.GetTravelTimeToPoint("Emberhold");

        Assert.False(Map.MovePlayerToPoint("Mosswood"));
        Assert.True(Map.MovePlayerToPoint("Emberhold"));
        // Together with the wait below, this allows an arrival from 0.3 seconds before the
        // promised time to 0.7 seconds after it.
        game.Wait(promised - 0.3f);
        Assert.Empty(reached);
        game.Wait(1);

        Assert.Equal(["Emberhold"], reached);
    }

    [Fact]
    public void TheArmyTurnsRoundWithoutJumpingAndResumesAfterARestart()
    {
        Map.MovePlayerToPoint("Emberhold");
        game.Wait(2);
        Map.MovePlayerToPoint("Barleyfields");
        for (var step = 0; step < 20; step++)
        {
            var before = Token;
            game.Step();
            // A token that snapped to a point when the route was reversed would move farther than
            // this in a single step.
            Assert.True(Vector3.Distance(before, Token) < 0.1f);
        }

        SaveAndRelaunch();
        game.WaitUntil(() => Map.IsPlayerStayOnPoint("Barleyfields"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APathOpensDotByDotAndOnlyOnce()
    {
        // Dots are taken in the order of the scene's tree, which must also be the order in which
        // they appear: halfway through, the first is showing and the last is still fully
        // transparent.
        var dots = Scene.Node.Children.Single(node => node.Name == "OldBridge-Mosswood").GetAllInChildren<Sprite>();

        Map.SetMapPathStatus("OldBridge-Mosswood", true);
        game.Wait(Map.MapPathStatusAnimationTime / 2);
        Assert.True(dots[0].Alpha > 0 && dots[^1].Alpha == 0);
        game.Wait(2);
        Assert.All(dots, dot => Assert.Equal(1, dot.Alpha));

        // Opening a path that is already open is refused with one logged error. Assert.Single
        // would also fail on any other error logged since the constructor.
        Map.SetMapPathStatus("OldBridge-Mosswood", true);
        Assert.Contains("SetMapPathStatus with id OldBridge-Mosswood on new status True failed", Assert.Single(game.Errors));
    }

    [Fact]
    public void APathThatABattleInterruptsIsWholeOnTheWayBack()
    {
        // The same sprites are checked again after the battle without being looked up anew, so
        // they must be left fully visible although their animation was cut off a quarter of the
        // way through.
        var dots = Scene.Node.Children.Single(node => node.Name == "OldBridge-Mosswood").GetAllInChildren<Sprite>();
        Map.SetMapPathStatus("OldBridge-Mosswood", true);
        game.Wait(Map.MapPathStatusAnimationTime / 4);

        new Skirmish { Enemies = [EnemyNameEnum.OrkEnemyWimp] }.Start();
        new BattlePlayer(game).WaitForBattle();
        game.EndBattle(isWon: false);
        game.WaitForMap();
        game.Wait(1);

        Assert.All(dots, dot => Assert.Equal(1, dot.Alpha));
    }

    [Fact]
    public void AProjectAddsUpPaymentsAndStaysFinished()
    {
        var projects = pApp.ProjectsController;
        // The result tells whether the project is now finished. 25 wood is not enough and leaves
        // it active, and 15 more completes it, so the first payment must have been kept.
        Assert.False(projects.SpendResourcesOnProject("MendBridge", [new(SKU.Wood, 25)], false));
        Assert.True(projects.IsProjectActiveForPoint("OldBridge", out _));
        Assert.True(projects.SpendResourcesOnProject("MendBridge", [new(SKU.Wood, 15)], false));
        Assert.True(projects.SpendResourcesOnProject("RaiseSpan", [new(SKU.Gems, 1)], false));

        SaveAndRelaunch();

        // The controller is asked for again through pApp, not through the local taken before the
        // relaunch.
        Assert.False(pApp.ProjectsController.IsProjectActiveForPoint("OldBridge", out _));
        var bridge = Scene.Node.GetAllInChildren<MapProjectComponent>().Single(project => project.ProjectId == "MendBridge");
        Assert.Equal("map/projects/MendBridge1", bridge.Node.Require<Sprite>().Picture?.Address);
    }
}
