namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The anchor of a point of the map, under that point's id.</summary>
public sealed class MapPointTutorialComponent(string pointId, ISorted landmark)
    : ATutorialComponent(TutorialComponentType.MapPoint, pointId)
{
    protected override ISorted FindItemToLift() => landmark;
}
