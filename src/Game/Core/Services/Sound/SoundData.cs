using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>One layer of a sound or a music track.</summary>
public sealed class SoundData : IChecked
{
    public AudioClip sound = null!;
    public SoundDirection direction;
    public float delayToStart;
    public bool isLooping;
    public float defaultVolume = 1;
    public float fadeInDuration;
    public float fadeOutDuration;

    /// <summary>The layer starts itself again, <see cref="manualLoopInterval"/> seconds after its clip.</summary>
    public bool isManualLoop;

    public float manualLoopInterval = -1;

    /// <summary>A manual loop counts its interval from the start of the clip instead of from its end.</summary>
    public bool ignoreClipLenght;

    public float ManualLoopPeriod => (ignoreClipLenght ? 0 : sound.Length) + manualLoopInterval;

    public void Check(DataCheck check) => check.Require(!isManualLoop || ManualLoopPeriod > 0, "a manual loop must wait longer than 0");
}
