namespace Hearthmarch.Battle.Skills.Casting;

/// <summary>The cast phase of a skill, in seconds.</summary>
public readonly record struct SkillCastData(float CastAnimationDuration);
