namespace Hearthmarch.World.Story;

/// <summary>A plot line: its tasks in story order.</summary>
public class QuestLineMetaDataSO : DataAsset
{
    public PlotLine questLineName;
    public List<QuestMetaDataSO> questsDataList = [];

    public IEnumerable<PlotTaskData> Tasks => questsDataList.Select(quest => quest.plotTaskData);
}

/// <summary>A story task with its icon.</summary>
public class QuestMetaDataSO : DataAsset
{
    public PlotTaskData plotTaskData = new();
    public Picture? plotTaskSprite;

    /// <summary>The map point whose indicator marks the task while it is active.</summary>
    public string indicatorPointId = "";
}
