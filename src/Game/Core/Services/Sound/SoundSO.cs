namespace Hearthmarch.Core.Services.Sound;

/// <summary>The layers of one sound effect.</summary>
public sealed class SoundSO : DataAsset
{
    public SoundsList soundType;
    public List<SoundData> soundClips = [];

    public SoundsList SoundType => soundType;
    public List<SoundData> SoundClips => soundClips;
}
