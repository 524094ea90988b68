using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>A kind of damage: how a value is split between armour and health, and whether it can be critical or dodged.</summary>
public abstract class ADamageType : DataAsset, IChecked
{
    public bool canBeCritical;
    public bool canDodge;
    public float damageMultiplierArmour = 1;
    public float damageMultiplierHP = 1;

    public float DamageMultiplierArmour => damageMultiplierArmour;

    /// <summary>The type that the target and the statistics are told.</summary>
    protected abstract DamageTypeEnum ReportedType { get; }

    protected virtual EffectsList UniqueEffect => EffectsList.NotDefined;

    /// <summary>Deals a value to a target. False when the target dodged.</summary>
    public virtual bool ApplyDamage(
        ADamagableCreature target, int value, bool isCrit, string? damageSourceId, float applyDamageDelay, float dodgeReduction,
        bool isUltimate, int attackDistance)
    {
        (int armour, int health) = Split(value, target.CurrentArmor);
        bool hasLanded = target.TakeDamage(
            armour, health, isCrit && canBeCritical, canDodge, ReportedType, out int armourDealt, out int healthDealt, applyDamageDelay,
            dodgeReduction, attackDistance, UniqueEffect);
        if (hasLanded)
        {
            ActiveBattle.Statistics.RecordDamageDealt(damageSourceId ?? "", armourDealt, healthDealt, ReportedType, isUltimate);
        }

        return hasLanded;
    }

    /// <summary>Armour takes its share first, and health is reached only through armour that has broken.</summary>
    public virtual (int Armour, int Health) Split(int value, int currentArmor)
    {
        int armour = Math.Clamp((int)(damageMultiplierArmour * value), 0, currentArmor);
        int rest = (int)((damageMultiplierHP * value) - (armour / damageMultiplierArmour));
        return armour < currentArmor && rest >= 1 ? (Math.Min(armour + rest, currentArmor), 0) : (armour, rest);
    }

    public void Check(DataCheck check) => check.Require(damageMultiplierArmour > 0, "damageMultiplierArmour must be above 0");
}
