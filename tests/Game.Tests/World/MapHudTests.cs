using Hearthmarch.BattleModes.Raids;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.World.Hud;
using Hearthmarch.World.Map.View;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tests.World;

public class MapHudTests : WorldTest
{
    [Fact]
    public void ALockedButtonOpensNothingUntilItsTaskIsDone()
    {
        game.SkipStoryThrough("Main04");
        var heroes = game.Find("Navigation/RosterUI").Require<NavigationButtonComponent>();
        game.Click("Navigation/RosterUI");
        Assert.False(heroes.IsEnabled || heroes.IsPicked);

        pApp.PlotController.PlotControllerTrigger(PlotTaskType.BattleWon, BaseTriggerData.Of("Story01"));

        Assert.True(heroes.IsEnabled);
    }

    [Fact]
    public void OnePageIsOpenAtATime()
    {
        game.SkipStoryThrough("Main09");
        ScreenTemplates.Register<EmptyPage>(UIItem.InventoryUI);
        ScreenTemplates.Register<EmptyPage>(UIItem.RosterUI);
        game.Click("Navigation/InventoryUI");
        game.WaitForScreen(UIItem.InventoryUI);

        game.Click("Navigation/RosterUI");
        game.WaitForScreen(UIItem.RosterUI);

        Assert.False(game.IsOpen(UIItem.InventoryUI));
        Assert.All(game.Visible<NavigationButtonComponent>(), button =>
            Assert.Equal(button.UIItemToShow == UIItem.RosterUI, button.IsPicked));
    }

    [Fact]
    public void TheTaskItemPointsAtItsPlace()
    {
        game.SkipStoryThrough("Main03");
        game.Wait(2);
        var indicator = Assert.Single(Scene.Node.GetAllInChildren<QuestIndicatorComponent>());
        Assert.Equal("Millbrook", indicator.Node.Parent?.Name);

        game.Click("Main04/questButton");
        game.Wait(3);

        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(indicator.Node.Position), VirtualScreen.Size / 2) < 5);
    }

    [Fact]
    public void ARaidHasOneBadgeWhichLeavesWhenItsTimeIsUp()
    {
        Assert.True(pApp.UIController.GetActiveUIItem(out MapGUI? hud));
        List<RaidSaveData> raids =
            [new() { raidId = "Small", raidSpot = "Farm1", raidTime = pApp.TimeService.CurrentTime.AddSeconds(2.5) }];

        hud.SetRaidItems(raids);
        hud.SetRaidItems(raids);
        Assert.Equal("00:00:02", game.TextOf(Assert.Single(game.FindAll("RaidBadge"))));

        game.Wait(4);
        Assert.False(game.IsVisible("RaidBadge"));
    }

    private sealed class EmptyPage : AUIPopup
    {
        protected override UiNode Layout() => Kit.Page("id_nav_heroes", out closeButton, null);
    }
}
