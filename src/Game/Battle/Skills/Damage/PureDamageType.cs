/*
 * Names its damage type and leaves all the rest to ADamageType.
 */
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>Damage of no element.</summary>
public class PureDamageType : ADamageType
{
    protected override DamageTypeEnum ReportedType => DamageTypeEnum.Pure;
}
