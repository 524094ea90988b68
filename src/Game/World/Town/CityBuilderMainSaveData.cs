/*
 * Stores the town's progress and applies finished constructions to it. Buildings are keyed by
 * unique id, and a busy builder names its building by the same id. The controller calls
 * UpdateActiveWorkerS at each timer step; it counts the builders down, raises the levels, frees
 * the builders and then announces the change through NeedToUpdateView.
 */
namespace Hearthmarch.World.Town;

/// <summary>The saved town: its buildings and its builders.</summary>
public class CityBuilderMainSaveData
{
    public Dictionary<string, BuildingSaveData> buildingsDict = [];
    public List<WorkerData> workersList = [];

    /// <summary>A builder was hired or a construction finished.</summary>
    public event Action NeedToUpdateView = delegate { };

    /// <summary>
    /// Returns the first building of the type, so the lookup assumes one building for each type.
    /// </summary>
    public BuildingSaveData? FindBuilding(BuildingsEnum type) =>
        buildingsDict.Values.FirstOrDefault(building => building.buildingType == type);

    public WorkerData? FindWorkerOn(string uniqueId) =>
        workersList.Find(worker => worker.isBusy && worker.uniqueBuildingIdUnderConstruction == uniqueId);

    public void AddWorker()
    {
        // The id is the count before adding, which gives 0, 1, 2 as long as no builder is removed.
        // The device time recorded here is replaced when work starts.
        workersList.Add(new WorkerData { workerId = workersList.Count, lastRecord = GameTime.DeviceUtcNow });
        NeedToUpdateView();
    }

    public void AddBuilding(string uniqueId, BuildingsEnum type, int level)
    {
        // A duplicate id leaves the stored building and its level untouched.
        if (!buildingsDict.TryAdd(
            uniqueId, new BuildingSaveData { uniqueBuildingId = uniqueId, buildingType = type, buildingLevel = level }))
        {
            Log.Error($"Building with id {uniqueId} already added!");
        }
    }

    public void UpgradeBuilding(string uniqueId)
    {
        if (buildingsDict.TryGetValue(uniqueId, out var building))
        {
            building.buildingLevel++;
        }
        else
        {
            Log.Error($"Building with id {uniqueId} not present in the save model! Add building first");
        }
    }

    /// <summary>Brings every construction up to the given time, and returns the builder who will finish next, if any.</summary>
    public WorkerData? UpdateActiveWorkerS(DateTime currentTime)
    {
        var isAnyFinished = false;
        foreach (var worker in workersList)
        {
            if (worker.isBusy && worker.UpdateWorker(currentTime))
            {
                // Must come before ClearWorker, which sets the building id to null.
                UpgradeBuilding(worker.uniqueBuildingIdUnderConstruction ?? "");
                worker.ClearWorker();
                isAnyFinished = true;
            }
        }

        // Raised once after the loop, so two builds ending together cause one update, and a
        // handler that hires a builder cannot change the list during the loop.
        if (isAnyFinished)
        {
            NeedToUpdateView();
        }

        // Builders freed above are no longer busy and drop out; with none at work the result is
        // null.
        return workersList.Where(worker => worker.isBusy).MinBy(worker => worker.timeLeft);
    }
}

public class BuildingSaveData
{
    public string uniqueBuildingId = "";
    public BuildingsEnum buildingType;
    public int buildingLevel;
}
