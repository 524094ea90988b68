namespace Hearthmarch.Battle.Skills.Passives;

/// <summary>The moments and states to which a passive skill reacts.</summary>
public enum PassiveSkillConditions
{
    None,
    DamageDealt,
    SameRaceAllyNear,
    DamageOrHealAction,
    AllyDied,
    FullHP,
    DamagedHP,
    EndTurn,
    EffectApplied,
}
