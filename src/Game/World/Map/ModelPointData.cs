using Hearthmarch.Core.Services.Sound;

namespace Hearthmarch.World.Map;

/// <summary>A place on the map where the army can stand.</summary>
public class ModelPointData
{
    public string pointId = "";
    [Term] public string pointNameDisplayId = "";
    public SoundsList normalSoundId = SoundsList.NotAsigned;

    /// <summary>Replaces the normal ambience while a battle waits on the point.</summary>
    public SoundsList battleSoundId = SoundsList.NotAsigned;
}
