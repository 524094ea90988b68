namespace Hearthmarch.World.Map;

/// <summary>Finds the shortest route over the open paths. Of equally long routes, the first found depth first wins.</summary>
public static class MapPathfindingHelper
{
    /// <summary>The route of an army that stands on a point; empty when there is none.</summary>
    public static bool GetPlayerPathToPoint(
        string targetPointId, MapRuntimeModel model, string currentPointId, out List<PathProgress> route)
    {
        route = [];
        if (targetPointId == currentPointId)
        {
            Log.Warning("[Pathfinding Warning] Trying to start moving from the same point, "
                + $"target point id {targetPointId}, current point id {currentPointId}");
            return false;
        }

        route = GetAllPathesForPoint(targetPointId, model, currentPointId, []).MinBy(GetPathLenght) ?? [];
        return route.Count > 0;
    }

    /// <summary>The route of an army in the middle of a path, which may go on or turn round; empty when there is none.</summary>
    public static bool GetPlayerPathToPoint(
        string targetPointId, MapRuntimeModel model, PathProgress currentPart, out List<PathProgress> route)
    {
        route = [];
        if (!model.activePathes.TryGetValue(currentPart.pathId, out var path))
        {
            Log.Error("[Pathfinding Error] Player set on non-active path!");
            return false;
        }

        if (path.IsPathContainPoint(targetPointId))
        {
            route = [HeadFor(targetPointId, currentPart)];
            return true;
        }

        List<List<PathProgress>> candidates = [];
        foreach (var end in new[] { path.firstPointId, path.secondPointId })
        {
            if (GetPlayerPathToPoint(targetPointId, model, end, out var onward))
            {
                candidates.Add([HeadFor(end, currentPart), .. onward]);
            }
        }

        if (candidates.MinBy(GetPathLenght) is not { } shortest)
        {
            Log.Warning($"[Pathfinding Warning] Player don't have path from path with id {currentPart.pathId} to point {targetPointId}!");
            return false;
        }

        route = shortest;
        return true;
    }

    /// <summary>The distance still to travel.</summary>
    public static float GetPathLenght(List<PathProgress> route) => route.Sum(part => part.Remaining);

    public static string GetDestinationPointIdFromPath(ModelPathData path, string originPointId) =>
        path.firstPointId == originPointId ? path.secondPointId : path.firstPointId;

    /// <summary>Every way of continuing <paramref name="soFar"/> from a point to the target without visiting a point twice.</summary>
    private static IEnumerable<List<PathProgress>> GetAllPathesForPoint(
        string target, MapRuntimeModel model, string from, List<PathProgress> soFar)
    {
        if (from == target)
        {
            return [soFar];
        }

        model.GetAllActivePathesFromPoint(from, out var paths);
        return paths
            .Select(path => StartOf(path, from))
            .Where(next => !soFar.Exists(part => part.departPointId == next.destinationPointId))
            .SelectMany(next => GetAllPathesForPoint(target, model, next.destinationPointId, [.. soFar, next]));
    }

    private static PathProgress StartOf(ModelPathData path, string from) => new()
    {
        pathId = path.pathId,
        departPointId = from,
        destinationPointId = GetDestinationPointIdFromPath(path, from),
        pathTargetProgress = path.pathTime,
    };

    /// <summary>The same spot on the same path, facing the given end.</summary>
    private static PathProgress HeadFor(string endPointId, PathProgress current) =>
        current.destinationPointId == endPointId ? current.Copy() : GetRevertedPathProgress(current);

    /// <summary>Progress counts from the depart end, so what was left to travel becomes what has been travelled.</summary>
    private static PathProgress GetRevertedPathProgress(PathProgress part) => new()
    {
        pathId = part.pathId,
        departPointId = part.destinationPointId,
        destinationPointId = part.departPointId,
        pathProgressValue = part.Remaining,
        pathTargetProgress = part.pathTargetProgress,
    };
}
