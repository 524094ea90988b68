namespace Hearthmarch.BattleModes.Definitions;

public enum BattleSpeedEnum
{
    Normal = 0,
    Fast = 1,
    Fastest = 2,
}

/// <summary>One setting of the battle's speed button.</summary>
public class BattleSpeedConfigData
{
    public BattleSpeedEnum speedType;

    /// <summary>The time scale at this speed.</summary>
    public float speedValue;

    public string speedText = "";
}

/// <summary>The speed that the player chose last.</summary>
public class BattleSpeedSaveData
{
    public BattleSpeedEnum currentSpeed = BattleSpeedEnum.Fast;
    public bool isSpeedButtonClicked;
}
