/*
 * Each Advance counts one step and adds its fixed length times the current Scale, so a scale of 0
 * halts Elapsed while Frame goes on.
 */
namespace Hearthmarch.Engine.Time;

/// <summary>The counters behind <see cref="GameTime"/>.</summary>
internal sealed class FrameClock
{
    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Runtime.StepSeconds;

    public double Elapsed { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Runtime.StepSeconds * Scale;
        Elapsed += Delta;
    }
}
