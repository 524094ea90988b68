/*
 * Names the kinds of passive, some of which PassiveSkillSO singles out in Apply and Check; members
 * are numbered by position, so inserting one shifts those after it.
 */
namespace Hearthmarch.Battle.Skills.Passives;

/// <summary>What a passive skill does for its owner.</summary>
public enum PassiveSkillType
{
    DamageModification,
    AttackModification,
    ArmourResistModification,
    HPResistModification,
    EmptyInformal,
    MovementModification,
    DodgeChanceModification,
    SituativeBonusApply,
    HitAndRunActivation,
    TargetDodgeChanceModification,
    HealRandomAlly,
    DistanceDamageReductionModification,
    SelfHeal,
}
