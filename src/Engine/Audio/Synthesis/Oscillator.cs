namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>The raw wave of one player, before filter and envelope.</summary>
internal sealed class Oscillator(Voice voice, Random random, bool startsAnywhere)
{
    private const float HighestStep = 0.4f;

    private readonly float[] levels = [.. voice.Overtones.Select(overtone => overtone.Gain)];
    private readonly float[] stringHistory = new float[voice.Wave == Waveform.Pluck ? 4096 : 0];
    private double cycles = startsAnywhere ? random.NextDouble() : 0;
    private int sample;
    private float pick;

    /// <param name="step">The frequency in cycles a sample.</param>
    public float Next(float step)
    {
        cycles += step;
        float phase = (float)(cycles % 1);
        return levels.Length > 0 ? SumOvertones(step) : voice.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => (4 * Math.Abs(phase - 0.5f)) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Waveform.Pluck => Pluck(1 / step),
            _ => Noise(),
        };
    }

    public float Noise() => (random.NextSingle() * 2) - 1;

    /// <summary>The edge is rounded over two samples; a sharp one would fold back as a whine on high notes.</summary>
    private static float Saw(float phase, float step)
    {
        float after = Math.Max(0, 1 - (phase / step));
        float before = Math.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    private float SumOvertones(float step)
    {
        float sum = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            Overtone overtone = voice.Overtones[i];
            if (overtone.Ratio * step < HighestStep && levels[i] > 1e-5f)
            {
                sum += levels[i] * MathF.Sin(MathF.Tau * (float)(cycles * overtone.Ratio % 1));
                levels[i] *= 1 - (overtone.Damping / Mixer.SampleRate);
            }
        }

        return sum;
    }

    /// <summary>One period of a pulled string goes round a delay that dulls it a little each time.</summary>
    private float Pluck(float period)
    {
        pick += (Noise() - pick) * 0.3f;
        float pull = sample < period ? (0.6f * MathF.Sin(MathF.Tau * sample / period)) + pick : 0;
        float value = pull + (0.499f * (Past(period - 0.5f) + Past(period + 0.5f)));
        stringHistory[sample++ % stringHistory.Length] = value;
        return value;
    }

    private float Past(float delay)
    {
        int index = sample - (int)delay + stringHistory.Length;
        return float.Lerp(stringHistory[index % stringHistory.Length], stringHistory[(index - 1) % stringHistory.Length], delay % 1);
    }
}
