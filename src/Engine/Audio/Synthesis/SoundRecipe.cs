namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>A sound as layers of notes. Times are in beats, which at the default tempo are seconds.</summary>
public sealed class SoundRecipe : IChecked
{
    public float Length;

    /// <summary>Beats a minute.</summary>
    public float Tempo = 60;

    /// <summary>What rings past the end comes back in at the start, so that the seam cannot be heard.</summary>
    public bool Loop;

    /// <summary>The level of the loudest moment, in dB below full scale.</summary>
    public float Loudness = -18;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb = 0.1f;

    /// <summary>The seconds for which the room rings.</summary>
    public float Room = 0.8f;

    public List<SoundLayer> Layers = [];

    public float SecondsPerBeat => 60 / Tempo;

    public float Seconds => Length * SecondsPerBeat;

    public int Frames => (int)Math.Round((double)Seconds * Mixer.SampleRate);

    public void Check(DataCheck check)
    {
        check.Require(Length > 0 && Tempo > 0 && Room > 0, "length, tempo and room must be above 0");
        check.Require(Layers.Count > 0, "a sound needs a layer");
        check.Require(Layers.SelectMany(layer => layer.Strikes()).All(note => note.Start < Length), "a note starts after the end");
    }
}
