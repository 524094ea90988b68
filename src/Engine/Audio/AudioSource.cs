namespace Hearthmarch.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Playback? playback;

    public AudioClip? Clip { get; set; }

    public AudioBus Bus { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>Follows the game's time and not the speakers, so that it is the same with and without them.</summary>
    public bool IsPlaying => playback is not null;

    private float SecondsPlayed { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        SecondsPlayed = 0;
        playback = new Playback(Clip, Bus, Loop);
        Steer(playback);
        Mixer.Current.Add(playback);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected override void OnLateUpdate()
    {
        if (playback is null)
        {
            return;
        }

        Steer(playback);
        SecondsPlayed += GameTime.UnscaledDelta;
        if (!playback.IsLooping && SecondsPlayed >= playback.Clip.Length)
        {
            playback = null;
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private void Steer(Playback playing)
    {
        playing.Volume = Math.Clamp(Volume, 0, 1);
        playing.Pan = Math.Clamp(Pan + (Node.GetInParent<AudioListener>()?.PanOf(Node) ?? 0), -1, 1);
    }
}
