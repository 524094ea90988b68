/*
 * Heals one target by a roll of the healer's own damage, critical bonus included. Apply tells the
 * quests about ultimates only, then hands over to the base class. ApplyToGridObject does the
 * healing and reports success in each case, since a heal has no dodge.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Battle.Skills;

/// <summary>A skill that heals the caster's side by a roll of the caster's damage.</summary>
public class HealingSkillSO : SkillSO
{
    public override float GetSuitability() => base.GetSuitability() + 1;

    public override void Apply(List<AGridObject> objects)
    {
        if (isUltimateSkill)
        {
            ReportToQuests(DailyQuestType.CastUltimate);
        }

        base.Apply(objects);
    }

    public override bool ApplyToGridObject(AGridObject? targetObject, AGridObject? atackerObject)
    {
        if (targetObject is not ADamagableCreature target || atackerObject is not ASimpleFighter healer)
        {
            return true;
        }

        // Only the bonus is wanted here, so the returned verdict is dropped.
        healer.CheckCritical(out int bonus, target);
        int heal = RollAround((int)(GetDamageFactor(healer) * healer.DamageValue)) + bonus;
        healer.CharacterActionHandler(isAttackAction: false);
        ActiveBattle.Statistics.RecordDamageHealed(healer.BattleObjectId, heal);
        if (target.Loyalty == healer.Loyalty)
        {
            target.Heal(heal);
        }

        return true;
    }
}
