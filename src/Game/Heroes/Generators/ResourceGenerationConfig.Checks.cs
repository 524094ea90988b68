/*
 * Checks the generator settings against each other, the buildings and the story. Check first tests
 * the ids and numbers, then the rates that buildings need, and finally passes each generator to
 * CheckActivation. That method uses Acts to find the story tasks that start or stop a generator.
 */
using Hearthmarch.World.Story;
using Hearthmarch.World.Town;

namespace Hearthmarch.Heroes.Generators;

// What the generators' data must respect, so that every generator that is named also runs.
public partial class ResourceGenerationConfig : IChecked
{
    public void Check(DataCheck check)
    {
        // Look-ups go by id alone, so a second generator with the same id could not be told apart.
        check.RequireDistinct(resourceGeneratorsList.Select(generator => generator.generatorId), "generator");
        check.Require(resourceGenerationTickTime > 0, "the tick must be above 0");
        check.Require(hoursGenerationCap >= 0, "the cap on the hours away that are paid must not be below 0");
        foreach (var building in check.FindAll<BuildingConfigSO>().Where(building => building.associatedGeneratorId != ""))
        {
            var generator = resourceGeneratorsList.Find(candidate => candidate.generatorId == building.associatedGeneratorId);
            // Rates are counted from level 0, so a MaxLevel of 3 needs at least 4. An unknown
            // generator makes the count null, and the comparison is then false, so it fails here
            // too.
            check.Require(
                generator?.generationRate.Count > building.MaxLevel,
                $"the generator {building.associatedGeneratorId} needs a rate for every level of {building.uniqueBuildingId}");
        }

        // Without a story there is nothing to compare with, and the activation rules are skipped.
        if (check.Find<PlotStructureSO>() is { } story)
        {
            resourceGeneratorsList.ForEach(generator => CheckActivation(check, story, generator));
        }
    }

    // A generator starts only by a story action, and its quest repairs an activation that a quit interrupted.
    private static void CheckActivation(DataCheck check, PlotStructureSO story, ResourceGeneratorConfig generator)
    {
        string id = generator.generatorId;
        var tasks = story.questLines.SelectMany(line => line.Tasks).ToList();
        var starters = tasks.Where(task => Acts(task, PlotActionType.ActivateGenerator, id)).Select(task => task.taskId).ToList();
        check.Require(starters.Count > 0, $"no story task activates the generator {id}");
        // A stopped generator must have no quest to check, since a repair from that quest could
        // start it again.
        if (tasks.Exists(task => Acts(task, PlotActionType.DeactivateGenerator, id)))
        {
            check.Require(string.IsNullOrEmpty(generator.questIdToCheck), $"the story stops {id}, so it must name no quest to check");
        }
        else if (starters.Count > 0)
        {
            // Any one of several starting tasks will do. With no starter this is skipped, as the
            // missing task has already been reported.
            check.Require(
                starters.Contains(generator.questIdToCheck ?? ""),
                $"the generator {id} must name the task that activates it as its quest to check");
        }
    }

    /// <summary>
    /// A task without a result has no actions, and the comparison with true turns that null into
    /// false.
    /// </summary>
    private static bool Acts(PlotTaskData task, PlotActionType type, string generatorId) =>
        task.tasksResult?.plotActions.Exists(action => action.actionType == type && action.actionValue == generatorId) == true;
}
