namespace Hearthmarch.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,
}

public enum FilterKind
{
    None,
    Low,
    High,
    Band,
}

/// <summary>One sine of a bell, a bar or a pipe: its multiple of the pitch, its strength and how fast it dies away, per second.</summary>
public record struct Overtone(float Ratio, float Gain, float Damping);

/// <summary>The colour of a sound. Times are in seconds, and a list of values is a glide over the length of the note.</summary>
public sealed class Voice
{
    public Waveform Wave;

    /// <summary>When there are any, they sound in place of the wave.</summary>
    public Overtone[] Overtones = [];

    /// <summary>How many players, spread over <see cref="Detune"/> semitones.</summary>
    public int Unison = 1;

    public float Detune;

    /// <summary>The multiple of its pitch at which a note starts, as a struck skin does.</summary>
    public float Punch = 1;

    public float Attack = 0.003f;

    /// <summary>The time in which the level falls most of the way to <see cref="Sustain"/>; 0 holds it.</summary>
    public float Decay;

    public float Sustain;
    public float Release = 0.05f;

    /// <summary>In semitones.</summary>
    public float Vibrato;

    public float VibratoRate = 5.5f;

    /// <summary>Random wobble of the pitch, in semitones, which makes a voice hoarse.</summary>
    public float Rough;

    /// <summary>From 0 to 1.</summary>
    public float Tremolo;

    public float TremoloRate = 10;

    /// <summary>Noise that is mixed into the wave.</summary>
    public float Breath;

    public float Drive;
    public FilterKind Filter;
    public float[] Cutoff = [1000];
    public float Resonance = 0.7f;

    /// <summary>The resonances of a throat, each a glide in Hz, which turn a buzz into a vowel.</summary>
    public float[][] Formants = [];
}
