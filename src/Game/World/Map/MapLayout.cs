namespace Hearthmarch.World.Map;

/// <summary>Where the map's points, paths and pictures lie. Positions are (x, z) in world units from the middle of the terrain.</summary>
public class MapLayout : DataAsset, IChecked
{
    public Vector2 terrainSize;

    /// <summary>Clouds hide everything east of this x until chapter 2.</summary>
    public float chapter2StartX;
    public List<MapPointLayout> points = [];
    public List<MapPathLayout> paths = [];

    public void Check(DataCheck check)
    {
        if (check.Find<MapControlDataSO>() is { } map)
        {
            check.Require(
                points.Select(point => point.pointId).Order().SequenceEqual(map.pointsList.Select(point => point.pointId).Order()),
                "the layout must place every point of the map once");
            check.Require(paths.Select(path => path.pathId).Order().SequenceEqual(map.pathesList.Select(path => path.pathId).Order()),
                "the layout must bend every path of the map once");
        }

        foreach (var point in points)
        {
            check.RequirePicture(point.Landmark);
        }
    }
}

public class MapPointLayout
{
    public string pointId = "";

    /// <summary>Where the roads meet and the army stands.</summary>
    public Vector2 position;

    /// <summary>From the point to the middle of the landmark's bottom edge.</summary>
    public Vector2 landmarkOffset;

    /// <summary>The same for the picture of the point's project, if it has one.</summary>
    public Vector2 projectOffset;

    public Picture Landmark => Picture.At($"map/landmarks/{pointId}");
}

public class MapPathLayout
{
    public string pathId = "";

    /// <summary>The road is a Catmull-Rom curve from the path's first point through these to its second.</summary>
    public List<Vector2> bends = [];
}
