namespace Hearthmarch.Tutorial.Anchors;

/// <summary>The anchor of a point of the map, under that point's id.</summary>
public sealed class MapPointTutorialComponent(string pointId, Node pointerParent)
    : ATutorialComponent(TutorialComponentType.MapPoint, pointId)
{
    public override Node PointerParent => pointerParent;

    protected override ISorted FindItemToLift() => Node.Get<SortingGroup>() ?? Node.Add(new SortingGroup());

    // At other times the point's parts each have their own place among the map's pictures.
    protected override void OnLiftChanged(ISorted item, bool isLifted) => Node.Require<SortingGroup>().Enabled = isLifted;
}
