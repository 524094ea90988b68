using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Heroes.Roster;

/// <summary>One hero that the player owns. Heroes sort by level, the highest first.</summary>
public class CharacterSaveData : IComparable<CharacterSaveData>
{
    public string characterId = "";

    /// <summary>From 0; screens show it plus one.</summary>
    public int characterLevel;

    /// <summary>The experience in the bar of the current level.</summary>
    public int currentXP;
    public int currentXPTotal;
    public Rarity currentRarity;
    public List<CharacterSkillSaveData> skillsStats = [];

    /// <summary>The item ids in the slots filled at the current level.</summary>
    public Dictionary<ItemSpotEnum, string> equippedItemsDict = [];
    public List<CharacteristicValue> characterStats = [];

    /// <summary>The fingerprint of the definition that the stats were built from.</summary>
    public int configurationHash;

    /// <summary>Surplus that fills the bar after the next level-up.</summary>
    public int excessiveExperience;

    public int CompareTo(CharacterSaveData? other) => other is null ? 1 : other.characterLevel.CompareTo(characterLevel);

    /// <summary>Gives -1 for a stat that the hero lacks.</summary>
    public bool TryGetStat(CharacterStatsEnum stat, out double value)
    {
        var entry = characterStats.Find(candidate => candidate.stat == stat);
        value = entry?.statValue ?? -1;
        return entry is not null;
    }

    public bool TryGetSkillLevel(string skillId, out int level)
    {
        var skill = skillsStats.Find(candidate => string.Equals(candidate.id, skillId, StringComparison.OrdinalIgnoreCase));
        level = skill?.level ?? 0;
        return skill is not null;
    }
}

/// <summary>A skill of an owned hero. Its level always equals the hero's.</summary>
public class CharacterSkillSaveData
{
    public string id = "";
    public int level;
}
