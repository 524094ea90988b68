namespace Hearthmarch.World.Map;

/// <summary>One path of a route, and how far along it the army has come from its depart end.</summary>
public class PathProgress
{
    public string pathId = "";
    public string destinationPointId = "";
    public string departPointId = "";
    public float pathProgressValue;
    public float pathTargetProgress;

    public bool IsFinished => pathProgressValue >= pathTargetProgress;

    public float Remaining => MathF.Max(0, pathTargetProgress - pathProgressValue);

    public float Fraction => pathProgressValue / pathTargetProgress;

    public PathProgress Copy() => (PathProgress)MemberwiseClone();
}
