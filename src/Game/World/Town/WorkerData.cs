namespace Hearthmarch.World.Town;

/// <summary>A builder and the construction it is busy with.</summary>
public class WorkerData
{
    public int workerId;
    public bool isBusy;
    public string? uniqueBuildingIdUnderConstruction;

    /// <summary>Seconds of construction that were left at <see cref="lastRecord"/>.</summary>
    public float timeLeft;
    public DateTime lastRecord;
    public bool notificationScheduled;

    /// <summary>Counts the time since the last record; true when the construction is finished.</summary>
    public bool UpdateWorker(DateTime currentTime)
    {
        timeLeft = MathF.Max(0, timeLeft - (float)(currentTime - lastRecord).TotalSeconds);
        lastRecord = currentTime;
        return timeLeft <= 0;
    }

    public void ClearWorker()
    {
        isBusy = false;
        uniqueBuildingIdUnderConstruction = null;
        timeLeft = 0;
        lastRecord = GameTime.DeviceUtcNow;
        notificationScheduled = false;
    }
}
