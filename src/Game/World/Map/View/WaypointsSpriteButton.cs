namespace Hearthmarch.World.Map.View;

/// <summary>Marks the clickable child of a map point.</summary>
public class WaypointsSpriteButton(string pointId) : Component
{
    /// <summary>The node layer on which the waypoint panel looks for points under the pointer.</summary>
    public const string PickLayer = "WorldButton";

    public string PointId => pointId;
}
