/*
 * Runs the layers of one sound as a unit. PlaySound takes a pooled item for each layer and
 * subscribes to its end; OnItemFinished counts the ends and, at the last, lets the items go and
 * raises OnSoundFinihsedEvent, on which CameraSoundListener drops this entry.
 */
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>One playing of a sound or a track: a pooled item for each of its layers.</summary>
public sealed class ActiveSoundData(int soundId, string soundGUID)
{
    private List<SoundItemComponent> soundItemsList = [];
    private int soundFinishedCount;

    /// <summary>The last of its layers has finished.</summary>
    public event Action<ActiveSoundData> OnSoundFinihsedEvent = delegate { };

    /// <summary>The <see cref="SoundsList"/> or <see cref="MusicList"/> value.</summary>
    public int SoundId => soundId;

    public string SoundGUID => soundGUID;

    public void PlaySound(List<SoundData> layers, AudioBus bus, Func<SoundDirection, Node> rootOf)
    {
        soundFinishedCount = 0;
        foreach (var layer in layers)
        {
            var pooled = pApp.ObjectPoolService.GetFromPool(
                SoundItemComponent.SOUND_ITEM_POOL_OBJECT_TYPE, SoundItemComponent.Template, rootOf(layer.direction));
            if (pooled is not SoundItemComponent item)
            {
                // A skipped layer is not in the list, so the count of finished layers does not
                // wait for it.
                Log.Error($"[ActiveSoundData] New sound item from pool type missmatch! Can't play sound with id {soundId}!");
                continue;
            }

            soundItemsList.Add(item);
            item.SoundFinishedEvent += OnItemFinished;
            item.PlaySound(layer, bus);
        }
    }

    public void StopSound() => soundItemsList.ForEach(item => item.StopSound());

    private void OnItemFinished()
    {
        if (++soundFinishedCount < soundItemsList.Count)
        {
            return;
        }

        soundItemsList.ForEach(item => item.SoundFinishedEvent -= OnItemFinished);
        // A new list rather than Clear, because StopSound may still be walking the old one when an
        // item finishes at once.
        soundItemsList = [];
        OnSoundFinihsedEvent(this);
    }
}
