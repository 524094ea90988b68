namespace Hearthmarch.Heroes.Definitions;

/// <summary>The weight of a stat in a hero's power.</summary>
public class CharacterPowerData
{
    public CharacterStatsEnum statType;
    public float statMultiplier;
}

/// <summary>The shards that open a hero of a starting rarity.</summary>
public class CharacterOpenByShardsConfig
{
    public Rarity characterInitialRarity;
    public int shardsToOpen;
}

/// <summary>The one hero whose level-up out of one level has a shard price of its own.</summary>
public class SpecialLvlUpData
{
    public CharacterIdData characteIdToApply = new();
    public int level;
    public int shardsCost;
}

/// <summary>One hero of the starting roster.</summary>
public class InitialRosterCharacterData
{
    public CharacterIdData characterId = new();
    public int initialLevel;
}

/// <summary>What each deed in a battle is worth in experience.</summary>
public class ExperienceConfig
{
    public float characterDeathExpMultiplier = 0.5f;
    public float armourDamageExpMultiplier = 1;
    public float hpDamageExpMultiplier = 1;
    public float healExpMultiplier = 1;
    public float cellMovedExpMultiplier = 1;
    public float armourDamageAbsordbedExpMultiplier = 1;
    public float hpDamageAbsordbedExpMultiplier = 1;
    public int characterTooStrongLevelsCount = 2;
    public float characterTooStrongExpModifier = 0.25f;
}
