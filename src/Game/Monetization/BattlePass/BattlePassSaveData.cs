namespace Hearthmarch.Monetization.BattlePass;

/// <summary>The player's progress in the current season.</summary>
public class BattlePassSaveData
{
    public int finishedSeasons;
    public int totalPointsAccumulated;
    public int pointsInCurrentTier;

    /// <summary>The next tier to complete. Tier 0 is reached from the start.</summary>
    public int currentTier = 1;
    public List<BattlePassTierSaveData> tiersSaveData = [];
    public bool isPremUnlocked;
    public DateTime currentSeasonFinishDate;

    /// <summary>Tiers reached beyond the listed ones, until both their rewards are claimed.</summary>
    public List<BattlePassTierSaveData> repeatableTiersReached = [];
    public int lastDayPurchaseShow;

    public void ResetSeasonSpecificData()
    {
        totalPointsAccumulated = 0;
        pointsInCurrentTier = 0;
        currentTier = 1;
        tiersSaveData = [];
        repeatableTiersReached = [];
        isPremUnlocked = false;
    }
}

public class BattlePassTierSaveData
{
    public int tierId;
    public bool isTierReached;
    public bool isFreeRewardClaimed;
    public bool isPaidRewardClaimed;

    internal ref bool IsClaimed(bool isPaid) => ref isPaid ? ref isPaidRewardClaimed : ref isFreeRewardClaimed;
}
