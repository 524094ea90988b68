/*
 * Turns one roll of the attacker's damage into a hit on one target. ApplyToGridObject runs
 * ApplyDamageInternal with a neutral multiplier and passes on only whether the hit was applied; a
 * subclass that needs the roll as well calls the inner method itself. Loot is destroyed whatever
 * the roll, while a creature takes the same roll once for each entry of damageDataList.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Skills.Damage;
using Hearthmarch.Battle.Units;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Battle.Skills;

/// <summary>A skill that rolls one value for each target and deals it in each of its kinds of damage.</summary>
public class DamagingSkillSO : SkillSO
{
    public List<DamageData> damageDataList = [];

    public int GetGeneralDamageValue() => damageDataList.Count;

    public override float GetSuitability() => base.GetSuitability() + GetGeneralDamageValue();

    public override void Apply(List<AGridObject> objects)
    {
        ReportToQuests(isUltimateSkill ? DailyQuestType.CastUltimate : DailyQuestType.DealAttacks);
        base.Apply(objects);
    }

    public override bool ApplyToGridObject(AGridObject? targetObject, AGridObject? atackerObject)
    {
        ApplyDamageInternal(targetObject, atackerObject, out bool isApplied, 1);
        return isApplied;
    }

    /// <summary>Rolls the damage, deals it and returns the roll. <paramref name="isApplied"/> is false only after a dodge.</summary>
    public int ApplyDamageInternal(
        AGridObject? targetObject, AGridObject? atackerObject, out bool isApplied, double skillDamageAdditionalMultiplier)
    {
        isApplied = true;
        if (atackerObject is not ASimpleFighter attacker)
        {
            return 0;
        }

        bool isCrit = attacker.CheckCritical(out int bonus, targetObject);
        // Each cast drops its own fraction: a factor of 1.5, a multiplier of 1, a DamageValue of
        // 15 and an additionalDamage of 3.7 give 22 + 3 = 25.
        int raw =
            (int)(GetDamageFactor(attacker) * skillDamageAdditionalMultiplier * attacker.DamageValue) + (int)attacker.additionalDamage;
        // The critical bonus joins after the roll, so the spread does not touch it.
        int damage = RollAround(raw) + bonus;
        if (targetObject is BaseLootObject loot)
        {
            loot.DestroyLootObject(delayToTargetReaction);
        }
        else if (targetObject is ADamagableCreature target && (isFriendlyFireOn || target.Loyalty != attacker.Loyalty))
        {
            // A route of 4 cells gives a distance of 3.
            int distance =
                ActiveBattle.Board.GetRoute(target.GridPosition, attacker.GridPosition, ObjectLoyalty.None, true, false).Count - 1;
            attacker.CharacterActionHandler(isAttackAction: true);
            foreach (DamageData kind in damageDataList)
            {
                isApplied = kind.ApplyDamage(
                    target, damage, isCrit, attacker.BattleObjectId, delayToTargetReaction, attacker.TargetDodgeReduction, isUltimateSkill,
                    distance);
            }
        }

        // The roll is returned even when the target was loot or a spared ally, and isApplied is
        // then still true.
        return damage;
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Require(damageDataList.Count > 0 && damageDataList.TrueForAll(kind => kind.type is not null), "needs a kind of damage");
    }
}
