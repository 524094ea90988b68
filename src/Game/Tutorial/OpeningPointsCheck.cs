using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.World.Projects;
using Hearthmarch.World.Story;

namespace Hearthmarch.Tutorial;

/// <summary>What lies on the points where the story starts the projects lesson and the rage lesson.</summary>
internal static class OpeningPointsCheck
{
    public static void Run(DataCheck check, List<PlotTaskData> tasks, BattleControllerConfigSO battles)
    {
        // The army's panel offers a battle before the project, and a project of a task before the lesson's button.
        foreach (string point in ConditionsOfLesson(tasks, PlotActionType.StartProjectsTutorial, PlotTaskType.PointReached))
        {
            check.Require(
                !battles.plotBattles.Exists(battle => battle.BattleMapPoint == point),
                $"{point} holds the projects lesson, so no story battle may stand there");
            foreach (var project in check.Find<ProjectsDataSO>()?.MapProjects.Where(project => project.projectPointId == point) ?? [])
            {
                check.Require(project.associatedQuest.Length == 0, $"{project.projectId} is the projects lesson's, so it takes no task");
            }
        }

        // Placement is not part of the rage lesson, and would run beside it.
        foreach (string id in ConditionsOfLesson(tasks, PlotActionType.StartOrcsRageTutorial, PlotTaskType.BattleStarted))
        {
            check.Require(
                !battles.TryGetBattleById(id, out var battle) || battle.IsAmbush,
                $"{id} holds the rage lesson, so it must be an ambush");
        }
    }

    private static IEnumerable<string> ConditionsOfLesson(List<PlotTaskData> tasks, PlotActionType lesson, PlotTaskType condition) =>
        tasks.Where(task => task.tasksResult?.plotActions.Exists(action => action.actionType == lesson) == true)
            .SelectMany(task => task.taskCompleteConditions)
            .Where(required => required.plotTaskType == condition)
            .Select(required => required.conditionValue ?? "");
}
