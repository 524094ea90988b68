using Hearthmarch.Core;
using Hearthmarch.World.Map;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Driver;

public sealed partial class GameDriver
{
    /// <summary>The task that opens the last of the features.</summary>
    public const string FreePlayTask = "Main19";

    /// <summary>Restarts the game at the first task at which every feature is open.</summary>
    public void SkipToFreePlay() => SkipStoryThrough(FreePlayTask);

    /// <summary>
    /// Restarts the game as if the story had been played up to and including a task: the next task is active, the roads so far are
    /// open, their projects are finished and the army stands where that task ended. No reward is paid and no battle counts as won.
    /// </summary>
    public void SkipStoryThrough(string taskId)
    {
        if (!pApp.ConfigService.TryGetScriptableConfig(out PlotStructureSO? story)
            || !pApp.ConfigService.TryGetScriptableConfig(out MapControlDataSO? graph)
            || !story.TryGetTaskIdInList(PlotLine.Main, taskId, out int last))
        {
            throw Failure($"The story has no task {taskId}.");
        }

        List<QuestMetaDataSO> played = story.questLines[0].questsDataList[..(last + 1)];
        MapSaveModel map = graph.DefaultMapSaveModel.Copy();
        map.playerMapData.pointId = played[^1].indicatorPointId;
        foreach (PlotTaskData task in played.Select(quest => quest.plotTaskData))
        {
            task.tasksResult?.plotActions.ForEach(action => Replay(action, map, pApp.PlotController.IsQuestCompleted(task.taskId)));
        }

        pApp.MapController.Load([map]);
        FinishProjects(played);
        pApp.PlotController.Load([OnMainLine(played.ConvertAll(quest => quest.plotTaskData.taskId)), OnMainLine([]), null, null]);
        pApp.SaveService.Save(true);
        RelaunchToMap();
    }

    private static Dictionary<string, List<string>> OnMainLine(List<string> taskIds) => new() { [nameof(PlotLine.Main)] = taskIds };

    private static void FinishProjects(List<QuestMetaDataSO> played)
    {
        foreach (PlotTaskCondition condition in played.SelectMany(quest => quest.plotTaskData.taskCompleteConditions))
        {
            if (condition is { plotTaskType: PlotTaskType.ProjectCompleted, conditionValue: { } projectId })
            {
                pApp.ProjectsController.SpendResourcesOnProject(projectId, [], isAlternativePrice: true);
            }
        }
    }

    private static void Replay(PlotActionData action, MapSaveModel map, bool wasPlayed)
    {
        switch (action.actionType)
        {
            case PlotActionType.ActivatePoint:
                map.accessiblePoints.Add(action.actionValue);
                break;
            case PlotActionType.DeactivatePoint:
                map.accessiblePoints.Remove(action.actionValue);
                break;
            case PlotActionType.ActivatePath:
                map.accessiblePathes.Add(action.actionValue);
                break;
            case PlotActionType.DeactivatePath:
                map.accessiblePathes.Remove(action.actionValue);
                break;
            case PlotActionType.ActivateGenerator or PlotActionType.DeactivateGenerator when !wasPlayed:
                pApp.ResourceGenerationController.GeneratorChangeStatus(
                    action.actionValue, action.actionType == PlotActionType.ActivateGenerator);
                break;
        }
    }
}
