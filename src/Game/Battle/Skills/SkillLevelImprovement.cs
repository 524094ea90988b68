using Hearthmarch.Battle.Effects;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills;

/// <summary>A skill at one level of its owner. Battles use only the damage; the rest is shown on the hero's screen.</summary>
public class SkillLevelImprovement
{
    public int actionPoints;
    public int MaxRange;
    public int MaxCooldown;
    public List<AEffect> AditionalEffects = [];

    /// <summary>The factor on the owner's damage.</summary>
    public DamageValue skillDamage = new();
    public List<OngoingDamageData> ongoingDamage = [];
}
