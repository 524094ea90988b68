using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>One kind of damage that a skill or an effect deals.</summary>
public class DamageData
{
    public ADamageType type = null!;

    /// <inheritdoc cref="ADamageType.ApplyDamage"/>
    public bool ApplyDamage(
        ADamagableCreature target, int value, bool isCrit, string? damageSourceId, float applyDamageDelay, float dodgeReduction,
        bool isUltimate, int attackDistance) =>
        type.ApplyDamage(target, value, isCrit, damageSourceId, applyDamageDelay, dodgeReduction, isUltimate, attackDistance);
}
