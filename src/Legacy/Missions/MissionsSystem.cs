/*
 * Tracks quests from the story structure's campaign and secondary lists. TrySetUp loads the
 * structure; each ActualizeMissions call then judges the available quests, rebuilds the
 * availability lists and raises MissionListActualizedEvent. An ended quest is recorded twice: as
 * an id, which bars it from becoming available again, and as QuestData waiting to be handed out.
 * Save and Load carry both records but not the availability lists, which stay as they are until
 * the next ActualizeMissions call.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Missions;

public interface IMissionsSystem
{
    event Action MissionListActualizedEvent;

    void ActualizeMissions(List<ConditionValue> currentConditions);

    List<QuestProgressData> GetAvailableQuests();

    /// <param name="clean">Forgets the quests once they have been handed out.</param>
    List<QuestData> GetCompletedQuests(bool clean);

    List<QuestData> GetFailedQuests(bool clean);
}

/// <summary>Decides from the game's current values which quests are available, and which of those have completed or failed.</summary>
public sealed class MissionsSystem(IConfigService configService) : AInitable, IMissionsSystem, IMissionsCounter, ISavable
{
    private const string MISSION_SYSTEM_SAVE_ID = "MissionSystem";

    private StoryStructureSO? storyStructureSO;
    private List<QuestSO> availableCampaignQuests = [];
    private List<QuestSO> availableSecondaryQuests = [];
    private List<QuestData> completedQuests = [];
    private List<QuestData> failedQuests = [];
    private List<string> finishedStoryQuestsList = [];
    private List<string> finishedSecondaryQuestsList = [];
    private List<string> failedQuestsList = [];
    private List<ConditionValue> lastCheckedConditions = [];

    public event Action<int> MissionFinishedEvent = delegate { };

    public event Action<bool> RequestSaveEvent = delegate { };

    public event Action MissionListActualizedEvent = delegate { };

    public string SaveId => MISSION_SYSTEM_SAVE_ID;

    private IEnumerable<QuestSO> AvailableQuests => availableCampaignQuests.Concat(availableSecondaryQuests);

    /// <summary>
    /// Failed quests are not counted.
    /// </summary>
    private int FinishedCount => finishedStoryQuestsList.Count + finishedSecondaryQuestsList.Count;

    /// <summary>Only quests that were available at the call before are judged, so the first call just makes quests available.</summary>
    public void ActualizeMissions(List<ConditionValue> currentConditions)
    {
        // A new list leaves the caller's unchanged. The counts are taken before the judging, so a
        // quest that finishes in this pass shows in them only at the next call. With two story
        // quests and one secondary quest finished, the added values are "2" and "3".
        List<ConditionValue> conditions =
        [
            .. currentConditions,
            new(ConditionType.StoryQuestFinished, $"{finishedStoryQuestsList.Count}"),
            new(ConditionType.TotalQuestFinished, $"{FinishedCount}"),
        ];
        foreach (var quest in AvailableQuests)
        {
            Judge(quest, conditions);
        }

        // Must follow the judging, so that a quest which has just ended is left out. A quest that
        // has not ended stays available only while its start condition still holds.
        bool IsAvailable(QuestSO quest) => !IsFinished(quest.QuestData.questID) && quest.IsMissionReadyToStartConditionMatch(conditions);
        availableCampaignQuests = storyStructureSO?.CampaignQuests.FindAll(IsAvailable) ?? [];
        availableSecondaryQuests = storyStructureSO?.SecondaryQuests.FindAll(IsAvailable) ?? [];
        // Stored before the event is raised, so a handler that calls GetAvailableQuests gets
        // statuses based on this pass.
        lastCheckedConditions = conditions;
        MissionListActualizedEvent();
    }

    public List<QuestProgressData> GetAvailableQuests() =>
        [.. AvailableQuests.Select(quest => quest.GetCompleteConditionStatus(lastCheckedConditions))];

    public List<QuestData> GetCompletedQuests(bool clean) => HandOut(completedQuests, clean);

    public List<QuestData> GetFailedQuests(bool clean) => HandOut(failedQuests, clean);

    /// <summary>
    /// The order is the save format: Load reads the same lists by index, 0 to 4, so both must
    /// change together.
    /// </summary>
    public List<object?> Save() => [finishedStoryQuestsList, finishedSecondaryQuestsList, failedQuestsList, completedQuests, failedQuests];

    public void Load(List<object?>? savedData)
    {
        // An index beyond the end gives null instead of throwing, and a null result of the
        // conversion becomes an empty list, so a shorter save can still be loaded.
        List<T> Entry<T>(int index) => Json.Convert<List<T>>(savedData?.ElementAtOrDefault(index)) ?? [];

        (finishedStoryQuestsList, finishedSecondaryQuestsList, failedQuestsList, completedQuests, failedQuests) =
            (Entry<string>(0), Entry<string>(1), Entry<string>(2), Entry<QuestData>(3), Entry<QuestData>(4));
    }

    protected override bool TrySetUp()
    {
        // Set-up succeeds even without the asset; ActualizeMissions answers a null structure with
        // empty lists.
        if (configService.TryGetScriptableConfig(out storyStructureSO))
        {
            storyStructureSO.Init();
        }

        return true;
    }

    private static List<QuestData> HandOut(List<QuestData> quests, bool clean)
    {
        // The copy must be made before the clearing, or the caller would get an empty list.
        // Clearing leaves the id lists alone, so a quest that has been handed out still counts as
        // finished.
        List<QuestData> copy = [.. quests];
        if (clean)
        {
            quests.Clear();
        }

        return copy;
    }

    private bool IsFinished(string id) =>
        finishedStoryQuestsList.Contains(id) || finishedSecondaryQuestsList.Contains(id) || failedQuestsList.Contains(id);

    /// <summary>
    /// Completion is tested first, so a quest that meets both conditions counts as completed and
    /// not as failed.
    /// </summary>
    private void Judge(QuestSO quest, List<ConditionValue> conditions)
    {
        string id = quest.QuestData.questID;
        if (quest.IsMissionCompletedConditionMatch(conditions))
        {
            (storyStructureSO!.IsStoryQuest(id) ? finishedStoryQuestsList : finishedSecondaryQuestsList).Add(id);
            completedQuests.Add(quest.QuestData);
            // The id is already in its list, so the count includes this quest: after three
            // finished quests, the fourth sends 4.
            MissionFinishedEvent(FinishedCount);
            RequestSaveEvent(false);
        }
        else if (quest.IsMissionFailedConditionMatch(conditions))
        {
            failedQuestsList.Add(id);
            failedQuests.Add(quest.QuestData);
            RequestSaveEvent(false);
        }
    }
}
