/*
 * Drives an iterator of waits: Begin runs it to its first yield, and each later Step tests the
 * pending wait and runs on once that is over. An exception from the iterator or from a wait's
 * condition is logged and ends this routine only.
 */
namespace Hearthmarch.Engine.Time;

/// <summary>Code that runs over several steps. It ends when its owner is destroyed or its owner's node is switched off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private double waitingSince;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Begin() => Guarded(static routine => routine.RunToNextWait());

    internal void Step()
    {
        // A routine started during the runner's pass is reached later in that same pass; the frame
        // check holds it back until the next step.
        if (IsRunning && lastFrame != GameTime.Frame)
        {
            Guarded(static routine => routine.ResumeIfDue());
        }
    }

    private void ResumeIfDue()
    {
        if (steps.Current.IsOver(waitingSince))
        {
            RunToNextWait();
        }
    }

    private void RunToNextWait()
    {
        lastFrame = GameTime.Frame;
        if (steps.MoveNext())
        {
            // Taken from the wait's own clock, scaled or not, because IsOver compares against the
            // same one.
            waitingSince = steps.Current.Now;
        }
        else
        {
            Stop();
        }
    }

    private void Guarded(Action<Routine> action)
    {
        try
        {
            action(this);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
