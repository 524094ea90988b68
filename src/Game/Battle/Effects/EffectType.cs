namespace Hearthmarch.Battle.Effects;

/// <summary>The family of a timed effect. Healing cleanses all but buffs.</summary>
public enum EffectType
{
    BuffEffect,
    DebuffEffect,
    DamagingEffect,
}
