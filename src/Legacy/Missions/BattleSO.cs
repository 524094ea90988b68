/*
 * Stores a battle as plain data in an asset: its texts, map points, limits, reward and quest
 * actions.
 */
namespace Hearthmarch.Legacy.Missions;

/// <summary>A battle of the older story structure.</summary>
public class BattleSO : DataAsset
{
    public BattleData battleData = new();

    public BattleData BattleData => battleData;
}

public class BattleData
{
    public string battleID = "";
    public bool canBeFailed;
    public List<string> possibleMapPoints = [];
    public string battleDisplayNameLocalizableId = "";
    public string battleDescriptionTextLocalizableId = "";
    /// <summary>
    /// Null until a reward is set, whereas the lists and strings start out empty.
    /// </summary>
    public RewardDataSO? rewardData;
    public bool isLimitedTime;
    public int timeLimit;
    public List<ActionData> startQuestActions = [];
    public List<ActionData> finishedQuestActions = [];
}
