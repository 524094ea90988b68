/*
 * Sorts the configured points and paths into open and closed tables by the ids in a save, and
 * moves entries between them as their status changes. The constructor fills the open tables first,
 * because whatever is not open by then goes into the closed ones. An id therefore lies in one
 * table of its pair, and Move keeps it so by removing before it adds.
 */
namespace Hearthmarch.World.Map;

/// <summary>The configured points and paths, sorted into open and closed. The tables keep the order in which things opened.</summary>
public class MapRuntimeModel
{
    public readonly OrderedDictionary<string, ModelPointData> activePoints = [];
    public readonly OrderedDictionary<string, ModelPointData> deactivatedPoints = [];
    public readonly OrderedDictionary<string, ModelPathData> activePathes = [];
    public readonly OrderedDictionary<string, ModelPathData> deactivatedPathes = [];

    public MapRuntimeModel(MapSaveModel save, MapControlDataSO config)
    {
        foreach (var id in save.accessiblePoints)
        {
            // An id that the config lacks is logged by TryGetPoint and skipped, so the rest of the
            // save still loads.
            if (config.TryGetPoint(id, out var point))
            {
                activePoints[id] = point;
            }
        }

        foreach (var point in config.pointsList.Where(point => !activePoints.ContainsKey(point.pointId)))
        {
            deactivatedPoints[point.pointId] = point;
        }

        foreach (var id in save.accessiblePathes)
        {
            if (config.TryGetPath(id, out var path))
            {
                activePathes[id] = path;
            }
        }

        foreach (var path in config.pathesList.Where(path => !activePathes.ContainsKey(path.pathId)))
        {
            deactivatedPathes[path.pathId] = path;
        }
    }

    public bool SetMapPointStatus(string pointId, bool newStatus) =>
        Move(pointId, newStatus, activePoints, deactivatedPoints, nameof(SetMapPointStatus));

    public bool SetMapPathStatus(string pathId, bool newStatus) =>
        Move(pathId, newStatus, activePathes, deactivatedPathes, nameof(SetMapPathStatus));

    public bool GetAllActivePathesFromPoint(string pointId, out List<ModelPathData> paths)
    {
        // The list keeps the table's order, which decides the route that MapPathfindingHelper
        // finds first among equally long ones.
        paths = [.. activePathes.Values.Where(path => path.IsPathContainPoint(pointId))];
        return paths.Count > 0;
    }

    private static bool Move<T>(
        string id, bool isOpening, OrderedDictionary<string, T> open, OrderedDictionary<string, T> closed, string caller)
    {
        var (from, to) = isOpening ? (closed, open) : (open, closed);
        // Opening what is already open finds nothing in the closed table, so it logs an error,
        // returns false and changes neither table.
        if (!from.Remove(id, out var entry))
        {
            Log.Error($"[MapRuntimeModel] {caller} with id {id} on new status {isOpening} failed! Can't find element in proper dictionary");
            return false;
        }

        to[id] = entry;
        return true;
    }
}
