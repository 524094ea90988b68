/*
 * Renders a note that lasts for the hold time plus the voice's release. Each sample sums the
 * oscillators and breath noise, then goes through drive, formants, main filter and envelope. Pitch
 * and filter settings are refreshed at the start of each block and hold until the next. The
 * finished note is scaled by its loudest stretch.
 */
namespace Hearthmarch.Engine.Audio.Synthesis;

/// <summary>Plays one note of a voice into mono samples. Every note comes out equally loud, so that gains in a recipe compare.</summary>
internal static class NoteRenderer
{
    // Pitch and filters move once in this many samples.
    private const int Block = 32;
    private const float PunchSeconds = 0.025f;
    private const float VibratoOnsetSeconds = 0.35f;
    private const float FormantResonance = 6;

    public static float[] Render(Voice voice, float[] pitch, float hold)
    {
        // The fixed seed makes equal calls give equal samples. All players share this generator,
        // so changing the order of draws changes the sound.
        var random = new Random((int)pitch[0]);
        var samples = new float[(int)((hold + voice.Release) * Mixer.SampleRate)];
        Oscillator[] players = [.. Enumerable.Range(0, voice.Unison).Select(index => new Oscillator(voice, random, index > 0))];
        // Players are spread evenly around the pitch: with Unison 3 they lie at -1/3, 0 and +1/3
        // of Detune, in semitones. A single player stays in tune.
        float[] detunes = [.. players.Select((_, index) => Ratio(voice.Detune * (((index + 0.5f) / voice.Unison) - 0.5f)))];
        Resonator[] throat = [.. voice.Formants.Select(_ => new Resonator())];
        var filter = new Resonator();
        float step = 0;
        float wobble = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            // This holds at sample 0, so step and the filters are set before their first use.
            if (i % Block == 0)
            {
                float progress = Math.Min(1, time / hold);
                // Smoothed noise makes the pitch wander slowly instead of jumping with each block.
                wobble += (players[0].Noise() * 3 - wobble) * 0.2f;
                step = Glide(pitch, progress) * Bend(voice, time) * Ratio(voice.Rough * wobble) / Mixer.SampleRate;
                filter.Tune(Glide(voice.Cutoff, progress), voice.Resonance);
                for (int formant = 0; formant < throat.Length; formant++)
                {
                    throat[formant].Tune(Glide(voice.Formants[formant], progress), FormantResonance);
                }
            }

            float value = voice.Breath * players[0].Noise();
            for (int player = 0; player < players.Length; player++)
            {
                value += players[player].Next(step * detunes[player]);
            }

            value = voice.Drive > 0 ? MathF.Tanh(value * (1 + voice.Drive)) : value;
            samples[i] = filter.Pass(Speak(throat, value), voice.Filter) * Envelope(voice, time, hold);
        }

        // The window is 2205 samples, or 50 ms. Its RMS becomes 1, so single samples can go beyond
        // 1.
        Levels.Scale(samples, 1 / Levels.LoudestRms(samples, window: Mixer.SampleRate / 20));
        return samples;
    }

    private static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Moves between frequencies by equal musical steps.</summary>
    private static float Glide(float[] values, float progress)
    {
        float place = progress * (values.Length - 1);
        int index = (int)place;
        // From 200 to 800 Hz, halfway gives 200 * 4^0.5 = 400, not 500. A single value stays
        // constant.
        return index >= values.Length - 1 ? values[^1] : values[index] * MathF.Pow(values[index + 1] / values[index], place - index);
    }

    private static float Bend(Voice voice, float time)
    {
        float vibrato = voice.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * voice.VibratoRate * time);
        // The note starts at Punch times its pitch and settles within a few times 25 ms: a Punch
        // of 2 has fallen to about 1.37 after the first 25.
        return float.Lerp(1, voice.Punch, MathF.Exp(-time / PunchSeconds)) * Ratio(vibrato);
    }

    private static float Speak(Resonator[] throat, float value)
    {
        // Without formants the value passes unchanged; with them only their bands are heard.
        float sum = throat.Length == 0 ? value : 0;
        foreach (Resonator formant in throat)
        {
            sum += formant.Pass(value, FilterKind.Band);
        }

        return sum;
    }

    private static float Envelope(Voice voice, float time, float hold)
    {
        float rise = Math.Min(1, time / voice.Attack);
        float body = voice.Decay > 0 ? float.Lerp(voice.Sustain, 1, MathF.Exp(-Math.Max(0, time - voice.Attack) / voice.Decay)) : 1;
        // Reaches 0 at hold plus Release, where the samples end, so the note does not break off
        // with a click.
        float fall = Math.Clamp(1 - ((time - hold) / voice.Release), 0, 1);
        float flutter = voice.Tremolo > 0 ? 1 - (voice.Tremolo * (0.5f - (0.5f * MathF.Cos(MathF.Tau * voice.TremoloRate * time)))) : 1;
        return rise * rise * (3 - (2 * rise)) * body * fall * fall * flutter;
    }
}
