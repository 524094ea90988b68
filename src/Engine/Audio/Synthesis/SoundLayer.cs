namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>One voice, and either a line of notes for it or a single gliding tone.</summary>
public sealed class SoundLayer : IChecked
{
    private static readonly Lazy<Dictionary<string, Voice>> Instruments =
        new(() => Json.ReadFile<Dictionary<string, Voice>>(Path.Combine(ContentFolders.Assets, "instruments.json")));

    /// <summary>A name in assets/instruments.json, for a layer that has no voice of its own.</summary>
    public string Instrument = "";

    public Voice? Voice;

    /// <summary>Lines in the notation of <see cref="Score"/>, played one after another.</summary>
    public List<string> Notes = [];

    /// <summary>Without notes: the frequencies in Hz through which the tone glides.</summary>
    public float[] Pitch = [440];

    /// <summary>Without notes: how long the tone is held.</summary>
    public float Hold = 0.1f;

    public float At;
    public int Repeat = 1;

    /// <summary>The time from one repeat to the next.</summary>
    public float Every;

    /// <summary>From 0 to 1: how much the repeats differ in time, pitch, strength and side, as falling coins do.</summary>
    public float Scatter;

    public float Gain = 1;
    public float Pan;

    public Voice Sound => Voice ?? Instruments.Value[Instrument];

    public void Check(DataCheck check)
    {
        check.Require(Voice is not null || Instruments.Value.ContainsKey(Instrument), $"there is no instrument \"{Instrument}\"");
        check.Require(Pitch.Length > 0 && Pitch.All(hertz => hertz >= 20), "a pitch is at least 20 Hz");
    }

    /// <summary>Every note that the layer plays. Its chance is its own, so a recipe always gives the same sound.</summary>
    public IEnumerable<Note> Strikes()
    {
        var random = new Random(Repeat + (int)Pitch[0]);
        List<Note> phrase = Notes.Count > 0 ? Score.Parse(string.Join(' ', Notes)) : [new Note(0, Hold, Pitch, 1, 0)];
        for (int round = 0; round < Repeat; round++)
        {
            foreach (Note note in phrase)
            {
                float start = At + note.Start + (Every * (round + (round == 0 ? 0 : Scatter * (random.NextSingle() - 0.5f))));
                float detune = MathF.Pow(2, Scatter * (random.NextSingle() - 0.5f));
                float gain = Gain * note.Gain * (1 - (Scatter * random.NextSingle()));
                float pan = Math.Clamp(Pan + (Scatter * (random.NextSingle() - 0.5f)), -1, 1);
                yield return new Note(start, note.Hold, [.. note.Pitch.Select(hertz => hertz * detune)], gain, pan);
            }
        }
    }
}
