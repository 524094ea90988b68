namespace Hearthmarch.Battle.Effects;

/// <summary>The stat of its holder that a buff changes.</summary>
public enum BuffTargetStat
{
    Armor,
    HPDamageReduction,
    AdditionalDamage,
    AdditionalMovement,
    AdditionalDodgeChance,
    AdditionalCritCnahce,
    SituationBonusApply,
    AdditionalDamageConditioning,
    AdditionalTargetDodgeReduction,
    DistanceDamageReduction,
}
