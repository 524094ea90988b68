namespace Hearthmarch.Core.Services.Sound;

/// <summary>The layers of one music track.</summary>
public sealed class MusicSO : DataAsset
{
    public MusicList musicType;
    public List<SoundData> musicClip = [];

    public MusicList MusicType => musicType;
    public List<SoundData> MusicClip => musicClip;
}
