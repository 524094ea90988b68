using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.World.Quests;

/// <summary>One quest of a pool.</summary>
public class DailyQuestData
{
    /// <summary>Only such quests are generated.</summary>
    public bool isAccesibleQuest;
    public DailyQuestType dailyQuestType;
    public DailyQuestComplexity dailyQuestComplexity;
    [Term] public string questHeaderText = "";

    /// <summary>A format that takes the target.</summary>
    [Term(1)] public string questGoalText = "";
    public CharacterRaceEnum specificRaceCondition;

    /// <summary>The target or, with <see cref="isCalculatedCount"/>, the multiplier of a target computed from the heroes' stats.</summary>
    public float countToAchieve;
    public bool isCalculatedCount;

    /// <summary>A story task that must be completed first; empty for none.</summary>
    public string? questToOpen = "";
    public DamageTypeEnum damageType;

    /// <summary>The copy that a generated quest keeps, so that a later change of the pool leaves it alone.</summary>
    public DailyQuestData Copy()
    {
        var copy = (DailyQuestData)MemberwiseClone();
        copy.isAccesibleQuest = false;
        copy.questHeaderText ??= "";
        copy.questGoalText ??= "";
        return copy;
    }
}
