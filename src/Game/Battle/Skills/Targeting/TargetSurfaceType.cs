namespace Hearthmarch.Battle.Skills.Targeting;

/// <summary>The shape of an aim at the ground: a disc, a line from the caster, a line across the aim, or a ring.</summary>
public enum TargetSurfaceType
{
    Radial,
    Vector,
    Wall,
    Bagel,
}
