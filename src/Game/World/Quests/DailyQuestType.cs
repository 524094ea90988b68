namespace Hearthmarch.World.Quests;

/// <summary>What a daily or weekly quest counts, and what battles report.</summary>
public enum DailyQuestType
{
    FightInDungeon,
    FightInRaid,
    DefeatEnemies,
    DefeatEnemyOfRace,
    DealDamage,
    EndureDamage,
    Heal,
    DealCriticalStrikes,
    DodgeAttacks,
    DealDamageOfType,
    DealAttacks,
    CastUltimate,
    FightInArena,
    FightInMirrorTower,
}
