namespace Hearthmarch.Heroes.Definitions;

/// <summary>The enemies. A name is part of the enemy id.</summary>
public enum EnemyNameEnum
{
    TestOrkEnemy,
    TestMolemanEnemy,
    TestMolemanCheiftanEnemy,
    TestOrkCheiftanEnemy,
    OrkEnemyWimp,
    OrkShaman,
    HumanBanditM,
    HumanBanditR,
    ShadowServant,
    OrkBerserk,
}
