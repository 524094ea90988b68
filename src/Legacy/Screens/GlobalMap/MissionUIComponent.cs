/*
 * Fills a map node with quest cells. SetupMissionsUI comes first, since it hands over the pool;
 * SetupMissions then passes the current quests to SetupMissionsVisual, which takes a cell from the
 * pool for a quest that has none and files it by id. AnimateFinishedMissions looks completed
 * quests up in that same dictionary.
 */
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;

namespace Hearthmarch.Legacy.Screens.GlobalMap;

/// <summary>Builds one cell for each available quest under its node, once.</summary>
public sealed class MissionUIComponent : Component
{
    private static readonly Template missionItemPrefab = Template.Of(MissionItemPrefab.MISSION_ITEM_NAME, () => new MissionItemPrefab().Build());

    private readonly Dictionary<string, MissionItemPrefab> missionItemsList = [];
    private IObjectPoolService? objectPoolService;

    public ISequencerService? SequencerService { get; private set; }

    public bool isMissionUIInited { get; private set; }

    public void SetupMissionsUI(IObjectPoolService objectPoolService, ISequencerService sequencerService) =>
        (this.objectPoolService, SequencerService) = (objectPoolService, sequencerService);

    /// <summary>Only the first call has an effect, and finished quests are not shown.</summary>
    public void SetupMissions(List<QuestProgressData> current, List<QuestData> completed, List<QuestData> failed)
    {
        if (!isMissionUIInited)
        {
            SetupMissionsVisual(current);
        }
    }

    public void SetupMissionsVisual(List<QuestProgressData> current)
    {
        foreach (var progress in current.Where(progress => !missionItemsList.ContainsKey(progress.questData.questID)))
        {
            // Without a pool, or when the pooled item is of another type, the quest is skipped and
            // gets no cell.
            if (objectPoolService?.GetObjectFromPool(MissionItemPrefab.MISSION_ITEM_NAME, missionItemPrefab, Node) is MissionItemPrefab cell)
            {
                cell.Setup(progress);
                // The key comes from the cell while the filter looks up questID, so the two must
                // be equal for a quest listed twice to get one cell.
                missionItemsList[cell.missionId] = cell;
            }
        }

        // Set even when the list was empty, so a later SetupMissions does nothing.
        isMissionUIInited = true;
    }

    /// <summary>Only checks that each completed quest has a cell.</summary>
    public void AnimateFinishedMissions(List<QuestData> completed)
    {
        foreach (var _ in completed.Where(quest => !missionItemsList.ContainsKey(quest.questID)))
        {
            Log.Error("Finished quest not present in visual quest list");
        }
    }
}
