namespace Hearthmarch.BattleModes.Battlefield;

/// <summary>Where the player placed the heroes the last time a battle was fought.</summary>
public class BattlefieldSpawnSaveData
{
    public string battlefieldId = "";
    public List<SpawnPointSaveData> spawnPointsSaveData = [];
}

public class SpawnPointSaveData
{
    /// <summary>An index into the battlefield's hero spawn points.</summary>
    public int spawnPointId;

    public string characterId = "";
}
