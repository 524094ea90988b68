using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Projects;

/// <summary>The saved state of one map project.</summary>
public class RuntimeProjectData
{
    public string projectId = "";
    public bool isFinished;
    public List<SKUItem> resourcesUsed = [];
}
