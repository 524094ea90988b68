/*
 * Drives one pooled audio source from start to finish. PlaySound starts the Play routine, which
 * waits out the delay, starts the clip and repeats or ends it; StopSound fades it out, and Finish
 * returns the item to the pool and raises SoundFinishedEvent. currentSound is set from PlaySound
 * until ReturnToPool, and tells StopSound and OnDisabled whether a layer is still in progress.
 */
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>Plays one layer, with its delay, fades and looping, and then goes back to the pool.</summary>
public sealed class SoundItemComponent(AudioSource audioSource) : Component, pIObjectPoolItem
{
    public const string SOUND_ITEM_POOL_OBJECT_TYPE = nameof(SoundItemComponent);

    public static readonly Template Template = Template.Of("Sound", () =>
    {
        var source = new AudioSource();
        return new Node("Sound").With(source, new SoundItemComponent(source));
    });

    private SoundData? currentSound;

    public event Action SoundFinishedEvent = delegate { };

    public string PoolItemType => SOUND_ITEM_POOL_OBJECT_TYPE;

    public void PlaySound(SoundData sound, AudioBus bus)
    {
        audioSource.Clip = sound.sound;
        audioSource.Loop = sound.isLooping;
        audioSource.Bus = bus;
        currentSound = sound;
        Node.SetActive(true);
        StartRoutine(Play(sound));
    }

    public void StopSound()
    {
        if (currentSound is null)
        {
            Finish();
        }
        else
        {
            FadeTo(0, currentSound.fadeOutDuration).OnComplete(Finish);
        }
    }

    public void GetFromPool()
    {
        audioSource.Volume = 0;
        audioSource.Stop();
        Node.SetActive(true);
    }

    public void ReturnToPool()
    {
        // Cleared before the node is switched off, so that OnDisabled does not call Finish again
        // and queue the item twice.
        currentSound = null;
        audioSource.Stop();
        // A fade left running would change the volume of the item's next sound, or finish it
        // early.
        Tween.KillAll(audioSource);
        StopAllRoutines();
        Node.SetActive(false);
    }

    // Switched off with its listener, the item loses its routine and would otherwise never finish.
    protected override void OnDisabled()
    {
        if (currentSound is not null)
        {
            Finish();
        }
    }

    private IEnumerable<Wait> Play(SoundData sound)
    {
        if (sound.delayToStart > 0)
        {
            yield return Wait.Seconds(sound.delayToStart);
        }

        StartClip(sound);
        // Repeats until ReturnToPool stops the routine: a clip of 4 seconds with an interval of 2
        // starts every 6 seconds, or every 2 with ignoreClipLenght.
        while (sound.isManualLoop)
        {
            yield return Wait.Seconds(sound.ManualLoopPeriod);
            StartClip(sound);
        }

        // The fade ends with the clip: 5 seconds with a fade-out of 1 waits 4, then fades. A
        // looping clip plays on until it is stopped from outside.
        if (!sound.isLooping)
        {
            // Timed on game time like every other wait, so a sped-up battle cuts a long clip short.
            yield return Wait.Seconds(sound.sound.Length - sound.fadeOutDuration);
            StopSound();
        }
    }

    private void StartClip(SoundData sound)
    {
        if (sound.fadeInDuration > 0)
        {
            FadeTo(sound.defaultVolume, sound.fadeInDuration);
        }
        else
        {
            audioSource.Volume = sound.defaultVolume;
        }

        audioSource.Play();
    }

    private Tween FadeTo(float volume, float seconds) =>
        Tween.To(() => audioSource.Volume, value => audioSource.Volume = value, volume, seconds).SetTarget(audioSource);

    private void Finish()
    {
        pApp.ObjectPoolService.ReturnToPool(this);
        SoundFinishedEvent();
    }
}
