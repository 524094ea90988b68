using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Tutorial.Lessons.Modes;
using Hearthmarch.World.Story;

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

public class RaidConfigSO : DataAsset, IChecked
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

    public IEnumerable<BattleSO> Battles =>
        raidsData.SelectMany(kind => kind.possibleRaidSpots).SelectMany(spot => spot.possibleRaidBattleData);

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

    public void Check(DataCheck check)
    {
        check.Require(check.Find<PlotStructureSO>()?.HasTask(raidStartsQuestIdCondition) ?? true, "no story task unlocks raids");
        check.Require(
            Battles.All(battle => battle is { IsRaidBattle: true, BattleMapPoint.Length: > 0 }),
            "a raid battle needs its flag and a point");
        check.Require(ShopTabs.Selling(raidTimeOutFightPrice.sku) != ShopTabEnum.NotDefined, "the shop must sell the last chance's price");
        foreach (var kind in raidsData)
        {
            check.Require(
                kind.possibleRaidSpots.Count >= 2 && kind.possibleRaidSpots.All(spot => spot.possibleRaidBattleData.Count > 0),
                $"{kind.raidId} needs two spots, each with a battle");
            check.Require(kind.raidEfficency is >= 0 and <= 1, $"{kind.raidId} can only take a share of the stock");
            check.Require(
                Math.Max(kind.timeToRaid, kind.minDelayBetweenRaids) < TimeSpan.SecondsPerDay,
                $"{kind.raidId} must last and wait less than a day, as its countdowns show no days");
        }

        // A running raid is looked up among the ordinary kinds only.
        var taughtSpots = raidsData.Find(kind => kind.raidId == tutorialRaid.raidId)?.possibleRaidSpots ?? [];
        check.Require(
            tutorialRaid.possibleRaidSpots.Count > 0 && tutorialRaid.possibleRaidSpots.All(spot => taughtSpots.Exists(
                listed => listed.raidSpotId == spot.raidSpotId && spot.possibleRaidBattleData.All(listed.possibleRaidBattleData.Contains))),
            "the tutorial's raid must repeat a kind of raidsData, with the same spots and battles");

        // The raids lesson points at whichever raid runs, found by its spot.
        foreach (var spot in raidsData.SelectMany(kind => kind.possibleRaidSpots))
        {
            var lesson = RaidsTutorialScenario.RaidSpotsConfig.FirstOrDefault(entry => entry.IsMatch(spot.raidSpotId));
            check.Require(
                lesson != null && spot.possibleRaidBattleData.TrueForAll(battle => battle.BattleMapPoint == lesson.tutorialId),
                $"the raids lesson must know the spot {spot.raidSpotId} by the point of its battles");
        }
    }
}
