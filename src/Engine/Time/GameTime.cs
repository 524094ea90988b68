namespace Hearthmarch.Engine.Time;

/// <summary>Time as the game's logic sees it.</summary>
public static class GameTime
{
    /// <summary>The number of the current step.</summary>
    public static long Frame => Runtime.Current.Frames.Frame;

    /// <summary>The length of the current step in scaled seconds.</summary>
    public static float Delta => Runtime.Current.Frames.Delta;

    public static float UnscaledDelta => Runtime.StepSeconds;

    /// <summary>Scaled seconds since the start of the run.</summary>
    public static double Elapsed => Runtime.Current.Frames.Elapsed;

    public static double UnscaledElapsed => Frame * (double)Runtime.StepSeconds;

    /// <summary>The speed of routines, tweens and animations, from the next step on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Frames.Scale;
        set => Runtime.Current.Frames.Scale = Math.Max(0, value);
    }

    public static DateTime DeviceUtcNow => Runtime.Current.Clock.GetUtcNow().UtcDateTime;
}
