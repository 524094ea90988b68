namespace Hearthmarch.World.Map.View;

/// <summary>A point of the map scene, which can be clicked while it is open. Its node bears the point's id as its name.</summary>
public class MapPointComponent(string pointId, PickArea pointCollider, Node waypointUiAnchor, Node armyWaypointUiAnchor) : Component
{
    public string PointId => pointId;

    public bool IsActive { get; private set; }

    /// <summary>Where the waypoint panel stands while this point is selected.</summary>
    public Node WaypointUiAnchor => waypointUiAnchor;

    /// <summary>Where the army panel stands while the army is here.</summary>
    public Node ArmyWaypointUiAnchor => armyWaypointUiAnchor;

    public Vector3 GetPointPosition => Node.Position;

    public void SetPointState(bool isOpen)
    {
        IsActive = isOpen;
        pointCollider.Enabled = isOpen;
    }
}
