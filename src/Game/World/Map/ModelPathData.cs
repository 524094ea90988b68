namespace Hearthmarch.World.Map;

/// <summary>A road between two points, travelled in both directions.</summary>
public class ModelPathData
{
    public string pathId = "";
    public string firstPointId = "";
    public string secondPointId = "";

    /// <summary>Seconds of travel at speed 1, which is also the path's length.</summary>
    public float pathTime;

    public bool IsPathContainPoint(string pointId) => firstPointId == pointId || secondPointId == pointId;
}
