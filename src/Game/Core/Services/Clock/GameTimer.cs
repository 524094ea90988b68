namespace Hearthmarch.Core.Services.Clock;

/// <summary>Told when a <see cref="GameTimer"/> runs out.</summary>
public interface ITimerReport
{
    void OnTimerComplete();
}

/// <summary>Told at every tick of a <see cref="GameTimer"/>.</summary>
public interface ITimerUpdatable
{
    void OnTimerUpdate(float currentTime, float targetTime);
}

/// <summary>A timer that runs on frame time.</summary>
public sealed class GameTimer(float targetTimerValue, ITimerReport? timerCompleteReporter, ITimerUpdatable? timerTickReporter)
{
    public float TargetTimerValue => targetTimerValue;
    public float CurrentTimerValue { get; private set; }

    public void ResetTimer() => CurrentTimerValue = 0;

    /// <summary>Returns whether the timer has finished.</summary>
    public bool UpdateTimer(float deltaTime)
    {
        CurrentTimerValue += deltaTime;
        timerTickReporter?.OnTimerUpdate(CurrentTimerValue, targetTimerValue);
        if (CurrentTimerValue < targetTimerValue)
        {
            return false;
        }

        timerCompleteReporter?.OnTimerComplete();
        return true;
    }
}
