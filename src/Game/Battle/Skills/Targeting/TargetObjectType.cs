namespace Hearthmarch.Battle.Skills.Targeting;

/// <summary>Which objects count as the targets of an aim.</summary>
public enum TargetObjectType
{
    Self,
    Allies,
    MyTeam,
    Enemies,
    Creatures,
    Objects,
    All,
    AllExceptSelf,
    SelfCastEnemiesTarget,
    AlliesExceptSelf,
    SelfCastAlliesTarget,
    Empty,
}
