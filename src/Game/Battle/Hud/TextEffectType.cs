namespace Hearthmarch.Battle.Hud;

/// <summary>The kinds of number or word that a hit shows.</summary>
public enum TextEffectType
{
    HPDamage,
    ArmourDamage,
    Heal,
    Crit,
    Dodge,
    Poisoned,
    Bleed,
    Fortitude,
    Rage,
    Effective,
    Resisted,
}
