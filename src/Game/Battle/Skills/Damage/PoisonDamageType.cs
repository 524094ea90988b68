/*
 * Puts the whole roll on health, scaled by the health multiplier with the fraction dropped, and
 * none on armour.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>Poison, which ignores armour.</summary>
public class PoisonDamageType : ADamageType
{
    protected override DamageTypeEnum ReportedType => DamageTypeEnum.Poison;

    public override (int Armour, int Health) Split(int value, int currentArmor) => (0, (int)(damageMultiplierHP * value));
}
