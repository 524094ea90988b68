namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>Measures and changes how loud samples are.</summary>
internal static class Levels
{
    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The root mean square of the loudest stretch of that many samples; never quite zero.</summary>
    public static float LoudestRms(float[] samples, int window)
    {
        double energy = 0;
        double loudest = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    public static void Scale(float[] samples, float factor)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= factor;
        }
    }
}
