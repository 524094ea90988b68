/*
 * Filters a signal sample by sample. Tune must come before the first Pass and may be repeated
 * mid-note, since it leaves the two running states alone.
 */
namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal sealed class Resonator
{
    private float bandState;
    private float lowState;
    private float slope;
    private float damping;

    public void Tune(float hertz, float resonance)
    {
        // The upper limit stays below half the sample rate, 22050 Hz, where the tangent runs to
        // infinity.
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 20, 18000) / Mixer.SampleRate);
        damping = 1 / resonance;
    }

    public float Pass(float input, FilterKind kind)
    {
        float band = (bandState + (slope * (input - lowState))) / (1 + (slope * (slope + damping)));
        float low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.High => input - (damping * band) - low,
            FilterKind.Band => band * damping,
            _ => input,
        };
    }
}
