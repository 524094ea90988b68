namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>One sounding of a voice; its times are in beats and its pitch is a glide in Hz.</summary>
public sealed record Note(float Start, float Hold, float[] Pitch, float Gain, float Pan);

/// <summary>
/// Reads notes such as <c>D4:1.5 F#4:0.5 Bb4 | -:1 D3+A3:3 C5'</c>. The number after the colon is the length in beats, and holds
/// until the next one. A minus is a rest, a plus joins a chord, an apostrophe plays softly, and bar lines are only for the eye.
/// </summary>
public static class Score
{
    private const string Scale = "C D EF G A B";
    private const float Soft = 0.5f;

    public static List<Note> Parse(string text)
    {
        List<Note> notes = [];
        float time = 0;
        float length = 1;
        foreach (string word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Replace("'", "").Split(':');
            length = parts.Length > 1 ? float.Parse(parts[1]) : length;
            foreach (string name in parts[0].Split('+').Where(name => name != "-"))
            {
                notes.Add(new Note(time, length, [FrequencyOf(name)], word.Contains('\'') ? Soft : 1, Pan: 0));
            }

            time += length;
        }

        return notes;
    }

    public static float FrequencyOf(string name)
    {
        int? accidental = name switch
        {
            [>= 'A' and <= 'G', >= '1' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#', >= '1' and <= '8'] => 1,
            [>= 'A' and <= 'G', 'b', >= '1' and <= '8'] => -1,
            _ => null,
        };
        int semitone = (accidental ?? throw new FormatException($"\"{name}\" is not a note")) + Scale.IndexOf(name[0]);
        return 440 * MathF.Pow(2, name[^1] - '4' + ((semitone - Scale.IndexOf('A')) / 12f));
    }
}
