/*
 * Finds the layers of a track or effect by its enum id and logs an error when the id has no entry.
 * Both lookups run LayersOf, a scan of the matching list, then Found, which turns null into false.
 * Check tests the data with the same scan.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Core.Services.Sound;

/// <summary>Every music track and sound effect.</summary>
public sealed class SoundServiceConfigSO : DataAsset, IChecked
{
    public List<MusicSO> musicList = [];
    public List<SoundSO> soundsList = [];

    /// <summary>
    /// The assignment inside the argument list fills the out parameter and hands the same value to
    /// Found. An entry with an empty list still counts as found.
    /// </summary>
    public bool TryGetSound(SoundsList sound, [NotNullWhen(true)] out List<SoundData>? layers) => Found(sound, layers = LayersOf(sound));

    public bool TryGetMusic(MusicList music, [NotNullWhen(true)] out List<SoundData>? layers) => Found(music, layers = LayersOf(music));

    // A sound with no layer never finishes, and stopping one with several can stop a layer that another sound has taken over.
    public void Check(DataCheck check)
    {
        foreach (var sound in Enum.GetValues<SoundsList>().Where(sound => sound != SoundsList.NotAsigned))
        {
            // The pattern [_] matches a list of length one, so a missing entry (null), an empty
            // list and two layers are each refused.
            check.Require(LayersOf(sound) is [_], $"{sound} needs exactly one layer");
        }

        foreach (var music in Enum.GetValues<MusicList>().Where(music => music != MusicList.NotAsigned))
        {
            check.Require(LayersOf(music) is [{ isLooping: true }], $"{music} needs exactly one layer, which loops");
        }
    }

    private static bool Found(Enum id, List<SoundData>? layers)
    {
        if (layers is null)
        {
            Log.Error($"[SoundServiceConfigSO] Sound with id {id} not present in config!");
        }

        return layers is not null;
    }

    private List<SoundData>? LayersOf(SoundsList sound) => soundsList.Find(entry => entry.soundType == sound)?.soundClips;

    private List<SoundData>? LayersOf(MusicList music) => musicList.Find(entry => entry.musicType == music)?.musicClip;
}
