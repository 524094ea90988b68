namespace Hearthmarch.Engine.Time;

/// <summary>What a routine yields. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    // Steps are summed as floats; without this a wait of exactly n steps could take n + 1.
    private const double Tolerance = 1e-5;

    private readonly float seconds;
    private readonly bool isUnscaled;
    private readonly Func<bool>? condition;

    private Wait(float seconds, bool isUnscaled, Func<bool>? condition) =>
        (this.seconds, this.isUnscaled, this.condition) = (seconds, isUnscaled, condition);

    public static Wait Frame => default;

    internal double Now => isUnscaled ? GameTime.UnscaledElapsed : GameTime.Elapsed;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Waits until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(double begunAt) => condition?.Invoke() ?? Now - begunAt >= seconds - Tolerance;
}
