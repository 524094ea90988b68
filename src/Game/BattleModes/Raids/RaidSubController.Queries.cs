using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Raids;

// What the map, the lobby and the lessons ask about raids.
public partial class RaidSubController
{
    public SKUItem GetRaidTimeOutFightPrice() => raidConfig.RaidTimeOutFightPrice;

    public List<string> GetActiveRaidSpots() => raidSaveModel.activeRaids.ConvertAll(raid => raid.raidSpot);

    public List<string> GetSctiveRaidsPoints() => raidSaveModel.activeRaids.ConvertAll(raid => raid.raidPointId);

    public RaidSaveData? GetActiveRaidForPoint(string pointId) => raidSaveModel.activeRaids.Find(raid => raid.raidPointId == pointId);

    /// <summary>The raid that is running now.</summary>
    public bool TryGetCurrentRaidSpotId([NotNullWhen(true)] out RaidSaveData? raid)
    {
        raid = IsRaidsActive() ? raidSaveModel.activeRaids.FirstOrDefault() : null;
        return raid != null;
    }

    public bool IsRaidInProgress(out float timeLeft, out SKUItem raidValue)
    {
        if (!TryGetCurrentRaidSpotId(out var raid))
        {
            timeLeft = 0;
            raidValue = new SKUItem();
            return false;
        }

        timeLeft = (float)(raid.raidTime - Now).TotalSeconds;
        raidValue = GetLootedResources(raid.raidId, raid.raidSpot);
        return true;
    }

    /// <summary>The shortest wait among the kinds; a kind that is due gives way to a later kind that is not.</summary>
    public float GetTimeToNextRaid()
    {
        float result = 0;
        foreach (var kind in raidConfig.RaidsData)
        {
            float wait = Math.Max(0, kind.minDelayBetweenRaids - SecondsSinceLastRaid);
            if (result == 0 || result > wait)
            {
                result = wait;
            }
        }

        return result;
    }

    /// <summary>What the raiders would carry off from the stock as it is now.</summary>
    public SKUItem GetLootedResources(string raidId, string raidSpotId)
    {
        var kind = raidConfig.RaidsData.Find(candidate => candidate.raidId == raidId);
        if (kind?.possibleRaidSpots.Find(candidate => candidate.raidSpotId == raidSpotId) is not { } spot)
        {
            return new SKUItem();
        }

        long stock = pApp.InventoryController.AmountOfSKU(spot.generatorType);
        return new SKUItem { sku = spot.generatorType, value = (long)(kind.raidEfficency * stock) };
    }
}
