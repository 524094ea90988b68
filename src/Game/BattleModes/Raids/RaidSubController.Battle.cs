using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;

namespace Hearthmarch.BattleModes.Raids;

// Fighting a raid or giving it up.
public partial class RaidSubController
{
    /// <summary>The raid whose embark popup is open or whose battle is being fought.</summary>
    public RaidSaveData? ActiveRaidBattle { get; private set; }

    public void EmbarkToRaidBattle(RaidSaveData raid, out BattleSO? battle)
    {
        if (raidConfig.TryGetRaidBattleConfig(raid.raidId, raid.raidSpot, raid.raidBattleId, out battle))
        {
            ActiveRaidBattle = raid;
        }
        else
        {
            Log.Error("Embark to raid battle failed!");
        }
    }

    /// <summary>The embark popup went away without a battle. The raid stays as it is, and the next battle is not its own.</summary>
    public void CancelEmbark() => ActiveRaidBattle = null;

    /// <summary>The raiders get away with their loot.</summary>
    public void FailRaidBattleCompletely(RaidSaveData raid)
    {
        if (raidSaveModel.activeRaids.Contains(raid) || raidSaveModel.expiredRaids.Contains(raid))
        {
            pApp.InventoryController.TryConsumeSKU(GetLootedResources(raid.raidId, raid.raidSpot));
            Settle(raid);
        }
    }

    /// <summary>Called after every battle; it matters only when that was a raid's.</summary>
    public void OnBattleFinished(bool isPlayerWon)
    {
        if (ActiveRaidBattle is not { } raid)
        {
            return;
        }

        ActiveRaidBattle = null;
        if (isPlayerWon)
        {
            Settle(raid);
        }
        else
        {
            FailRaidBattleCompletely(raid);
        }
    }

    private void Settle(RaidSaveData raid)
    {
        raidSaveModel.previousRaidData = raid;
        raidSaveModel.activeRaids.Remove(raid);
        raidSaveModel.expiredRaids.Remove(raid);
        if (ActiveRaidBattle == raid)
        {
            ActiveRaidBattle = null;
        }

        pApp.SaveService.Save(false);
        RefreshRaidData(true);
        pApp.MapController.CheckMapControlsStatus();
    }
}
