using Hearthmarch.Battle.Visuals;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Damage;

/// <summary>Flames. They count as pure damage, with a hit visual of their own.</summary>
public class FireDamageType : ADamageType
{
    protected override DamageTypeEnum ReportedType => DamageTypeEnum.Pure;

    protected override EffectsList UniqueEffect => EffectsList.InFlames;
}
