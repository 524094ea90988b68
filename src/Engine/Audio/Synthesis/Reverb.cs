namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>A room for one ear: parallel echoes that dull as they repeat, smeared by a chain of all-pass delays.</summary>
internal sealed class Reverb
{
    private const float Dulling = 0.35f;
    private const float Smear = 0.6f;

    // Primes, so that the echoes never line up into a ringing tone.
    private static readonly int[] EchoLengths = [1061, 1201, 1327, 1459, 1597, 1741, 1889, 2027];
    private static readonly int[] SmearLengths = [601, 431, 283, 157];

    private readonly float[][] echoes;
    private readonly float[][] smears;
    private readonly float[] feedback;
    private readonly float[] dulled = new float[EchoLengths.Length];
    private int sample;

    /// <param name="seconds">The time in which the room falls by 60 dB.</param>
    /// <param name="offset">Added to every delay, so that the two ears hear different rooms.</param>
    public Reverb(float seconds, int offset)
    {
        echoes = [.. EchoLengths.Select(length => new float[length + offset])];
        smears = [.. SmearLengths.Select(length => new float[length + offset])];
        feedback = [.. echoes.Select(echo => MathF.Pow(0.001f, echo.Length / (seconds * Mixer.SampleRate)))];
    }

    public float Pass(float input)
    {
        float output = 0;
        for (int i = 0; i < echoes.Length; i++)
        {
            ref float slot = ref echoes[i][sample % echoes[i].Length];
            output += i % 2 == 0 ? slot : -slot;
            dulled[i] = float.Lerp(slot, dulled[i], Dulling);
            slot = input + (dulled[i] * feedback[i]);
        }

        foreach (float[] smear in smears)
        {
            ref float slot = ref smear[sample % smear.Length];
            float delayed = slot;
            slot = output + (delayed * Smear);
            output = delayed - (slot * Smear);
        }

        sample++;
        return output / MathF.Sqrt(echoes.Length);
    }
}
