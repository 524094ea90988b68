/*
 * Starts and stops effects and music for one camera, and keeps a list of what is playing of each.
 * Play makes an ActiveSoundData, files it in its list and places the layers under the left, center
 * or right root; the entry is taken out when its last layer finishes. The listener is registered
 * with pApp.SoundService while it is enabled.
 */
using Hearthmarch.Engine.Audio;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>The ears of a camera. Sounds play as its children, and so fall silent when its scene is switched off.</summary>
public sealed class CameraSoundListener : Component
{
    private readonly Node leftObjectsRoot = new("Left") { LocalPosition = -Vector3.UnitX };
    private readonly Node centerObjectsRoot = new("Center");
    private readonly Node rightObjectsRoot = new("Right") { LocalPosition = Vector3.UnitX };
    /// <summary>
    /// Music and effects are kept apart because SoundId is a bare int, which does not tell the enum
    /// it came from.
    /// </summary>
    private readonly List<ActiveSoundData> activeMusicList = [];
    private readonly List<ActiveSoundData> activeSFXList = [];

    /// <summary>
    /// Read lazily from the live list, so a track that starts or finishes during the enumeration
    /// would make it throw.
    /// </summary>
    public IEnumerable<MusicList> PlayingMusic => activeMusicList.Select(entry => (MusicList)entry.SoundId);
    public IEnumerable<SoundsList> PlayingSounds => activeSFXList.Select(entry => (SoundsList)entry.SoundId);

    public string PlaySound(SoundsList sound, List<SoundData> layers) => Play((int)sound, layers, AudioBus.Effects, activeSFXList);

    public void PlaySound(MusicList music, List<SoundData> layers) => Play((int)music, layers, AudioBus.Music, activeMusicList);

    public void StopSound(SoundsList sound) => StopAll(activeSFXList, (int)sound);

    public void StopSound(MusicList music) => StopAll(activeMusicList, (int)music);

    /// <summary>
    /// An id that is null or already finished matches no entry, and nothing happens.
    /// </summary>
    public void StopSound(string? playId) => activeSFXList.Find(entry => entry.SoundGUID == playId)?.StopSound();

    protected override void OnCreated() =>
        Node.AddChild(new Node("Sounds").With(new AudioListener()).Containing(leftObjectsRoot, centerObjectsRoot, rightObjectsRoot));

    protected override void OnEnabled() => pApp.SoundService.RegisterCameraSoundListener(this);

    protected override void OnDisabled() => pApp.SoundService.UnregisterCameraSoundListener(this);

    /// <summary>
    /// FindAll copies the matches first, so entries that finish at once can leave the list during
    /// the walk.
    /// </summary>
    private static void StopAll(List<ActiveSoundData> entries, int soundId) =>
        entries.FindAll(entry => entry.SoundId == soundId).ForEach(entry => entry.StopSound());

    private string Play(int soundId, List<SoundData> layers, AudioBus bus, List<ActiveSoundData> entries)
    {
        var entry = new ActiveSoundData(soundId, Chance.NewGuid().ToString());
        entry.OnSoundFinihsedEvent += finished => entries.Remove(finished);
        entries.Add(entry);
        entry.PlaySound(layers, bus, RootOf);
        return entry.SoundGUID;
    }

    /// <summary>
    /// A value outside the enum, such as 3, is logged and then plays from the center.
    /// </summary>
    private Node RootOf(SoundDirection direction)
    {
        if (!Enum.IsDefined(direction))
        {
            Log.Error($"[ActiveSoundData] Sound direction {direction} don't have root processing!");
        }

        return direction switch
        {
            SoundDirection.Left => leftObjectsRoot,
            SoundDirection.Right => rightObjectsRoot,
            _ => centerObjectsRoot,
        };
    }
}
