namespace Hearthmarch.World.Map.View;

/// <summary>A path of the map scene: a line of dots from its first point's art to its second's.</summary>
public class MapPathVisual(string pathId, List<WaypointActivator> pathPoints)
{
    private Routine? animationRoutine;

    public string PathId => pathId;

    public bool IsActive { get; private set; }

    /// <summary>The waypoints that follow the path's state; an end that is still open keeps its art lit.</summary>
    private List<WaypointActivator> Affected =>
        pathPoints.FindAll(point => IsActive || point.Node.Get<MapPointComponent>() is not { IsActive: true });

    public void SetPathState(bool isOpen, bool isAnimated, Component runner, float animationTime)
    {
        IsActive = isOpen;
        animationRoutine?.Stop();
        animationRoutine = null;
        if (isAnimated)
        {
            animationRoutine = runner.StartRoutine(AnimatePathStatusChange(animationTime));
        }
        else
        {
            Affected.ForEach(point => point.SetStatus(isOpen));
        }
    }

    /// <summary>Sets the dots that a running animation has not reached yet.</summary>
    public void FinishAnimation()
    {
        if (animationRoutine != null)
        {
            animationRoutine.Stop();
            animationRoutine = null;
            Affected.ForEach(point => point.SetStatus(IsActive));
        }
    }

    /// <summary>The position at a fraction of the path's length, from its first end or, reverted, from its second.</summary>
    public Vector3 GetPointByProgress(float fraction, bool isReverted)
    {
        var positions = pathPoints.ConvertAll(point => point.Node.Position);
        if (isReverted)
        {
            positions.Reverse();
        }

        return Polyline.At(positions, fraction);
    }

    private IEnumerable<Wait> AnimatePathStatusChange(float animationTime)
    {
        foreach (var point in Affected)
        {
            point.SetStatus(IsActive);
            yield return Wait.Seconds(animationTime / pathPoints.Count);
        }

        animationRoutine = null;
    }
}
