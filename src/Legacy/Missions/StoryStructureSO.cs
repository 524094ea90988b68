/*
 * Holds the quests and battles of the older path and answers whether a quest id belongs to the
 * campaign. Init builds the lookup by id, marks the object as ready and raises InitedEvent, in
 * that order, so a listener can already rely on IsStoryQuest. Before Init the lookup is empty and
 * the answer is false. Check works without the lookup and tests both quest lists directly.
 */
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Legacy.Missions;

/// <summary>The older path's quests: those of the campaign, and the secondary ones.</summary>
public class StoryStructureSO : DataAsset, IInitable, IChecked
{
    public List<QuestSO> campaignQuests = [];
    public List<QuestSO> secondaryQuests = [];
    public List<BattleSO> campaignBattles = [];
    public List<BattleSO> secondaryBattles = [];

    private Dictionary<string, QuestSO> campaignQuestsDict = [];

    public event Action<IInitable> InitedEvent = delegate { };

    public bool IsInited { get; private set; }

    public List<IInitable>? NestedInitables { get; set; }

    public List<QuestSO> CampaignQuests => campaignQuests;

    public List<QuestSO> SecondaryQuests => secondaryQuests;

    /// <summary>
    /// ToDictionary throws on a repeated id, which would end Init before the object is marked as
    /// ready.
    /// </summary>
    public static Dictionary<string, QuestSO> ProcessQuestDictionary(List<QuestSO> quests) => quests.ToDictionary(quest => quest.QuestData.questID);

    public void Init()
    {
        campaignQuestsDict = ProcessQuestDictionary(campaignQuests);
        OnInitedAllHandler();
    }

    public void ReInit() => Init();

    public void OnInitedAllHandler()
    {
        IsInited = true;
        InitedEvent(this);
    }

    public bool IsStoryQuest(string questId) => campaignQuestsDict.ContainsKey(questId);

    public void Check(DataCheck check)
    {
        List<QuestSO> quests = [.. campaignQuests, .. secondaryQuests];
        check.Require(quests.CountBy(quest => quest.QuestData.questID).All(id => id.Value == 1), "quest ids are unique");
        // One supply that meets the fail conditions is enough to report a quest. With 2 quests
        // there are 6 supplies to try, since the story count runs from 0 up to the total: one for
        // total 0, two for total 1 and three for total 2.
        foreach (var quest in quests.Where(quest => EverySupply(quests.Count).Any(quest.IsMissionFailedConditionMatch)))
        {
            check.Require(false, $"the quest {quest.QuestData.questID} can fail, though the older path gives no way to avoid it");
        }
    }

    // Gold stays at 0, and each count can reach the number of quests.
    private static IEnumerable<List<ConditionValue>> EverySupply(int questCount) =>
        from total in Enumerable.Range(0, questCount + 1)
        from story in Enumerable.Range(0, total + 1)
        select new List<ConditionValue>
        {
            new(ConditionType.GoldGathered, "0"), new(ConditionType.StoryQuestFinished, $"{story}"), new(ConditionType.TotalQuestFinished, $"{total}"),
        };
}
