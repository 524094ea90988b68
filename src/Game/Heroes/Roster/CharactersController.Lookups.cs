/*
 * Answers questions about heroes, enemies, NPCs, stats and damage types out of the configuration
 * that Init stores in characterControlConfig. Each TryGet look-up passes CanLookUp or
 * HasConfigFor, directly or through another look-up, before it touches Config, whose getter throws
 * when nothing is loaded; a missing configuration is therefore logged and reaches the caller as
 * false. The level and dodge limits and the full hero list have no such guard and throw instead.
 * Icons, reward rarity and upgrade schemas are read from the definition that the matching id
 * look-up returns.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Heroes.Roster;

// Ids, and the look-ups that are forwarded to the configuration.
public partial class CharactersController
{
    public int MaxCharacterLevel => Config.maxCharacterLevel;

    public int MaxDodgeInRow => Config.maxDodgeInRow;

    /// <summary>
    /// The id runs race, class, name, although the name is the first parameter. It is made from the
    /// enum members' names, so renaming a member changes the id.
    /// </summary>
    public static string GetCharacterId(CharacterNameEnum name, CharacterRaceEnum race, CharacterClassEnum characterClass) =>
        $"{race}_{characterClass}_{name}";

    /// <summary>
    /// Same pattern as a hero's id, so the text alone does not tell an enemy from a hero.
    /// </summary>
    public static string GetEnemyId(EnemyNameEnum name, CharacterRaceEnum race, CharacterClassEnum enemyClass) =>
        $"{race}_{enemyClass}_{name}";

    public List<CharacterDataSO> GetAllCharactersList() => Config.characterConfigsList;

    public bool TryGetCharacterData(string character, [NotNullWhen(true)] out CharacterDataSO? data)
    {
        // The && below may skip the configuration call, so the out value needs its null
        // beforehand.
        data = null;
        return CanLookUp(character) && Config.TryGetCharacterData(character, out data);
    }

    public bool TryGetEnemyData(string enemyId, [NotNullWhen(true)] out EnemyDataSO? data)
    {
        data = null;
        return CanLookUp(enemyId) && Config.TryGetEnemyData(enemyId, out data);
    }

    /// <summary>The definition of a hero who fights on the enemy side.</summary>
    public bool TryGetPlayableEnemyData(string enemyId, [NotNullWhen(true)] out CharacterDataSO? data) =>
        TryGetCharacterData(enemyId, out data);

    public bool TryGetNPCData(string npcId, [NotNullWhen(true)] out NPCConfigData? data)
    {
        data = null;
        return CanLookUp(npcId) && Config.TryGetNPCData(npcId, out data);
    }

    public bool TryGetCharacterIconSprite(string characterId, [NotNullWhen(true)] out Picture? icon)
    {
        // A hero who is found but has no icon also gives null, and so false.
        icon = TryGetCharacterData(characterId, out var hero) ? hero.characterIcon : null;
        return icon is not null;
    }

    public bool TryGetEnemyIconSprite(string enemyId, [NotNullWhen(true)] out Picture? icon)
    {
        icon = TryGetEnemyData(enemyId, out var enemy) ? enemy.characterIcon : null;
        return icon is not null;
    }

    public bool TryGetNPCIconSprite(string npcId, [NotNullWhen(true)] out Picture? icon)
    {
        icon = TryGetNPCData(npcId, out var npc) ? npc.npcIcon : null;
        return icon is not null;
    }

    public bool TryGetCharacterRewardRarity(string characterId, out Rarity rarity)
    {
        // Common is also a real rarity, so only the returned bool tells a missing hero from a
        // common one.
        rarity = TryGetCharacterData(characterId, out var hero) ? hero.characterAsRewardRarity : Rarity.Common;
        return hero is not null;
    }

    public bool TryGetIdDataFromStringId(string characterId, out CharacterIdData idData)
    {
        if (TryGetCharacterData(characterId, out var hero))
        {
            idData = hero.characterId;
            return true;
        }

        Log.Error($"Id {characterId} is incorrect!");
        // On failure the caller still receives an object, a fresh CharacterIdData, and must go by
        // the bool.
        idData = new CharacterIdData();
        return false;
    }

    public bool TryGetCharacterUpgradeSchema(string characterId, [NotNullWhen(true)] out List<CharacterItemsSchema>? schema)
    {
        // The spread makes a new list, so adding or removing entries leaves the definition's list
        // alone. A hero with no entries gives an empty list and true.
        schema = TryGetCharacterData(characterId, out var hero) ? [.. hero.levelUpgradesSchema] : null;
        return schema is not null;
    }

    public bool TryGetClassIcon(CharacterClassEnum classType, [NotNullWhen(true)] out Picture? icon)
    {
        icon = null;
        return HasConfigFor("class icon") && Config.TryGetClassIcon(classType, out icon);
    }

    public bool TryGetRaceIcon(CharacterRaceEnum raceType, [NotNullWhen(true)] out Picture? icon)
    {
        icon = null;
        return HasConfigFor("race icon") && Config.TryGetRaceIcon(raceType, out icon);
    }

    public bool TryGetCharacterStatVisualData(CharacterStatsEnum stat, [NotNullWhen(true)] out CharacterStatVisualData? data)
    {
        data = null;
        return HasConfigFor("stat visual") && Config.TryGetCharacterStatVisualData(stat, out data);
    }

    public bool TryGetDamageVisualData(DamageTypeEnum damage, [NotNullWhen(true)] out DamageVisualData? data)
    {
        data = null;
        return HasConfigFor("damage visual") && Config.TryGetDamageVisualData(damage, out data);
    }

    public bool TryGetAdditionalStatVisualData(AdditionalStatType type, [NotNullWhen(true)] out AdditionalTextIconVisualData? data)
    {
        data = null;
        return HasConfigFor("additional stat visual") && Config.TryGetAdditionalStatVisualData(type, out data);
    }

    /// <summary>True for a hero's id, false for an enemy's.</summary>
    public bool IsAllyPlayerCharacter(string id)
    {
        if (!HasConfigFor("character alignment!"))
        {
            return false;
        }

        // The id is searched for among the configured heroes, owned or not.
        bool isHero = Config.characterConfigsList.Exists(hero => hero.GetCharacterId == id);
        // This second search only decides whether to log: an id found in neither list returns
        // false, just as an enemy's does.
        if (!isHero && !Config.enemiesConfigsList.Exists(enemy => enemy.GetCharacterId == id))
        {
            Log.Error($"Character with id {id} not present in config!");
        }

        return isHero;
    }

    /// <summary>
    /// Tests only that the configuration is loaded; the id serves the log message and is not
    /// checked here.
    /// </summary>
    private bool CanLookUp(string id)
    {
        if (characterControlConfig is null)
        {
            Log.Error($"[CharactersController] Try to get character {id} when controller not inited");
        }

        return characterControlConfig is not null;
    }

    /// <summary>
    /// The counterpart of CanLookUp for questions that are not about a single definition; the
    /// subject only completes the log message.
    /// </summary>
    private bool HasConfigFor(string subject)
    {
        if (characterControlConfig is null)
        {
            Log.Error($"[CharactersController] Character controller config not inited when trying to get {subject}");
        }

        return characterControlConfig is not null;
    }
}
