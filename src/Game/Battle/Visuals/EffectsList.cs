/*
 * The keys by which effects are configured, played and built. GetEffectId puts a member's name
 * into the pool id, so renaming one changes that id.
 */
namespace Hearthmarch.Battle.Visuals;

/// <summary>The visual effects that a unit can show.</summary>
public enum EffectsList
{
    NotDefined,
    GetPhysicalHit,
    GetMagicallHit,
    Death,
    Move,
    Healed,
    Poisoned,
    GetPoisonedHit,
    Bleeding,
    Rage,
    AttackEffect,
    Durability,
    IdleSpecialEffects,
    GetBleedingHit,
    SpecialAttack,
    CriticalDeath,
    Dodge,
    GetCriticalHit,
    GetExplosiveHit,
    SeedOfVengeance,
    GetFireHit,
    InFlames,
    Summon,
}
