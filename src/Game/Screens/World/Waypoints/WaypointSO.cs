using Hearthmarch.World.Map;

namespace Hearthmarch.Screens.World.Waypoints;

/// <summary>The picture and the lore of every map point, by the point's id.</summary>
public class WaypointSO : DataAsset, IChecked
{
    public Dictionary<string, WaypointData> waypointsDict = [];

    /// <summary>A name without an entry gets the first one.</summary>
    public WaypointData GetDataByName(string name) => waypointsDict.GetValueOrDefault(name) ?? waypointsDict.Values.First();

    public void Check(DataCheck check)
    {
        foreach (var point in check.Find<MapControlDataSO>()?.PointsList ?? [])
        {
            check.Require(waypointsDict.ContainsKey(point.pointId), $"{point.pointId} has no lore");
        }
    }
}

public class WaypointData
{
    [Term] public string Name = "";
    [Term] public string Lore = "";
    public Picture? WideShotArt;
}
