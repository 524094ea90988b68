using System.Diagnostics;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Desktop.Window;

/// <summary>Keeps the game's fixed steps in time with the clock on the wall, and draws after each batch of them.</summary>
public sealed class GameLoop(Runtime runtime, GameWindow window, Renderer renderer)
{
    private const int MostStepsInAFrame = 8;

    // A frame this close to one step counts as one, or a 60 Hz display's jitter would show as a dropped and a doubled step.
    private const double SnapSeconds = 0.001;
    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(5);

    private long lastTimestamp = Stopwatch.GetTimestamp();
    private DateTime lastDate = DateTime.UtcNow;
    private double owedSeconds;

    /// <summary>Returns whether a frame was drawn; none is while no step is due or the window is minimised.</summary>
    public bool RunFrame()
    {
        window.PollInput();
        double elapsed = TakeElapsedSeconds();
        runtime.SetFocus(!window.IsMinimised);
        Mixer.Current.IsPaused = !runtime.HasFocus;
        if (!runtime.HasFocus)
        {
            Thread.Sleep(50);
            return false;
        }

        owedSeconds += Math.Abs(elapsed - Runtime.StepSeconds) < SnapSeconds ? Runtime.StepSeconds : elapsed;
        int steps = (int)(owedSeconds / Runtime.StepSeconds);
        if (steps == 0)
        {
            Thread.Sleep(1);
            return false;
        }

        owedSeconds -= steps * (double)Runtime.StepSeconds;
        for (int step = 0; step < Math.Min(steps, MostStepsInAFrame); step++)
        {
            runtime.Step();
        }

        window.Present(renderer.Draw);
        return true;
    }

    private double TakeElapsedSeconds()
    {
        // The stopwatch stands still while the computer sleeps; the date does not.
        if (DateTime.UtcNow - lastDate > LongGap)
        {
            runtime.SetFocus(false);
        }

        long now = Stopwatch.GetTimestamp();
        TimeSpan elapsed = Stopwatch.GetElapsedTime(lastTimestamp, now);
        lastTimestamp = now;
        lastDate = DateTime.UtcNow;
        return elapsed.TotalSeconds;
    }
}
