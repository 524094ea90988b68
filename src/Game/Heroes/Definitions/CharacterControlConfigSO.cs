/*
 * Stores the definitions of heroes, enemies and speakers together with the rules for levels,
 * shards and power, and answers lookups into them. The lookups by id or enum search a list through
 * TryFind and pass the text for a miss as a lambda, so it is composed only if asked for; the
 * lookups by level index a table and check the bounds themselves. The level tables may come from
 * Expand, which unfolds progression, and DescribeRemote names the fields that remote configuration
 * can set.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>Every hero, enemy and speaker, with the rules of experience, shards and power.</summary>
public partial class CharacterControlConfigSO : ARemoteConfig
{
    public List<CharacterDataSO> characterConfigsList = [];

    /// <summary>Entry i is the experience that leads from level i - 1 to level i.</summary>
    public List<int> charactersLevelXpList = [];

    /// <summary>The number of hero levels: the highest is one less.</summary>
    public int maxCharacterLevel;
    /// <summary>
    /// Check demands at least one entry, no hero twice and only heroes from characterConfigsList.
    /// </summary>
    public List<InitialRosterCharacterData> initialRoster = [];
    public List<CharacterClassIconData> characterClassIconDataList = [];
    public List<CharacterRaceIconData> characterRaceIconDataList = [];
    public List<CharacterStatVisualData> characterStatVisualDataList = [];
    public List<DamageVisualData> damageVisualDataList = [];
    public List<AdditionalTextIconVisualData> additionalTextIconVisualDataList = [];
    public ExperienceConfig experienceConfig = new();
    public float minMaxDamageDelta = 0.1f;
    public List<CharacterOpenByShardsConfig> openByShardsConfig = [];

    /// <summary>Entry i prices the level-up out of level i, for every hero.</summary>
    public List<LevelUpSchemaData> playerCharactersLevelUpSchema = [];
    /// <summary>
    /// Names one hero and one level whose level-up has a shard cost of its own;
    /// TryGetPlayerCharacterLvlUpSchema applies it.
    /// </summary>
    public SpecialLvlUpData specialLvlUpData = new();
    /// <summary>
    /// An enemy whose enemyUpgradesConfig is empty gets its ranges from Expand if there is a
    /// progression.
    /// </summary>
    public List<EnemyDataSO> enemiesConfigsList = [];
    public int maxDodgeInRow = 3;
    public List<CharacterPowerData> characterPowerConfig = [];
    public List<NPCConfigData> npcList = [];

    /// <summary>The curves that the tables by level are unfolded from, unless they are written out.</summary>
    public Progression? progression;

    public int MaxCharacterLevel => maxCharacterLevel;
    /// <summary>
    /// The list itself, not a copy, as with the other list properties here: a caller that changes
    /// it changes the definitions.
    /// </summary>
    public List<InitialRosterCharacterData> InitialRoster => initialRoster;
    public List<CharacterDataSO> CharacterConfigsList => characterConfigsList;
    public List<EnemyDataSO> EnemiesConfigsList => enemiesConfigsList;
    public int MaxDodgeInRow => maxDodgeInRow;
    public ExperienceConfig ExperienceConfig => experienceConfig;
    public float MinMaxDamageDelta => minMaxDamageDelta;
    public List<CharacterPowerData> CharacterPowerConfig => characterPowerConfig;
    public List<NPCConfigData> NPCList => npcList;
    public SpecialLvlUpData SpecialLvlUpData => specialLvlUpData;

    public bool TryGetCharacterData(string character, [NotNullWhen(true)] out CharacterDataSO? data) =>
        characterConfigsList.TryFind(hero => hero.GetCharacterId == character, out data, () => NotFound($"Character with id {character}"));

    public bool TryGetEnemyData(string enemyId, [NotNullWhen(true)] out EnemyDataSO? data) =>
        enemiesConfigsList.TryFind(enemy => enemy.GetCharacterId == enemyId, out data, () => NotFound($"Character with id {enemyId}"));

    public bool TryGetNPCData(string npcID, [NotNullWhen(true)] out NPCConfigData? data) =>
        npcList.TryFind(npc => npc.npcId.GetCharacterId == npcID, out data, () => NotFound($"Character with id {npcID}"));

    public bool TryGetClassIcon(CharacterClassEnum classType, [NotNullWhen(true)] out Picture? icon)
    {
        // The result of TryFind is not used, because a record without a picture has to count as a
        // miss too.
        characterClassIconDataList.TryFind(entry => entry.classType == classType, out var data,
            () => NotFound($"Class icon for {classType}"));
        icon = data?.classSprite;
        return icon is not null;
    }

    public bool TryGetRaceIcon(CharacterRaceEnum raceType, [NotNullWhen(true)] out Picture? icon)
    {
        characterRaceIconDataList.TryFind(entry => entry.raceType == raceType, out var data, () => NotFound($"Race icon for {raceType}"));
        icon = data?.raceSprite;
        return icon is not null;
    }

    public bool TryGetCharacterStatVisualData(CharacterStatsEnum stat, [NotNullWhen(true)] out CharacterStatVisualData? data) =>
        characterStatVisualDataList.TryFind(entry => entry.stat == stat, out data, () => NotFound($"Stat visual config for {stat}"));

    public bool TryGetDamageVisualData(DamageTypeEnum damage, [NotNullWhen(true)] out DamageVisualData? data) =>
        damageVisualDataList.TryFind(entry => entry.damage == damage, out data, () => NotFound($"Damage visual config for {damage}"));

    public bool TryGetAdditionalStatVisualData(AdditionalStatType type, [NotNullWhen(true)] out AdditionalTextIconVisualData? data)
    {
        // An out parameter needs a value even when && skips TryFind. NotDefined therefore gives
        // false and null without a message.
        data = null;
        return type != AdditionalStatType.NotDefined
            && additionalTextIconVisualDataList.TryFind(entry => entry.additionalStatType == type, out data,
                () => NotFound($"Additional icon visual config for {type}"));
    }

    public bool TryGetCharacterStatPowerData(CharacterStatsEnum stat, [NotNullWhen(true)] out CharacterPowerData? data) =>
        characterPowerConfig.TryFind(entry => entry.statType == stat, out data, () => NotFound($"Character power stat config for {stat}"));

    public bool TryGetShardsValueToOpenCharacter(Rarity rarity, out int shards)
    {
        openByShardsConfig.TryFind(entry => entry.characterInitialRarity == rarity, out var data,
            () => $"No shards config for rarity {rarity}!");
        // A missing entry also gives 0 shards, so the returned bool is what tells it from a price.
        shards = data?.shardsToOpen ?? 0;
        return data is not null;
    }

    public bool TryGetXPForLevel(int level, out int xp)
    {
        // With four entries, levels 0 to 3 are listed, while -1 and 4 log an error and give 0.
        // Check wants the last entry to be 0, so at the end of the table the method returns true
        // with an xp of 0.
        bool isListed = level >= 0 && level < charactersLevelXpList.Count;
        xp = isListed ? charactersLevelXpList[level] : 0;
        if (!isListed)
        {
            Log.Error($"[CharacterControlConfigSO] Don't have configuration for level {level}!");
        }

        return isListed;
    }

    public bool TryGetPlayerCharacterLvlUpSchema(string characterId, int level, [NotNullWhen(true)] out LevelUpSchemaData? schema)
    {
        // Gives null for a negative level as well as for one past the end. With a maximum of 30
        // the table holds entries 0 to 29, so asking for 30 fails.
        schema = playerCharactersLevelUpSchema.ElementAtOrDefault(level);
        if (schema is null)
        {
            Log.Error($"Missing config for lvl up schema for level {level}");
            return false;
        }

        bool isSpecial = level == specialLvlUpData.level && characterId == specialLvlUpData.characteIdToApply.GetCharacterId;
        // The schema is the shared table entry, not a copy, so this runs for ordinary heroes too:
        // otherwise what was set for the special hero could still be there for the next one at
        // that level. Read the costs before asking on behalf of another hero.
        schema.InitSpecialCost(isSpecial, specialLvlUpData.shardsCost);
        return true;
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref charactersLevelXpList);
        // Heroes and enemies are configs with a remote type of their own, their id, so they go
        // through Nested, while Field takes a reference and can replace the whole value.
        remote.Nested(characterConfigsList);
        remote.Field(ref maxCharacterLevel);
        remote.Field(ref initialRoster);
        remote.Field(ref experienceConfig);
        remote.Field(ref minMaxDamageDelta);
        remote.Field(ref openByShardsConfig);
        remote.Field(ref playerCharactersLevelUpSchema);
        remote.Nested(enemiesConfigsList);
        remote.Field(ref maxDodgeInRow);
        remote.Field(ref characterPowerConfig);
    }

    private static string NotFound(string what) => $"[CharacterControlConfigSO] {what} not found in config!";
}
