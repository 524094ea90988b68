/*
 * Holds the configured points and paths as flat lists, together with the state a new game starts
 * from and the length of a travel step. Lookups scan the lists by id and take the first match, so
 * they are unambiguous only while the ids are unique, which Check demands. HasPoint and HasPath
 * answer silently and serve Check, while TryGetPoint and TryGetPath also log an error on a miss.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Sound;

namespace Hearthmarch.World.Map;

/// <summary>
/// The map as a graph of points and paths, and its state in a new game. <see cref="MapLayout"/> says where they are drawn.
/// </summary>
public class MapControlDataSO : DataAsset, IChecked
{
    public List<ModelPointData> pointsList = [];
    public List<ModelPathData> pathesList = [];
    public MapSaveModel defaultMapSaveModel = new();

    /// <summary>Seconds in one travel step.</summary>
    public float mapUpdateFrequency = 0.2f;

    public List<ModelPointData> PointsList => pointsList;

    public List<ModelPathData> PathesList => pathesList;

    public MapSaveModel DefaultMapSaveModel => defaultMapSaveModel;

    public float MapUpdateFrequency => mapUpdateFrequency;

    public bool HasPoint(string? pointId) => pointsList.Exists(point => point.pointId == pointId);

    public bool HasPath(string? pathId) => pathesList.Exists(path => path.pathId == pathId);

    public bool TryGetPoint(string pointId, [NotNullWhen(true)] out ModelPointData? point)
    {
        point = pointsList.Find(candidate => candidate.pointId == pointId);
        if (point == null)
        {
            Log.Error($"[MapControlConfig] point with id {pointId} not present in config!");
        }

        return point != null;
    }

    public bool TryGetPath(string pathId, [NotNullWhen(true)] out ModelPathData? path)
    {
        path = pathesList.Find(candidate => candidate.pathId == pathId);
        if (path == null)
        {
            Log.Error($"[MapControlConfig] path with id {pathId} not present in config!");
        }

        return path != null;
    }

    public void Check(DataCheck check)
    {
        check.Require(mapUpdateFrequency > 0, "mapUpdateFrequency must be above 0, or the army never moves");
        // DistinctBy keeps one entry per id, so the counts differ as soon as an id repeats: the
        // ids a, b, a give 2 against 3.
        check.Require(pointsList.DistinctBy(point => point.pointId).Count() == pointsList.Count, "point ids must be unique");
        check.Require(pathesList.DistinctBy(path => path.pathId).Count() == pathesList.Count, "path ids must be unique");
        foreach (var point in pointsList)
        {
            check.Require(point.normalSoundId != SoundsList.NotAsigned, $"point {point.pointId} needs an ambience");
        }

        foreach (var path in pathesList)
        {
            // A route part takes pathTime as its target, and PathProgress.Fraction divides by
            // that. With 0 the fraction would not be a usable number, and the part would count as
            // finished before the army left.
            check.Require(path.pathTime > 0, $"path {path.pathId} needs a pathTime above 0");
            check.Require(HasPoint(path.firstPointId) && HasPoint(path.secondPointId), $"path {path.pathId} ends on an unknown point");
        }

        var start = defaultMapSaveModel;
        check.Require(start.accessiblePoints.TrueForAll(HasPoint), "a new game opens an unknown point");
        check.Require(start.accessiblePathes.TrueForAll(HasPath), "a new game opens an unknown path");
        // Together with the check that the open points exist, this also proves that the starting
        // point is in pointsList.
        check.Require(start.accessiblePoints.Contains(start.playerMapData.pointId), "the army must start on an open point");
    }
}
