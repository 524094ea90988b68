using Hearthmarch.Core;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Steps through the story's actions and dialogues, for tests and screenshots.</summary>
public static class StorySteps
{
    public static PlotTaskData ActiveTask => pApp.PlotController.GetCurrentQuests()[0].plotLineTasks[0];

    /// <summary>Completes the active task, with these actions in place of its own results.</summary>
    public static void CompleteTaskWith(params (PlotActionType Type, string Value)[] actions)
    {
        var task = ActiveTask;
        task.tasksResult ??= new PlotTaskResultData();
        task.tasksResult.plotActions =
            [.. actions.Select(action => new PlotActionData { actionType = action.Type, actionValue = action.Value })];
        var condition = task.taskCompleteConditions[0];
        pApp.PlotController.PlotControllerTrigger(condition.plotTaskType, BaseTriggerData.Of($"{condition.conditionValue}"));
    }

    public static void NextLine(this GameDriver game)
    {
        game.Click("skipForwardButton");
        game.Wait(0.7f);
    }
}
