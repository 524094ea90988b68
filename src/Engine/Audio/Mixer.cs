namespace Hearthmarch.Engine.Audio;

/// <summary>Adds up what is playing, bus by bus. Without speakers it only remembers the volumes.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The volume, in dB, at and below which a bus is off.</summary>
    public const float Silence = -80;

    private const float Knee = 0.8f;
    private static readonly PerRun<Mixer> Mixers = new(() => new Mixer());

    private readonly float[] volumes = new float[Enum.GetValues<AudioBus>().Length];
    private readonly List<Playback> playing = [];
    private readonly Lock gate = new();

    public static Mixer Current => Mixers.Value;

    /// <summary>Set by the host when something calls <see cref="Mix"/>.</summary>
    public bool HasOutput { get; set; }

    public bool IsPaused { get; set; }

    public static float GetVolume(AudioBus bus) => Current.volumes[(int)bus];

    public static void SetVolume(AudioBus bus, float decibels) => Current.volumes[(int)bus] = decibels;

    public static float GainOf(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Fills the buffer with the next pairs of left and right samples. It may be called from any thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = playing.Count - 1; i >= 0 && !IsPaused; i--)
            {
                if (!playing[i].AddTo(buffer, GainOf(volumes[(int)playing[i].Bus])))
                {
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in buffer)
        {
            sample = Limit(sample);
        }
    }

    internal void Add(Playback playback)
    {
        lock (gate)
        {
            if (HasOutput)
            {
                playing.Add(playback);
            }
        }
    }

    /// <summary>Rounds off the peaks when many sounds fall together, where they would otherwise clip.</summary>
    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
