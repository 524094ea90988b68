/*
 * Writes a point's name and travel time into two labels; WayPointUI registers it with the map
 * controller while the waypoint panel is open.
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;

namespace Hearthmarch.Screens.World.Waypoints;

/// <summary>The selected point's name and the time to get there.</summary>
public class WaypointText(Label waypointNameText, Label destinationTimeText) : Component
{
    private const string HereLocId = "id_waypoint_here";

    public void SetDisplayName(string name) => waypointNameText.Text = name;

    /// <summary>
    /// Halves round to the even second: 2.5 gives "2s", 3.5 gives "4s".
    /// </summary>
    public void SetDestinationArrivalTime(float seconds) =>
        destinationTimeText.Text = seconds > 0 ? $"{MathF.Round(seconds, MidpointRounding.ToEven)}s" : Localization.Translate(HereLocId);
}
