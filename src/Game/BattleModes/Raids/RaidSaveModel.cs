namespace Hearthmarch.BattleModes.Raids;

public class RaidSaveModel
{
    /// <summary>Raids are unlocked, for good.</summary>
    public bool isRaidsActive;

    public List<RaidSaveData> activeRaids = [];

    /// <summary>Raids whose time ran out and that are neither fought nor given up yet.</summary>
    public List<RaidSaveData> expiredRaids = [];

    /// <summary>The end time of the raid that started last.</summary>
    public DateTime lastRaidTime;

    /// <summary>The raid that was settled last.</summary>
    public RaidSaveData? previousRaidData;
}

/// <summary>One raid. Compared by identity.</summary>
public class RaidSaveData
{
    public string raidId = "";

    /// <summary>The id of the raided spot; its map point is <see cref="raidPointId"/>.</summary>
    public string raidSpot = "";

    public string raidBattleId = "";
    public string raidPointId = "";

    /// <summary>When the raid ends.</summary>
    public DateTime raidTime;
}
