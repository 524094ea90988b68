namespace Hearthmarch.Battle.Visuals;

/// <summary>The kinds of floating text above a unit, and of the banner that repeats some of them.</summary>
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
