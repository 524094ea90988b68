namespace Hearthmarch.Battle.Units;

/// <summary>Where a unit steps after its behaviour has attacked: nowhere, closer to all its targets, or away from the nearest.</summary>
public enum HitAndRunBehaviour
{
    None,
    Aggressive,
    Cowardly,
}
