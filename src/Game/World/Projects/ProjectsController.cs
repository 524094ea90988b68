/*
 * Joins the configured projects with their saved records by project id. Init and Load must both
 * have run before map components register, and the first registration also creates the records
 * that are missing. A payment goes through SpendResourcesOnProject, which updates the record and
 * saves but leaves the map alone. ActivateCompleteAnimationForMapProject is the separate step that
 * changes the picture and raises ProjectCompletedEvent.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Projects;

/// <summary>Keeps the map projects: which is open on a point, what has been paid towards it and whether it is finished.</summary>
public class ProjectsController : pISavable, pIInitable
{
    /// <summary>
    /// The components now on the map; they add themselves on creation and leave on destruction.
    /// </summary>
    private readonly List<MapProjectComponent> mapProjectComponents = [];
    private ProjectsDataSO projectsConfig = new();
    private List<RuntimeProjectData> runtimeProjects = [];
    private bool isInited;
    private bool isLoaded;

    public event Action<string> ProjectCompletedEvent = delegate { };

    public string SavableId => "ProjectsController";

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig(out ProjectsDataSO? config))
        {
            projectsConfig = config;
        }

        // Set even when no config is found; the controller then works with the default
        // ProjectsDataSO, whose project list is empty.
        isInited = true;
    }

    public List<object?> Save() => [runtimeProjects];

    public void Load(List<object?>? data)
    {
        // Missing or unconvertible-to-null data gives an empty list, and CheckRuntimeProjects
        // fills it later.
        runtimeProjects = (data is [{ } entry, ..] ? Json.Convert<List<RuntimeProjectData>>(entry) : null) ?? [];
        isLoaded = true;
    }

    public void RegisterMapProjectComponent(MapProjectComponent component)
    {
        if (!CheckInitedAndLoaded())
        {
            return;
        }

        // Must come before the lookup, or a project new to this save would have no record and its
        // component would not be registered.
        CheckRuntimeProjects();
        if (TryGetProject(component.ProjectId, out var record, out var config))
        {
            // Passing false sets the picture at once, so a project finished earlier appears
            // without replaying its dust.
            component.SetProjectStateSprite(record.isFinished ? config.finishedProjectState : config.defaultProjectState, false);
            mapProjectComponents.Add(component);
        }
    }

    public void UnregisterMapProjectComponent(MapProjectComponent component)
    {
        // A component whose registration was refused is not in the list, so its destruction logs
        // this error.
        if (!mapProjectComponents.Remove(component))
        {
            Log.Error($"Attempt to remove mapProjectComponent {component.ProjectId} that not in the list");
        }
    }

    public bool TryGetRuntimeProjectData(string projectId, [NotNullWhen(true)] out RuntimeProjectData? record)
    {
        record = runtimeProjects.Find(candidate => candidate.projectId == projectId);
        if (record == null)
        {
            Log.Error($"Can't find runtime project with id {projectId}!");
        }

        return record != null;
    }

    public bool TryGetProjectStatus(string projectId, out bool isFinished)
    {
        var isFound = TryGetRuntimeProjectData(projectId, out var record);
        // An unknown project gives isFinished false, so callers need the return value to tell it
        // from an unfinished one.
        isFinished = record is { isFinished: true };
        return isFound;
    }

    /// <summary>The name is a term; the two lists are the configuration's and the record's own, not copies.</summary>
    public bool TryGetProjectData(
        string projectId,
        [NotNullWhen(true)] out string? displayName,
        out Picture? icon,
        out List<SKUItem> cost,
        out List<SKUItem> spent,
        [NotNullWhen(true)] out SKUItem? alternativeGemsCost)
    {
        if (!TryGetProject(projectId, out var record, out var config))
        {
            Log.Error($"Project with id {projectId} is missing!");
            (displayName, icon, cost, spent, alternativeGemsCost) = (null, null, [], [], null);
            return false;
        }

        (displayName, icon, alternativeGemsCost) = (config.projectDisplayName, config.projectIcon, config.alternativeGemsCost);
        (cost, spent) = (config.projectCost, record.resourcesUsed);
        return true;
    }

    /// <summary>
    /// Records a payment that the caller has already taken, and says whether it finished the project. Only the currencies
    /// paid now are compared with the cost, which is how a payment in gems finishes a project that costs none.
    /// </summary>
    public bool SpendResourcesOnProject(string projectId, List<SKUItem> payment, bool isAlternativePrice)
    {
        if (!TryGetProject(projectId, out var record, out var config))
        {
            return false;
        }

        var earlier = record.resourcesUsed;
        // Builds new items with running totals, leaving the caller's payment unchanged: 60 paid
        // earlier and 40 now give 100. The list is replaced, not edited, so a spent list handed
        // out before by TryGetProjectData keeps its old totals.
        record.resourcesUsed = payment.ConvertAll(paid => new SKUItem
        {
            sku = paid.sku,
            value = paid.value + earlier.Where(spent => spent.sku == paid.sku).Sum(spent => spent.value),
        });
        // With a cost of 100, a total of 60 is not enough and 100 finishes the project. The
        // alternative price finishes it without comparing amounts.
        var isFinished = isAlternativePrice
            || record.resourcesUsed.TrueForAll(spent =>
                spent.value >= (config.projectCost.Find(cost => cost.sku == spent.sku)?.value ?? 0));
        // A finished record stays finished whatever is paid later, while the return value speaks
        // for this payment alone.
        record.isFinished |= isFinished;
        pApp.SaveService.Save(false);
        return isFinished;
    }

    /// <summary>Shows the finished project on the map and tells the story.</summary>
    public void ActivateCompleteAnimationForMapProject(string projectId)
    {
        var component = mapProjectComponents.Find(candidate => candidate.ProjectId == projectId);
        if (component != null && projectsConfig.TryGetProjectData(projectId, out var config))
        {
            component.SetProjectStateSprite(config.finishedProjectState, true);
        }

        // Raised even when no component is on the map, so the story does not depend on the picture
        // being shown.
        ProjectCompletedEvent(projectId);
    }

    /// <summary>
    /// Once a project is found for the point, projectId is filled in even if the result is false
    /// because its story task is inactive or it is finished. It is empty when the point has no
    /// project or the controller is not ready.
    /// </summary>
    public bool IsProjectActiveForPoint(string pointId, out string projectId)
    {
        projectId = "";
        if (!CheckInitedAndLoaded() || projectsConfig.MapProjects.Find(project => project.projectPointId == pointId) is not { } config)
        {
            return false;
        }

        projectId = config.projectId;
        if (!string.IsNullOrEmpty(config.associatedQuest) && !pApp.PlotController.GetActiveQuestsList().Contains(config.associatedQuest))
        {
            return false;
        }

        // A project without a record counts as unfinished, so it is offered even before a
        // registration has created its record.
        return !TryGetRuntimeProjectData(projectId, out var record) || !record.isFinished;
    }

    public bool CheckInitedAndLoaded()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("ProjectsController not loaded or inited before method called!");
        }

        return isInited && isLoaded;
    }

    private bool TryGetProject(
        string id, [NotNullWhen(true)] out RuntimeProjectData? record, [NotNullWhen(true)] out MapProjectDataSO? config)
    {
        // The out value needs assigning here, because a failed record lookup skips the second
        // call.
        config = null;
        return TryGetRuntimeProjectData(id, out record) && projectsConfig.TryGetProjectData(id, out config);
    }

    private void CheckRuntimeProjects()
    {
        // The quick exit compares counts alone, which is enough while ids are unique and none is
        // removed from the config. With 5 projects and 3 records, the loop adds the 2 missing ones
        // and leaves the others as they are.
        if (runtimeProjects.Count >= projectsConfig.MapProjects.Count)
        {
            return;
        }

        foreach (var project in projectsConfig.MapProjects)
        {
            if (!runtimeProjects.Exists(record => record.projectId == project.projectId))
            {
                runtimeProjects.Add(new RuntimeProjectData { projectId = project.projectId });
            }
        }
    }
}
