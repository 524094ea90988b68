/*
 * Passes play and stop requests to one current listener, with layers looked up in the sound
 * config, and stores the two switches as preferences that also set mixer volumes. Init must find
 * the config first; until it has, play, stop and switch calls log an error and do nothing else.
 * currentMusic outlives the listener, so that the next one to register can take up the track.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>Plays music and effects through the most recently enabled listener, and keeps the player's two sound switches.</summary>
public sealed class pSoundService : pIInitable
{
    private const string SFX_STATUS_KEY = "sfx_status";
    private const string MUSIC_STATUS_KEY = "music_status";
    /// <summary>
    /// The volume of a bus that is switched off; one that is on gets 0, which in decibels means an
    /// unchanged level.
    /// </summary>
    private const float SilentDecibels = -80;

    private CameraSoundListener? currentCameraSoundListener;
    private SoundServiceConfigSO? soundServiceConfig;

    /// <summary>The music that should be playing. A listener that is enabled later starts it.</summary>
    private MusicList currentMusic = MusicList.NotAsigned;

    public void Init()
    {
        currentMusic = MusicList.NotAsigned;
        if (pApp.ConfigService.TryGetScriptableConfig(out soundServiceConfig))
        {
            // A preference that was never stored reads as 1, so both switches start on. These
            // calls write the value back and set the mixer, and they work only because
            // soundServiceConfig is already assigned.
            ChangeSoundStatus(Device.Preferences.GetInt(SFX_STATUS_KEY, 1) == 1);
            ChangeMusicStatus(Device.Preferences.GetInt(MUSIC_STATUS_KEY, 1) == 1);
        }
    }

    public void ChangeSoundStatus(bool status) => ChangeStatus(SFX_STATUS_KEY, AudioBus.Effects, status);

    public void ChangeMusicStatus(bool status) => ChangeStatus(MUSIC_STATUS_KEY, AudioBus.Music, status);

    public void PlayMusic(MusicList music)
    {
        if (!IsInited())
        {
            return;
        }

        if (IsListenerActive())
        {
            currentCameraSoundListener.StopSound(currentMusic);
            if (soundServiceConfig.TryGetMusic(music, out var layers))
            {
                currentCameraSoundListener.PlaySound(music, layers);
            }
        }

        // Recorded even when no listener is active or the track has no entry, so that
        // RegisterCameraSoundListener can ask for it later.
        currentMusic = music;
    }

    public void StopMusic(MusicList music)
    {
        if (IsInited() && IsListenerActive())
        {
            currentCameraSoundListener.StopSound(music);
        }
    }

    /// <summary>Returns the id of this playing, or null when nothing was played.</summary>
    public string? PlaySound(SoundsList sound) =>
        IsInited() && IsListenerActive() && soundServiceConfig.TryGetSound(sound, out var layers)
            ? currentCameraSoundListener.PlaySound(sound, layers)
            : null;

    /// <summary>Stops every playing of the effect.</summary>
    public void StopSound(SoundsList sound)
    {
        if (IsInited() && IsListenerActive())
        {
            currentCameraSoundListener.StopSound(sound);
        }
    }

    public void StopSound(string? playId)
    {
        if (IsInited() && IsListenerActive())
        {
            currentCameraSoundListener.StopSound(playId);
        }
    }

    public void RegisterCameraSoundListener(CameraSoundListener listener)
    {
        // Assigned before PlayMusic runs, because PlayMusic works on the current listener.
        currentCameraSoundListener = listener;
        if (currentMusic != MusicList.NotAsigned)
        {
            PlayMusic(currentMusic);
        }
    }

    public void UnregisterCameraSoundListener(CameraSoundListener listener)
    {
        // A newer listener may have registered before the old one goes; the comparison keeps the
        // old one from clearing it.
        if (currentCameraSoundListener == listener)
        {
            currentCameraSoundListener = null;
        }
    }

    private void ChangeStatus(string key, AudioBus bus, bool isOn)
    {
        if (IsInited())
        {
            Device.Preferences.SetInt(key, isOn ? 1 : 0);
            Mixer.SetVolume(bus, isOn ? 0 : SilentDecibels);
        }
    }

    [MemberNotNullWhen(true, nameof(soundServiceConfig))]
    private bool IsInited()
    {
        if (soundServiceConfig is null)
        {
            Log.Error("[pSoundService] Sound service not inited! Can't proceed with current action");
            return false;
        }

        return true;
    }

    [MemberNotNullWhen(true, nameof(currentCameraSoundListener))]
    private bool IsListenerActive()
    {
        // The pattern fails for a null listener as well as for one whose node is inactive in the
        // hierarchy.
        if (currentCameraSoundListener is not { Node.ActiveInHierarchy: true })
        {
            Log.Warning("[pSoundService] Camera listener not active! Can't proceed with current action");
            return false;
        }

        return true;
    }
}
