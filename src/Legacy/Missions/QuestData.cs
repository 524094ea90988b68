/*
 * Passive data that carries a quest from its definition to the screens, with progress values kept
 * as text. No type here checks its content: text fields start empty, lists start empty, and the
 * icon and reward start as null, so code that reads them must handle a quest without either.
 */
namespace Hearthmarch.Legacy.Missions;

/// <summary>What a quest is called, shows and pays.</summary>
public class QuestData
{
    public string questID = "";
    public bool isStoryQuest;
    public string questDisplayNameLocalizableId = "";
    public string questDescriptionTextLocalizableId = "";
    public string questCompletionCounterTextLocalizableId = "";
    public Picture? questIcon;
    public RewardDataSO? rewardData;
    public bool isLimitedTime;
    public int timeLimit;
    public List<ActionData> startQuestActions = [];
    public List<ActionData> finishedQuestActions = [];
}

public class ActionData;

/// <summary>An available quest with its target and the current value.</summary>
public sealed record QuestProgressData(QuestData questData, string completeConditionValue, string currentConditionValue);

public enum QuestStatus
{
    NotAvailable = 0,
    Available = 1,
    Finished = 2,
}

public class QuestStatusData
{
    public QuestData? questData;
    public QuestStatus missionStatus;
    public int remainingTime;
}
