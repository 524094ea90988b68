/*
 * Assigns builders to constructions and prices the early end of one. TryStartBuild takes the first
 * free builder and gives it the building and the time; the timer step in OnUpdate then counts that
 * time down and raises the level. Finishing at once merely sets the time left to 0, so both ways
 * end in the same step.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Town;

// The builders: hiring them, setting them to work, and finishing a build at once.
public partial class CityBuilderController
{
    /// <summary>
    /// Equals the next builder's id, because AddWorker numbers builders from 0 by the list's count.
    /// </summary>
    public int NextWorkerToPurchaseId => Workers.Count;

    private List<WorkerData> Workers => cityBuilderMainSaveData.workersList;

    public bool IsHaveFreeWorkers() => Workers.Exists(worker => !worker.isBusy);

    /// <summary>
    /// Checks neither the requirements nor the payment, and returns false if no builder is free.
    /// </summary>
    public bool TryStartBuild(string uniqueId, float buildTime)
    {
        if (Workers.Find(candidate => !candidate.isBusy) is not { } worker)
        {
            Log.Error("Can't start building process! Review your flow!");
            return false;
        }

        worker.uniqueBuildingIdUnderConstruction = uniqueId;
        worker.isBusy = true;
        worker.timeLeft = buildTime;
        // The countdown subtracts the time since this record, so without it the builder's idle
        // time would count as building time.
        worker.lastRecord = pApp.TimeService.CurrentTime;
        UpdateCityViewEvent();
        return true;
    }

    public void PurchaseNewWorker() => cityBuilderMainSaveData.AddWorker();

    public bool IsImmediateCompletionAvailable(float timeLeft, out bool isAdAvailable, out SKUItem price)
    {
        var isOffered = cityBuilderConfig.IsImmediateCompletionAvailable;
        isAdAvailable = isOffered && timeLeft <= cityBuilderConfig.TimeToAdsCompleteAvailable;
        // At 0.25 gems per second, 30 seconds come to 7.5 and cost 7, while 2 seconds come to 0.5
        // and are raised to 1.
        price = isOffered
            ? new SKUItem { sku = SKU.Gems, value = (long)MathF.Max(1, cityBuilderConfig.GemsPerSecondPrice * timeLeft) }
            : new SKUItem { sku = SKU.Coins };
        return isOffered;
    }

    /// <summary>The level rises at the next timer step.</summary>
    public void ImmediateFinishBuilding(string uniqueId) => cityBuilderMainSaveData.FindWorkerOn(uniqueId)?.timeLeft = 0;
}
