/*
 * Stores the battle pass seasons, product, price and activity points as data, exposes them through
 * get-only properties, and has Check report an empty season list or an activity without points.
 */
namespace Hearthmarch.Monetization.BattlePass;

/// <summary>The seasons, which are played in order and then start over, and the points that activities earn.</summary>
public class BattlePassConfigSO : DataAsset, IChecked
{
    public List<BattlePassSeasonConfigSO> onboardingSeasons = [];
    public string battlePassProductId = "";
    public float battlePassPrice;
    public List<BattlePassActivityRewardData> battlePassActivityRewardData = [];

    [Term]
    public string rewardHeaderLocId = "";

    /// <summary>
    /// Returns the list itself, so changes made through the property alter the asset.
    /// </summary>
    public List<BattlePassSeasonConfigSO> OnboardingSeasons => onboardingSeasons;

    public string BattlePassProductId => battlePassProductId;

    public float BattlePassPrice => battlePassPrice;

    public List<BattlePassActivityRewardData> BattlePassActivityRewardData => battlePassActivityRewardData;

    public string RewardHeaderLocId => rewardHeaderLocId;

    public void Check(DataCheck check)
    {
        check.Require(onboardingSeasons.Count > 0, "there is no season");
        foreach (var activity in Enum.GetValues<BattlePassPointSource>())
        {
            // Only the presence of a row is tested, so a row worth 0 points or a second row for
            // the same activity passes.
            check.Require(battlePassActivityRewardData.Exists(row => row.activityType == activity), $"{activity} earns no points");
        }
    }
}

public class BattlePassActivityRewardData
{
    public BattlePassPointSource activityType;
    public int pointsReward;
}
