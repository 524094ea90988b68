using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>Spells. The target shows their damage to armour as effective.</summary>
public class MagicalDamageType : ADamageType
{
    protected override DamageTypeEnum ReportedType => DamageTypeEnum.Magical;
}
