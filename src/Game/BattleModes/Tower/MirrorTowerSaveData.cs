using Hearthmarch.Heroes;

namespace Hearthmarch.BattleModes.Tower;

public class MirrorTowerSaveData
{
    /// <summary>Only the stages on which the player has started a battle.</summary>
    public Dictionary<Rarity, MirrorTowerBattleSaveRecord> mirrorTowerStagesSaveData = [];

    /// <summary>The stage that the tower's screen showed last.</summary>
    public Rarity savedStage = Rarity.Common;
}

/// <summary>The player's progress on one stage.</summary>
public class MirrorTowerBattleSaveRecord
{
    public Rarity stage;
    public int battlesWon;

    /// <summary>The battle that was won last.</summary>
    public string? lastBattleId;

    /// <summary>The battle on offer.</summary>
    public string? currentBattleId;

    public bool isUnlocked;
}
