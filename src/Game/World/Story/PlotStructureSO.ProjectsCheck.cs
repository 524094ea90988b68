using Hearthmarch.World.Map;
using Hearthmarch.World.Projects;

namespace Hearthmarch.World.Story;

// A project paid for before the task that waits for it is active raises a trigger that nothing hears, and the story stops.
public partial class PlotStructureSO
{
    private static void CheckProjectsWaitForTheirTasks(
        DataCheck check, List<QuestMetaDataSO> quests, MapControlDataSO map, ProjectsDataSO projects)
    {
        // The task whose results open each point; -1 for a point that a new game opens.
        Dictionary<string, int> openedBy = map.defaultMapSaveModel.accessiblePoints.ToDictionary(point => point, _ => -1);
        foreach (var (index, quest) in quests.Index())
        {
            var task = quest.plotTaskData;
            var waits = task.taskCompleteConditions.Where(condition => condition.plotTaskType == PlotTaskType.ProjectCompleted);
            foreach (var condition in waits)
            {
                if (projects.MapProjects.Find(project => project.projectId == condition.conditionValue) is not { } project)
                {
                    check.Require(false, $"{task.taskId} waits for the unknown project {condition.conditionValue}");
                    continue;
                }

                check.Require(project.associatedQuest == task.taskId || IsReachedJustBefore(index, project.projectPointId),
                    $"{project.projectId} can be finished before {task.taskId} waits for it: tie it to the task, "
                    + "or open its point only for the task just before, which reaches it");
            }

            foreach (var action in ActionsOf(task).Where(action => action.actionType == PlotActionType.ActivatePoint))
            {
                openedBy.TryAdd(action.actionValue, index);
            }
        }

        // The army can stand on the point only once the task before is active, and arriving completes that task.
        bool IsReachedJustBefore(int index, string pointId) =>
            index >= 2
            && openedBy.GetValueOrDefault(pointId, int.MaxValue) == index - 2
            && quests[index - 1].plotTaskData.taskCompleteConditions is [{ plotTaskType: PlotTaskType.PointReached } reached]
            && reached.conditionValue == pointId;
    }
}
