/*
 * Describes one map project: its texts, pictures, map point, prices and optional story task.
 * ProjectsDataSO holds these entries, and ProjectsController reads them to offer a project and to
 * judge payments. Check validates an entry, and DescribeRemote exposes its two prices to remote
 * configuration.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Map;
using Hearthmarch.World.Story;

namespace Hearthmarch.World.Projects;

/// <summary>A construction on a map point that the player pays for with resources, or at once with gems.</summary>
public class MapProjectDataSO : ARemoteConfig, IChecked
{
    public string projectId = "";
    [Term] public string projectDisplayName = "";
    public string projectPointId = "";
    public Picture? defaultProjectState;
    public Picture? finishedProjectState;
    public Picture? projectIcon;
    public List<SKUItem> projectCost = [];
    public SKUItem alternativeGemsCost = new();

    /// <summary>When set, the project is open only while this story task is active.</summary>
    public string associatedQuest = "";

    public override string GetRemoteConfigType => projectId;

    public void Check(DataCheck check)
    {
        check.Require(defaultProjectState != null && finishedProjectState != null && projectIcon != null, "a project needs three pictures");
        // Gems are kept out of the cost because SpendResourcesOnProject treats a currency that is
        // not listed as needing 0.
        check.Require(projectCost.Count > 0 && projectCost.TrueForAll(cost => cost.sku != SKU.Gems && cost.value > 0),
            "a project costs something, and nothing of it is Gems or 0");
        // Payments are compared with the first entry of a currency, so a second entry would not be
        // counted.
        check.Require(projectCost.DistinctBy(cost => cost.sku).Count() == projectCost.Count, "a cost lists each currency once");
        check.Require(alternativeGemsCost is { sku: SKU.Gems, value: > 0 }, "the alternative price is in Gems");
        // Comparing with false lets the check pass when no map data is found; only a definite miss
        // is reported. The story task below follows the same rule.
        check.Require(check.Find<MapControlDataSO>()?.HasPoint(projectPointId) != false, $"there is no map point {projectPointId}");
        check.Require(associatedQuest == "" || check.Find<PlotStructureSO>()?.HasTask(associatedQuest) != false,
            $"there is no story task {associatedQuest}");
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref projectCost);
        remote.Field(ref alternativeGemsCost);
    }
}
