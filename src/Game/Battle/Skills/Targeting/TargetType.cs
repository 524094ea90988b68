namespace Hearthmarch.Battle.Skills.Targeting;

/// <summary>What an aim designates, and where a skill leaves an effect: on objects, on cells or on both.</summary>
public enum TargetType
{
    Object = 0,
    Surface = 1,
    All = 100,
}
