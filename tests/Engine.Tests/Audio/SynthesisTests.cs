/*
 * Tests the sound code from recipe to loudspeaker samples. The clip and tuning tests render
 * recipes directly and measure the numbers, the cache test goes through SoundCache and a folder,
 * and the mixer test plays a clip in a running game and listens to what Mixer puts out. Rendered
 * sound and mixed sound are both interleaved stereo, left sample first, which the index arithmetic
 * here relies on.
 */
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Audio.Synthesis;

namespace Hearthmarch.Engine.Tests.Audio;

public class SynthesisTests
{
    [Fact]
    public void EveryShippedClipIsAudibleUnclippedAndWithoutAClickAtItsEnds() => Parallel.ForEach(AudioClip.All, clip =>
    {
        // Runs on several threads at once, so Render has to bear concurrent calls.
        short[] samples = Synthesizer.Render(clip.Recipe);
        int[] left = [.. samples.Where((_, index) => index % 2 == 0).Select(sample => (int)sample)];

        Assert.Equal(clip.Length, left.Length / (float)Mixer.SampleRate, tolerance: 0.001f);
        // The cast to int matters: Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        Assert.True(samples.Max(sample => Math.Abs((int)sample)) is > 3000 and < 30000, $"{clip} is too quiet or too loud");
        if (clip.Recipe.Loop)
        {
            // A loop jumps from its last sample to its first. That jump may be no bigger than the
            // largest step between neighbours in the last 500 samples, plus 8: with a usual step
            // of 40, a seam of 48 passes and 49 fails.
            int[] end = left[^500..];
            int usualStep = end.Zip(end.Skip(1), (first, second) => Math.Abs(first - second)).Max();
            Assert.True(Math.Abs(left[0] - left[^1]) <= usualStep + 8, $"{clip} clicks at its seam");
        }
        else
        {
            Assert.True(Math.Abs(left[0]) + Math.Abs(left[^1]) <= 8, $"{clip} clicks at an end");
        }
    });

    [Theory]
    [InlineData(Waveform.Sine, "A4", 440)]
    [InlineData(Waveform.Saw, "Bb3", 233.08)]
    [InlineData(Waveform.Pluck, "F#5", 739.99)]
    public void NotesAreInTune(Waveform wave, string note, double hertz)
    {
        short[] samples = Synthesizer.Render(Tone(wave, note));

        // Tries 41 pitches from -100 to 100 cents in steps of 5, a semitone either way. Zero must
        // win, so the note is in tune to the nearest step.
        int strongestCents = Enumerable.Range(-20, 41)
            .Select(step => step * 5)
            .MaxBy(cents => Strength(hertz * Math.Pow(2, cents / 1200d)));

        Assert.Equal(0, strongestCents);

        // Correlates the left channel with a rotating unit vector, one bin of a Fourier transform:
        // samples at this frequency add up, others cancel out.
        double Strength(double frequency) => Enumerable.Range(0, samples.Length / 2)
            .Select(i => Complex.FromPolarCoordinates(samples[i * 2], Math.Tau * frequency * i / Mixer.SampleRate))
            .Aggregate(Complex.Add)
            .Magnitude;
    }

    [Fact]
    public void TheCacheFollowsTheRecipeAndSurvivesATornFile()
    {
        using var folder = new TemporaryFolder();
        short[] first = SoundCache.GetOrRender(Tone(Waveform.Noise, "A4"), folder.Root);
        Assert.Equal(first, SoundCache.GetOrRender(Tone(Waveform.Noise, "A4"), folder.Root));

        File.WriteAllText(Directory.GetFiles(folder.Root).Single(), "torn");

        // The torn file is rendered anew, so even noise must come out the same for the same
        // recipe.
        Assert.Equal(first, SoundCache.GetOrRender(Tone(Waveform.Noise, "A4"), folder.Root));
        Assert.NotEqual(first, SoundCache.GetOrRender(Tone(Waveform.Saw, "A4"), folder.Root));
    }

    [Fact]
    public void TheMixerPansBySideMutesByBusAndForgetsADestroyedSource()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        Mixer.Current.HasOutput = true;
        AudioClip clip = AudioClip.At("sounds/Portal");
        clip.Prepare();
        Node ears = runtime.Root.AddChild(new Node().With(new AudioListener()));
        // One unit to the listener's left, and looping so that it still sounds in the later
        // checks.
        ears.AddChild(new Node { LocalPosition = -Vector3.UnitX }).Add(new AudioSource { Clip = clip, Loop = true }).Play();
        Assert.Equal((true, false), Listen());

        Mixer.SetVolume(AudioBus.Effects, Mixer.Silence);
        Assert.Equal((false, false), Listen());

        // Zero is not silence on this scale; it makes the source audible again.
        Mixer.SetVolume(AudioBus.Effects, 0);
        Mixer.SetVolume(AudioBus.Music, Mixer.Silence);
        Assert.Equal((true, false), Listen());

        ears.Destroy();
        runtime.Step();
        Assert.Equal((false, false), Listen());
    }

    /// <summary>
    /// Tells which sides carry sound, judging only what the buffer holds after the second mix of
    /// 4096 frames.
    /// </summary>
    private static (bool Left, bool Right) Listen()
    {
        var buffer = new float[8192];
        Mixer.Current.Mix(buffer);
        Mixer.Current.Mix(buffer);
        return (buffer.Chunk(2).Any(frame => frame[0] != 0), buffer.Chunk(2).Any(frame => frame[1] != 0));
    }

    private static SoundRecipe Tone(Waveform wave, string note) =>
        new() { Length = 0.5f, Reverb = 0, Layers = [new SoundLayer { Voice = new Voice { Wave = wave }, Notes = [note] }] };
}
