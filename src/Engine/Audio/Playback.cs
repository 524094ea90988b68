namespace Hearthmarch.Engine.Audio;

/// <summary>One playing of a clip. The game steers it, and the audio thread adds it to the mix.</summary>
internal sealed class Playback(AudioClip clip, AudioBus bus, bool isLooping)
{
    // Gains glide over a few milliseconds, because a jump is heard as a click.
    private const float Glide = 1f / 256;
    private const float Inaudible = 0.0002f;

    private volatile bool isStopped;
    private Vector2? gains;
    private int position;

    public AudioClip Clip => clip;

    public AudioBus Bus => bus;

    public bool IsLooping => isLooping;

    public float Volume { get; set; }

    public float Pan { get; set; }

    public void Stop() => isStopped = true;

    /// <summary>Returns false when there is nothing more to play.</summary>
    public bool AddTo(Span<float> mix, float busGain)
    {
        if (clip.ReadySamples is not { } samples)
        {
            // Music is worth waiting for; an effect that came late would only confuse.
            return isLooping && !isStopped;
        }

        Vector2 target = isStopped ? Vector2.Zero : new Vector2(Math.Min(1, 1 - Pan), Math.Min(1, 1 + Pan)) * Volume * busGain;
        Vector2 gain = gains ?? target;
        for (int i = 0; i < mix.Length && position < samples.Length; i += 2)
        {
            gain += (target - gain) * Glide;
            mix[i] += samples[position] * gain.X / short.MaxValue;
            mix[i + 1] += samples[position + 1] * gain.Y / short.MaxValue;
            position = isLooping ? (position + 2) % samples.Length : position + 2;
        }

        gains = Vector2.Distance(gain, target) < Inaudible ? target : gain;
        return position < samples.Length && !(isStopped && gains == Vector2.Zero);
    }
}
