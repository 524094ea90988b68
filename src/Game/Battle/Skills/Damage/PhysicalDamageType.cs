using Hearthmarch.Battle.Visuals;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>Blades, blows and bullets.</summary>
public class PhysicalDamageType : ADamageType
{
    /// <summary>When set, the target shows its special hit visual.</summary>
    public EffectsList uniqueEffect;

    protected override DamageTypeEnum ReportedType => DamageTypeEnum.Physical;

    protected override EffectsList UniqueEffect => uniqueEffect;
}
