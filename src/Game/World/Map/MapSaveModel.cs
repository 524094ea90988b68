namespace Hearthmarch.World.Map;

public enum MovementStateEnum
{
    StayOnPoint,
    Moving,
}

/// <summary>The saved state of the map: where the army is and what is open to it.</summary>
public class MapSaveModel
{
    public PlayerMapData playerMapData = new();
    public List<string> accessiblePoints = [];
    public List<string> accessiblePathes = [];

    public MapSaveModel Copy() => new()
    {
        playerMapData = new PlayerMapData
        {
            movementState = playerMapData.movementState,
            pointId = playerMapData.pointId,
            activePath = playerMapData.activePath?.ConvertAll(part => part.Copy()),
        },
        accessiblePoints = [.. accessiblePoints],
        accessiblePathes = [.. accessiblePathes],
    };
}

/// <summary>Where the army is.</summary>
public class PlayerMapData
{
    public MovementStateEnum movementState;

    /// <summary>The point the army stands on or, while it travels, last stood on.</summary>
    public string pointId = "";

    /// <summary>The route being travelled; null while standing.</summary>
    public List<PathProgress>? activePath;
}
