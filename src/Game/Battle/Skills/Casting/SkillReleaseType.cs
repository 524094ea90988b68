namespace Hearthmarch.Battle.Skills.Casting;

/// <summary>How a projectile is shown: flying from the caster, falling from above, shaking on the target, or cell by cell.</summary>
public enum SkillReleaseType
{
    Direct,
    Sky,
    Instant,
    Fill,
}
