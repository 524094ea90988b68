/*
 * Collects what each creature does during a battle and passes the player's deeds on to the daily
 * quests. InitRecordData must come first for every creature, since the Record methods look the
 * record up through Find and do nothing but log an error when it is missing. Damage, healing,
 * critical strikes and dodges are reported for allies only, through ReportForHero, while deaths
 * are reported for enemies only. The two getters split the records by side for use after the
 * fight.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Quests;

namespace Hearthmarch.BattleModes.Result;

/// <summary>Keeps one battle's statistics, by battle object id, and tells the daily quests of the player's deeds as they happen.</summary>
public class BattleStatisticController
{
    /// <summary>
    /// Keeps the order of registration, which is therefore also the order of the lists returned
    /// below.
    /// </summary>
    private readonly OrderedDictionary<string, BattleStatisticData> battleStatsActorsDict = [];

    public void InitRecordData(string battleObjectId, string characterId, bool isAlly, CharacterRaceEnum characterRace, int characterlevel)
    {
        var record = new BattleStatisticData(battleObjectId, characterId, isAlly, characterRace, characterlevel);
        // A second record under the same id is refused and logged; the first one stays with its
        // counts.
        if (!battleStatsActorsDict.TryAdd(battleObjectId, record))
        {
            Log.Error($"Character record with id {battleObjectId} already present!");
        }
    }

    /// <summary>
    /// The id expected here is the battle object id, the dictionary's key, and not the characterId
    /// stored in the record. A miss is logged as an error, so this is no quiet way to probe for a
    /// creature.
    /// </summary>
    public bool IsRecordPresent(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            Log.Error("Character id is null or empty!");
            return false;
        }

        if (!battleStatsActorsDict.ContainsKey(characterId))
        {
            Log.Error($"Character record with id {characterId} not present! Review init flow!");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Both quests get the sum of the two parts: 30 on armour and 20 on health report 50 twice,
    /// once without regard to type and once with the damage type.
    /// </summary>
    public void RecordDamageDealt(string characterId, int armourDamage, int hpDamage, DamageTypeEnum damageType, bool isUltimateAttack)
    {
        if (Find(characterId) is { } record)
        {
            record.armourDamage += armourDamage;
            record.hpDamage += hpDamage;
            ReportForHero(record, DailyQuestType.DealDamage, armourDamage + hpDamage);
            ReportForHero(record, DailyQuestType.DealDamageOfType, armourDamage + hpDamage, damageType);
        }
    }

    public void RecordDamageAbsorbed(string characterId, int armourDamage, int hpDamage)
    {
        if (Find(characterId) is { } record)
        {
            record.armourDamageAbsorbed += armourDamage;
            record.hpDamageAbsorbed += hpDamage;
            ReportForHero(record, DailyQuestType.EndureDamage, armourDamage + hpDamage);
        }
    }

    public void RecordDamageHealed(string characterId, int damageHealed)
    {
        if (Find(characterId) is { } record)
        {
            record.damageHealed += damageHealed;
            ReportForHero(record, DailyQuestType.Heal, damageHealed);
        }
    }

    /// <summary>
    /// Movement is only counted; no quest is told of it.
    /// </summary>
    public void RecordMoved(string characterId, int cellsMoved)
    {
        if (Find(characterId) is { } record)
        {
            record.cellsMoved += cellsMoved;
        }
    }

    public void RecordCriticalStrike(string characterId)
    {
        if (Find(characterId) is { } record)
        {
            record.criticalStrikesDealt++;
            ReportForHero(record, DailyQuestType.DealCriticalStrikes, 1);
        }
    }

    public void RecordDodge(string characterId)
    {
        if (Find(characterId) is { } record)
        {
            record.attacksDodged++;
            ReportForHero(record, DailyQuestType.DodgeAttacks, 1);
        }
    }

    /// <summary>
    /// Each call for an enemy reports a defeat, so it belongs to the moment of death and must not
    /// be repeated.
    /// </summary>
    public void RecordDied(string characterId)
    {
        if (Find(characterId) is not { } record)
        {
            return;
        }

        record.isAlive = false;
        if (!record.isAlly)
        {
            // This quest is not about race or damage type; Human and Physical only fill the
            // arguments.
            pApp.DailyQuestsController.DailyQuestTrigger(DailyQuestType.DefeatEnemies, 1, CharacterRaceEnum.Human, DamageTypeEnum.Physical);
            pApp.DailyQuestsController.DailyQuestTrigger(
                DailyQuestType.DefeatEnemyOfRace, 1, record.characterRace, DamageTypeEnum.Physical);
        }
    }

    /// <summary>
    /// The list is new on each call, but it holds the live records, so changing one changes the
    /// statistics.
    /// </summary>
    public List<BattleStatisticData> GetPlayerCharactersBattleStatistic() =>
        [.. battleStatsActorsDict.Values.Where(record => record.isAlly)];

    public List<BattleStatisticData> GetEnemiesCharactersBattleStatistic() =>
        [.. battleStatsActorsDict.Values.Where(record => !record.isAlly)];

    /// <summary>
    /// The presence check logs the reason before null is returned, so callers need no message of
    /// their own.
    /// </summary>
    private BattleStatisticData? Find(string characterId) => IsRecordPresent(characterId) ? battleStatsActorsDict[characterId] : null;

    /// <summary>
    /// The race is always Human here, and the damage type is Physical unless the caller passes one.
    /// </summary>
    private static void ReportForHero(
        BattleStatisticData record, DailyQuestType kind, int amount, DamageTypeEnum damageType = DamageTypeEnum.Physical)
    {
        if (record.isAlly)
        {
            pApp.DailyQuestsController.DailyQuestTrigger(kind, amount, CharacterRaceEnum.Human, damageType);
        }
    }
}
