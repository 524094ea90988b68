namespace Hearthmarch.BattleModes.Raids;

/// <summary>A kind of raid.</summary>
public class RaidData
{
    public string raidId = "";

    /// <summary>Seconds of play, from the start of the application, before this kind may begin.</summary>
    public float delayAfterSessionStart;

    /// <summary>Seconds from the previous raid's end time before this kind may begin.</summary>
    public float minDelayBetweenRaids;

    /// <summary>The share of the player's stock that the raiders carry off.</summary>
    public float raidEfficency;

    /// <summary>Seconds that the raid runs.</summary>
    public float timeToRaid;

    public List<RaidSpotData> possibleRaidSpots = [];
}

/// <summary>A farm, lumber camp or mine that can be raided, and the battles that defend it.</summary>
public class RaidSpotData
{
    public string raidSpotId = "";
    public SKU generatorType;
    public List<BattleSO> possibleRaidBattleData = [];
}

public partial class RaidConfigSO : DataAsset
{
    /// <summary>The story task whose completion unlocks raids.</summary>
    public string raidStartsQuestIdCondition = "";

    /// <summary>The first kind that is due is the one that starts.</summary>
    public List<RaidData> raidsData = [];

    public RaidData tutorialRaid = new();

    /// <summary>The price of fighting a raid whose time has run out.</summary>
    public SKUItem raidTimeOutFightPrice = new();

    public string RaidStartsQuestIdCondition => raidStartsQuestIdCondition;
    public List<RaidData> RaidsData => raidsData;
    public RaidData TutorialRaid => tutorialRaid;
    public SKUItem RaidTimeOutFightPrice => raidTimeOutFightPrice;

    public IEnumerable<BattleSO> Battles => raidsData.SelectMany(kind => kind.possibleRaidSpots).SelectMany(spot => spot.possibleRaidBattleData);

    public bool TryGetRaidData(string raidId, [NotNullWhen(true)] out RaidData? raid)
    {
        raid = raidsData.Find(kind => kind.raidId == raidId);
        if (raid == null)
        {
            Log.Error($"Missing raid with id {raidId} in config!");
        }

        return raid != null;
    }

    public bool TryGetRaidBattleConfig(string raidId, string raidSpot, string raidBattleId, [NotNullWhen(true)] out BattleSO? battle)
    {
        var spot = TryGetRaidData(raidId, out var raid) ? raid.possibleRaidSpots.Find(candidate => candidate.raidSpotId == raidSpot) : null;
        battle = spot?.possibleRaidBattleData.Find(candidate => candidate.BattleId == raidBattleId);
        return battle != null;
    }

    public bool TryGetRaidPoint(string raidId, string raidSpot, string raidBattleId, [NotNullWhen(true)] out string? pointId)
    {
        pointId = TryGetRaidBattleConfig(raidId, raidSpot, raidBattleId, out var battle) ? battle.BattleMapPoint : null;
        return pointId != null;
    }
}
