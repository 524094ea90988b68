namespace Hearthmarch.Heroes.Definitions;

/// <summary>The stats of every unit. The two chances are percentages; CritDamage is a flat bonus.</summary>
public enum CharacterStatsEnum
{
    HP,
    Armour,
    CritChance,
    CritDamage,
    DodgeChance,
    ActionPoints,
    Initiative,
    Damage,
}
