namespace Hearthmarch.BattleModes.Story;

public enum BattleConditions
{
    PointActive = 0,
    BattleFinished = 1,
    QuestActive = 2,
    QuestFinished = 3,
    RaidsActive = 4,
}

/// <summary>One fact about the player's progress: a map point that is open, a battle that is won, a task that is active or done.</summary>
public class BattleConditionValue
{
    public BattleConditions condition;
    public string value = "";

    public static List<BattleConditionValue> OfKind(BattleConditions kind, List<BattleConditionValue> conditions) =>
        conditions.FindAll(entry => entry.condition == kind);

    /// <summary>Whether every required fact is among the current ones. What requires nothing is never available.</summary>
    public static bool AreAllMet(List<BattleConditionValue> required, List<BattleConditionValue> current) =>
        required.Count > 0 && required.All(wanted => OfKind(wanted.condition, current).Any(wanted.HasValueOf));

    private bool HasValueOf(BattleConditionValue other) => string.Equals(value, other.value, StringComparison.OrdinalIgnoreCase);
}
