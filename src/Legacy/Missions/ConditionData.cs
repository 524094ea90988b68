/*
 * Compares a stored target with a current value of the same ConditionType. Both are held as text:
 * the two equality operations compare that text, and the four ordering operations compare the
 * numbers parsed from it. A different type or an unknown operation is logged and counts as no
 * match.
 */
using System.Globalization;

namespace Hearthmarch.Legacy.Missions;

public enum ConditionType
{
    StoryQuestFinished = 0,
    TotalQuestFinished = 1,
    PlayerHeroLevel = 2,
    GoldGathered = 3,
    InGameDay = 4,
    BattleFinished = 5,
    PlayerMovedToMapPoint = 6,
    BattleFailed = 7,
}

public enum ConditionOperation
{
    Equals = 0,
    NotEquals = 1,
    More = 2,
    MoreOrEquals = 3,
    Less = 4,
    LessOrEquals = 5,
}

/// <summary>One named value of the game: a number or a word.</summary>
public class ConditionValue(ConditionType type, string value)
{
    public ConditionType conditionType = type;
    public string conditionValue = value;

    /// <summary>
    /// The default type is the enumeration's zero value, StoryQuestFinished.
    /// </summary>
    public ConditionValue()
        : this(default, "")
    {
    }
}

/// <summary>A comparison with the target on the left: More holds while the target is more than the current value.</summary>
public class ConditionData
{
    public ConditionValue conditionValue = new();
    public ConditionOperation conditionOperation;

    public ConditionType ConditionType => conditionValue.conditionType;

    public string ConditionTargetValue => conditionValue.conditionValue;

    public bool IsMatchCondition(ConditionValue current)
    {
        if (current.conditionType != ConditionType)
        {
            Log.Error($"Condition type does not match! Current: {current.conditionType}, Condition {ConditionType}");
            return false;
        }

        // Text that is not a number becomes null, and an ordering comparison with null is false,
        // so none of the four can hold for it. With target "5" and current "7", Less holds because
        // 5 < 7.
        var (target, value) = (Number(ConditionTargetValue), Number(current.conditionValue));
        // Equality on the raw text lets words be compared, but it also makes "5" and "5.0"
        // different.
        bool? isMatch = conditionOperation switch
        {
            ConditionOperation.Equals => ConditionTargetValue == current.conditionValue,
            ConditionOperation.NotEquals => ConditionTargetValue != current.conditionValue,
            ConditionOperation.More => target > value,
            ConditionOperation.MoreOrEquals => target >= value,
            ConditionOperation.Less => target < value,
            ConditionOperation.LessOrEquals => target <= value,
            _ => null,
        };
        // Null is kept apart from false so that an undefined operation is logged and an ordinary
        // mismatch is not.
        if (isMatch is null)
        {
            Log.Error($"Operation {conditionOperation} is not defined!");
        }

        return isMatch == true;
    }

    /// <summary>
    /// The invariant culture reads "1.5" the same way whatever the device's language.
    /// </summary>
    private static double? Number(string text) => double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? number : null;
}
