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

    public void Check(DataCheck check) => check.Require(
        campaignQuests.Concat(secondaryQuests).CountBy(quest => quest.QuestData.questID).All(id => id.Value == 1), "quest ids are unique");
}
