/*
 * Mixes the notes of a recipe's layers into one float buffer, left and right samples alternating,
 * and converts it to 16-bit at the end. The room is added to each channel once all layers are in,
 * and a sound that doesn't loop is faded after that, so its ringing fades too. The level is
 * measured last because the earlier steps change it.
 */
namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into pairs of left and right samples.</summary>
public static class Synthesizer
{
    /// <summary>Raise it when the same recipe comes to sound different, or cached sounds stay in use.</summary>
    public const int Version = 1;

    private const float HighestPeak = 0.8f;
    private const float RumbleHertz = 35;
    private const float FadeShare = 0.15f;

    public static short[] Render(SoundRecipe recipe)
    {
        var mix = new float[recipe.Frames * 2];
        foreach (SoundLayer layer in recipe.Layers)
        {
            AddLayer(mix, layer, recipe);
        }

        AddRoom(mix, channel: 0, recipe);
        AddRoom(mix, channel: 1, recipe);
        if (!recipe.Loop)
        {
            FadeOut(mix);
        }

        float wanted = Mixer.GainOf(recipe.Loudness) / Levels.LoudestRms(mix, window: Mixer.SampleRate * 2 / 5);
        // The peak limit wins over the wanted loudness: a mix that peaks at 1.6 is scaled by at
        // most 0.5 before the conversion.
        float scale = Math.Min(wanted, HighestPeak / Levels.Peak(mix)) * short.MaxValue;
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * scale));
    }

    private static void AddLayer(float[] mix, SoundLayer layer, SoundRecipe recipe)
    {
        // A tune plays the same few notes over and over.
        Dictionary<(float, float), float[]> rendered = [];
        foreach (Note note in layer.Strikes())
        {
            // The first pitch and the hold identify a glide within a layer, since detuning scales
            // its pitches alike; gain and pan stay out of the stored samples.
            if (!rendered.TryGetValue((note.Pitch[0], note.Hold), out float[]? samples))
            {
                samples = NoteRenderer.Render(layer.Sound, note.Pitch, note.Hold * recipe.SecondsPerBeat);
                rendered[(note.Pitch[0], note.Hold)] = samples;
            }

            (float right, float left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            int start = (int)((double)note.Start * recipe.SecondsPerBeat * Mixer.SampleRate);
            // A loop keeps the whole note, whose tail wraps round to the start; otherwise it is
            // cut at the end.
            int count = recipe.Loop ? samples.Length : Math.Min(samples.Length, recipe.Frames - start);
            for (int i = 0; i < count; i++)
            {
                int index = (start + i) * 2 % mix.Length;
                mix[index] += samples[i] * note.Gain * left;
                mix[index + 1] += samples[i] * note.Gain * right;
            }
        }
    }

    private static void AddRoom(float[] mix, int channel, SoundRecipe recipe)
    {
        var room = new Reverb(recipe.Room, offset: channel * 30);
        var rumble = new Resonator();
        rumble.Tune(RumbleHertz, resonance: 0.7f);

        // A loop starts in a room that still rings with its own end.
        int frames = recipe.Frames;
        int leadIn = recipe.Loop ? Math.Min(frames, (int)(recipe.Room * 2 * Mixer.SampleRate)) : 0;
        for (int frame = -leadIn; frame < frames; frame++)
        {
            ref float sample = ref mix[((frame + frames) % frames * 2) + channel];
            float heard = rumble.Pass(sample + (room.Pass(sample) * recipe.Reverb), FilterKind.High);
            // Lead-in frames only charge the filters; they stay dry because the main pass reads
            // them again.
            sample = frame < 0 ? sample : heard;
        }
    }

    private static void FadeOut(float[] mix)
    {
        int count = (int)(mix.Length * FadeShare);
        for (int i = 0; i < count; i++)
        {
            // Counts back from the end: the last sample is multiplied by 0, one halfway through
            // the fade by 0.5.
            mix[^(i + 1)] *= 0.5f - (0.5f * MathF.Cos(MathF.PI * i / count));
        }
    }
}
