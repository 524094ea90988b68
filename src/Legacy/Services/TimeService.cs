namespace Hearthmarch.Legacy.Services;

public interface ITimeService
{
    DateTime CurrentTime { get; }
}

/// <summary>The device's clock, with a complaint when it has been set back.</summary>
public sealed class TimeService : ITimeService
{
    private readonly DateTime sessionStartTime = GameTime.DeviceUtcNow;

    public DateTime CurrentTime
    {
        get
        {
            var now = GameTime.DeviceUtcNow;
            if (now < sessionStartTime)
            {
                Log.Error("Session time problem! Current time less than session start time!");
            }

            return now;
        }
    }
}
