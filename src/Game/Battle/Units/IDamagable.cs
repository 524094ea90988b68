using Hearthmarch.Battle.Visuals;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

/// <summary>Something that attacks can strike.</summary>
public interface IDamagable
{
    /// <summary>Takes a hit and shows it after <paramref name="applyDamageDelay"/> seconds. False when it was dodged.</summary>
    bool TakeDamage(
        int armorDamage, int hpDamage, bool isCritical, bool canDodge, DamageTypeEnum damageType, out int armourDealtDamage,
        out int hpDealtDamage, float applyDamageDelay, float dodgeReduction, int attackDistance, EffectsList uniqueEffect);

    void Heal(int value);

    void RestoreArmor(int value);

    void Die();
}
