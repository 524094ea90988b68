namespace Hearthmarch.Playtest.Campaign;

/// <summary>How much the player does beside the story.</summary>
public enum PlayStyle
{
    /// <summary>Looks after heroes and town, and fights a side battle between story battles.</summary>
    Thorough,

    /// <summary>Upgrades the heroes, and leaves the story's road only when it is too hard.</summary>
    Hurried,

    /// <summary>Upgrades only where a task asks for it, and should not get far.</summary>
    Careless,
}
