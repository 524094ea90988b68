namespace Hearthmarch.BattleModes.Dungeons;

/// <summary>The player's progress in one dungeon.</summary>
public class RepeatableBattleSaveData
{
    public RepeatableBattlePoint repeatableBattlePoint;

    /// <summary>Won or lost.</summary>
    public int battlesFinished;

    public int battlesWon;

    /// <summary>The battle that the dungeon offers next.</summary>
    public string? currentBattleId;

    /// <summary>The id under which the last battle was reported, which is the dungeon's name.</summary>
    public string? lastBattleId;
}
