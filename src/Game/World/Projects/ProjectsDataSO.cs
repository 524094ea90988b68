/*
 * Holds the list of map projects and finds one by id for ProjectsController. Check guards the
 * uniqueness that its lookups by id and by point rely on, and DescribeRemote passes the nested
 * projects on to remote configuration.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.World.Projects;

/// <summary>All map projects. Saves refer to them by id, so a released id is never renamed or removed.</summary>
public class ProjectsDataSO : ARemoteConfig, IChecked
{
    public List<MapProjectDataSO> mapProjectsSO = [];

    public List<MapProjectDataSO> MapProjects => mapProjectsSO;

    public bool TryGetProjectData(string projectId, [NotNullWhen(true)] out MapProjectDataSO? project)
    {
        // Takes the first match, so a second project with the same id could not be reached.
        project = mapProjectsSO.Find(candidate => candidate.projectId == projectId);
        if (project == null)
        {
            Log.Error($"Can't find project config with id {projectId}!");
        }

        return project != null;
    }

    public void Check(DataCheck check)
    {
        // DistinctBy keeps one project per id, so the counts differ as soon as two share one.
        check.Require(mapProjectsSO.DistinctBy(project => project.projectId).Count() == mapProjectsSO.Count, "project ids must be unique");
        check.Require(mapProjectsSO.DistinctBy(project => project.projectPointId).Count() == mapProjectsSO.Count,
            "a point has at most one project, because only the first is offered");
    }

    protected override void DescribeRemote(RemoteFields remote) => remote.Nested(mapProjectsSO);
}
