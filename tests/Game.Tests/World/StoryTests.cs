/*
 * Runs the story's chain of tasks against a launched game: which conditions complete a task, when
 * the next task begins, and what outlives a save. Tests usually jump ahead with SkipStoryThrough,
 * then report an event to the plot controller through Trigger. The results queued by a finished
 * task are either drained by PlayAll or left for the game to present, in which case the test waits
 * for the outcome. A restart is played either by loading the controller's own serialised state
 * back into it, or by relaunching the whole game.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.World.Projects;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tests.World;

public class StoryTests : WorldTest
{
    private static PlotController Plot => pApp.PlotController;

    [Theory]
    [InlineData("PointReached:mill", "PointReached:MILL", true)]
    [InlineData("PointReached:Mill", "PointReached:Farm", false)]
    [InlineData("ItemSet:", "ItemSet:Sword", true)]
    [InlineData("PointReached:Mill BattleWon:B1", "BattleWon:B1", true)]
    [InlineData("ListOfBattlesWon:B1 ListOfBattlesWon:B2", "BattleWon:B1 ListOfBattlesWon:B1", false)]
    [InlineData("ListOfBattlesWon:B1 ListOfBattlesWon:B2", "BattleWon:B1 ListOfBattlesWon:B2 ListOfBattlesWon:B1", true)]
    [InlineData("ListOfBattlesWon:B1", "PointReached:B1", false)]
    public void ConditionsOfDifferentTypesAreAlternatives(string required, string happened, bool isCompleted)
    {
        // Conditions of one type are needed together, while a second type offers another way to
        // finish. With B1 and B2 both listed under ListOfBattlesWon, B1 alone is not enough, and a
        // BattleWon entry for B1 does not stand in for the missing B2.
        var task = new PlotTaskData { taskCompleteConditions = Conditions(required) };

        Assert.Equal(isCompleted, task.CheckTaskCompleted(Conditions(happened)));
    }

    [Fact]
    public void TheNextTaskBeginsOnlyAfterTheResultsWhichSurviveARestart()
    {
        game.SkipStoryThrough("Main06");
        Trigger(PlotTaskType.BattleWon, "Story02");
        Assert.True(Plot.IsQuestCompleted("Main07"));
        Assert.Empty(Plot.GetActiveQuestsList());

        // The first result is completed before the state is stored, so the reloaded queue must
        // resume behind it, with ActivatePath, and not replay it.
        Plot.OnActionComplete();
        Plot.Load(Stored(Plot));

        Assert.Equal([PlotActionType.ActivatePath, PlotActionType.ActivatePoint], PlayAll());
        Assert.Equal(["Main08"], Plot.GetActiveQuestsList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATasksRewardIsPaidOnceWhereverTheGameIsQuit(bool hadScreenOpened)
    {
        game.SkipStoryThrough("Main08");
        // Counted before the trigger, so that the comparison at the end sees nothing but this
        // task's reward.
        var cards = pApp.InventoryController.AmountOfSKU(SKU.SummonCard);
        Trigger(PlotTaskType.ProjectCompleted, "MendBridge");
        if (hadScreenOpened)
        {
            game.WaitForScreen(UIItem.GeneralRewardUI);
            Assert.DoesNotContain("Mosswood", Map.GetActivePointsIDList());
        }

        SaveAndRelaunch();
        // If the game quit before the reward screen opened, the screen comes up after the relaunch
        // and must be collected. If it had already opened, nothing is clicked here, yet the total
        // must still rise by exactly one.
        if (!hadScreenOpened)
        {
            game.Click("collectAllButton");
        }

        game.WaitUntil(() => Plot.GetActiveQuestsList().Contains("Main10"));
        Assert.Equal(cards + 1, pApp.InventoryController.AmountOfSKU(SKU.SummonCard));
        Assert.Contains("Mosswood", Map.GetActivePointsIDList());
    }

    [Fact]
    public void LeftoverResultsWaitForTheMapAndItsScreens()
    {
        game.SkipStoryThrough("Main06");
        Trigger(PlotTaskType.BattleWon, "Story02");
        pApp.SaveService.Save(true);

        game.Relaunch();
        game.WaitUntil(() => game.IsOpen(UIItem.QuestCompletedHUD));

        // Checked without a further wait, so the map and both of its screens must already be there
        // at the moment the leftover result appears.
        Assert.NotNull(Map.MapComponent);
        Assert.True(game.IsOpen(UIItem.MapGUI) && game.IsOpen(UIItem.WayPointUI));
    }

    [Fact]
    public void ACountedTaskKeepsItsCountAndSetUpActionsPlayLastFirst()
    {
        game.SkipStoryThrough("Main03");
        // ToList copies the list but not the tasks in it, so the edits below reach the tasks that
        // the running story uses.
        var tasks = ConfigOf<PlotStructureSO>().questLines[0].Tasks.ToList();
        (tasks[4].taskHaveProgressValue, tasks[4].progressValue) = (true, 2);
        tasks[5].taskSetupActions = [new() { actionType = PlotActionType.Wait }, new() { actionType = PlotActionType.ReturnToMapIdle }];

        Trigger(PlotTaskType.PointReached, "Millbrook");
        // Reloaded at one of two, so the count has to come from the stored state.
        Plot.Load(Stored(Plot));
        Assert.True(Plot.TryGetQuestProgressValues("Main04", out var current, out var target));
        Assert.Equal((1, 2, false), (current, target, Plot.IsQuestCompleted("Main04")));

        Trigger(PlotTaskType.PointReached, "Millbrook");
        // The first pass drains the results of Main04, and its closing call starts the next task.
        // That task's set-up actions are then what the second pass returns, in reverse of the
        // order they were configured in.
        PlayAll();
        Assert.Equal([PlotActionType.ReturnToMapIdle, PlotActionType.Wait], PlayAll());
    }

    [Fact]
    public void TheBattleBeforeTheFirstProjectPaysForIt()
    {
        Assert.True(ConfigOf<BattleControllerConfigSO>().TryGetBattleById("Story02", out var battle));
        Assert.True(ConfigOf<ProjectsDataSO>().TryGetProjectData("MendBridge", out var project));

        // Each cost needs one reward entry of the same SKU that covers it alone; amounts split
        // over two entries are not added up.
        Assert.All(project.projectCost, cost =>
            Assert.Contains(battle.WinReward.skuRewards, paid => paid.sku == cost.sku && paid.value >= cost.value));
    }

    private static void Trigger(PlotTaskType type, string value) => Plot.PlotControllerTrigger(type, BaseTriggerData.Of(value));

    /// <summary>Empties the queue as the story action player does, without carrying anything out.</summary>
    private static List<PlotActionType> PlayAll()
    {
        List<PlotActionType> played = [];
        while (Plot.TryGetNextAction(out var action, out _, out _))
        {
            played.Add(action.actionType);
            Plot.OnActionComplete();
        }

        // Tells the controller that the results are over, which lets the next task begin. Actions
        // queued by this call are left for the next PlayAll.
        Plot.OnTaskCompletedAllActions();
        return played;
    }

    private static List<PlotTaskCondition> Conditions(string text) =>
    [
        .. text.Split(' ').Select(entry => entry.Split(':'))
            .Select(pair => new PlotTaskCondition { plotTaskType = Enum.Parse<PlotTaskType>(pair[0]), conditionValue = pair[1] }),
    ];
}
