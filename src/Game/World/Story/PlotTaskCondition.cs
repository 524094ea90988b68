namespace Hearthmarch.World.Story;

/// <summary>What can happen that a story task may be waiting for.</summary>
public enum PlotTaskType
{
    GameFirstStart,
    PointReached,
    BattleStarted,
    BattleWon,
    ItemSet,

    /// <summary>Never raised alone: every won battle adds one value for each battle won so far.</summary>
    ListOfBattlesWon,
    ProjectCompleted,
    RepeatableBattlesWon,
}

/// <summary>Something that a task waits for, or something that has just happened.</summary>
public class PlotTaskCondition
{
    public PlotTaskType plotTaskType;

    /// <summary>The id of the point, battle, item, project or dungeon. A task that leaves it empty accepts any.</summary>
    public string? conditionValue;
}
