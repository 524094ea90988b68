using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills.Targeting;

namespace Hearthmarch.Battle.Skills.Casting;

/// <summary>The release phase of one cast: where its projectile goes, and how. Without a projectile it is only a wait.</summary>
public readonly record struct SkillReleaseData(
    List<Cell> Cells,
    TargetSurfaceType TargetSurfaceType,
    SkillReleaseType SkillReleaseType,
    Curve? AttackPathCurve,
    bool PositivelyInversedCurve,
    Template? Projectile,
    float ProjectileMovementDuration,
    float ReleaseAnimationDuration);
