using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills;

/// <summary>Damage that a skill deals over several turns.</summary>
public class OngoingDamageData
{
    public DamageValue damageValue = new();
    public int effectDuration;
}
