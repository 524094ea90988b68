/*
 * Ties a passive skill to the events of the fighter who owns it. InitPassiveSkillBehaviour
 * subscribes the handlers and OnOwnerDestroyed takes them off again. Each handler compares the
 * moment with the conditions set on the asset and then starts, ends, strengthens or resets the
 * skill's effects, or heals. Effects and raise counts are reached through the owner, as the asset
 * is shared. The numbers come from ShareOf, which reads the level's effectivity as a percentage of
 * a stat.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Passives;

// One asset serves every owner, so each handler is given the owner and keeps nothing itself.
public partial class PassiveSkillSO
{
    public void InitPassiveSkillBehaviour(AFighter owner)
    {
        // Unsubscribing first keeps a repeated call from doubling the handlers; removing one that
        // was not added does nothing.
        OnOwnerDestroyed(owner);
        owner.FighterDealDamageEvent += OnFighterDealDamageHandler;
        owner.FighterHealedEvent += OnFighterHealedHandler;
        owner.FighterGetDamageEvent += OnFighterGetDamageHandler;
        owner.FighterHealEvent += OnFighterHealHandler;
        owner.OnCharacterDiedEvent += OnCharacterDeathHandler;
        owner.FighterNewTurnEvent += OnNewFighterTurn;
        owner.FighterEndTurnEvent += OnEndTurn;
    }

    /// <summary>
    /// Must mirror the subscriptions above: a handler left out here would still react for the owner
    /// and would be added twice by the next setup.
    /// </summary>
    public void OnOwnerDestroyed(AFighter owner)
    {
        owner.FighterDealDamageEvent -= OnFighterDealDamageHandler;
        owner.FighterHealedEvent -= OnFighterHealedHandler;
        owner.FighterGetDamageEvent -= OnFighterGetDamageHandler;
        owner.FighterHealEvent -= OnFighterHealHandler;
        owner.OnCharacterDiedEvent -= OnCharacterDeathHandler;
        owner.FighterNewTurnEvent -= OnNewFighterTurn;
        owner.FighterEndTurnEvent -= OnEndTurn;
    }

    private static bool IsInHealthState(ADamagableCreature creature, PassiveSkillConditions state, [NotNullWhen(true)] out AFighter? owner)
    {
        owner = creature as AFighter;
        if (owner is null)
        {
            Log.Error("Must be AFighter script to handle this logic!");
            return false;
        }

        // Health is either full or damaged, with nothing between: a status of 0.99 is DamagedHP
        // and 1 is FullHP. Any other condition gives false.
        return state == (owner.GetHPStatus() < 1 ? PassiveSkillConditions.DamagedHP : PassiveSkillConditions.FullHP);
    }

    private void OnFighterDealDamageHandler(AFighter owner)
    {
        if (skillEndCondition == PassiveSkillConditions.DamageDealt)
        {
            FinishAssociatedEffect(owner);
        }

        ResetOnAction(owner);
    }

    private void OnFighterHealHandler(AFighter owner) => ResetOnAction(owner);

    private void OnFighterGetDamageHandler(ADamagableCreature creature)
    {
        // Checked after a hit, so an effect that lasts only while health is full ends here when
        // skillEndCondition is DamagedHP.
        if (IsInHealthState(creature, skillEndCondition, out AFighter? owner))
        {
            FinishAssociatedEffect(owner);
        }
    }

    private void OnFighterHealedHandler(ADamagableCreature creature)
    {
        // The empty list is required so that a heal does not lay a second effect over one still
        // running.
        if (IsInHealthState(creature, skillReturnCondition, out AFighter? owner) && GetAssociatedEffectsList(owner).Count == 0)
        {
            Apply([owner]);
        }
    }

    private void OnCharacterDeathHandler(AFighter owner, AGridObject diedObject)
    {
        // Only deaths on the owner's side count.
        if (diedObject.Loyalty != owner.Loyalty)
        {
            return;
        }

        // The fallen must be a fighter here, while the self-heal below answers to any fallen
        // object of the side.
        if (isHaveRaiseCondition && raiseCondition == PassiveSkillConditions.AllyDied && diedObject is AFighter)
        {
            owner.SetEffectivityRaiseCondition(isReset: false, out int raises);
            // The bonus is worked out afresh from the count handed back: a DamageValue of 40 at 10
            // percent and 3 raises give 4 * 3 = 12.
            SetDamageBonus(owner, ShareOf(owner.DamageValue, owner) * raises);
        }

        if (skillEffectActiveCondition == PassiveSkillConditions.AllyDied && IsOfType(PassiveSkillType.SelfHeal))
        {
            // At least 1 point is healed: 5 percent of 10 health is 0.5, which is lifted to 1.
            // MaxHealth must be 1 or more, as Clamp throws when its lower bound exceeds the upper.
            owner.Heal((int)Math.Clamp(ShareOf(owner.MaxHealth, owner), 1, owner.MaxHealth));
        }
    }

    private void OnEndTurn(AFighter owner)
    {
        if (skillEffectActiveCondition != PassiveSkillConditions.EndTurn)
        {
            return;
        }

        if (passiveSkillType != PassiveSkillType.HealRandomAlly)
        {
            Log.Error($"No logic to handle activation type {passiveSkillType} for passive skills!");
            return;
        }

        List<AFighter> wounded =
            [.. ActiveBattle.NeighboursOf(owner).OfType<AFighter>().Where(ally => ally.Loyalty == owner.Loyalty && ally.GetHPStatus() < 1)];
        // With no wounded ally beside the owner, the turn ends without an action or a record.
        if (wounded.Count > 0)
        {
            AFighter patient = wounded[Chance.Range(0, wounded.Count)];
            int heal = RollAround((int)ShareOf(owner.DamageValue, owner));
            owner.CharacterActionHandler(isAttackAction: false);
            ActiveBattle.Statistics.RecordDamageHealed(owner.BattleObjectId, heal);
            patient.Heal(heal);
        }
    }

    private void OnNewFighterTurn(AFighter owner)
    {
        if (checkOnTurnStart)
        {
            FollowCompany(owner);
        }

        // Null skips the update, but a factor of 0 does not: it is passed on and takes the
        // strength away.
        if (checkSkillEffectivityOnTurnStart && GetStrengthFactor(owner) is { } factor)
        {
            GetAssociatedEffectsList(owner).ForEach(
                effect => effect.ModifyPassiveAbilityEffectivity(factor * owner.PassiveAbilityEffectivity, owner));
        }
    }

    private void FollowCompany(AFighter owner)
    {
        // Only the nearness of allies can be checked here; any other condition is logged and
        // leaves the effects alone.
        if (skillEffectActiveCondition != PassiveSkillConditions.SameRaceAllyNear)
        {
            Log.Error($"Condition type {skillEffectActiveCondition} not proper to check on new turn starts");
        }
        else if (owner.CheckSameRaceAlliesNear())
        {
            PlaceEffects(owner);
        }
        else
        {
            FinishAssociatedEffect(owner);
        }
    }

    /// <summary>The factor on the skill's strength for this turn; null leaves the strength as it is.</summary>
    private float? GetStrengthFactor(AFighter owner)
    {
        if (effectivityConditionInfo is [var first, ..])
        {
            // The first entry's stat decides for the whole list, so entries should not mix stats.
            if (first.conditionStat == CharacterStatsEnum.HP)
            {
                // The first step that the health reaches wins, so steps must run from high to low.
                // With 1 giving 2 and 0.5 giving 1.5, a status of 0.7 yields 1.5 and one of 0.3
                // yields 0.
                return effectivityConditionInfo.Find(step => step.statValue <= owner.GetHPStatus())?.passiveEfectivity ?? 0;
            }

            Log.Error($"Don't have logic to handle effectivity condition for passive skill {SkillId} and stat {first.conditionStat}");
            return null;
        }

        // Without health steps, the number of effects named effectToCheck is itself the factor, so
        // 3 of them give 3. None at all gives null.
        bool countsEffects = skillEffectActiveCondition == PassiveSkillConditions.EffectApplied;
        return countsEffects && ActiveBattle.Manager.GridObjectsEffector.GetEffectsCountByName(effectToCheck) is > 0 and var count
            ? count
            : null;
    }

    private void ResetOnAction(AFighter owner)
    {
        if (isHaveResetCondition && resetCondition == PassiveSkillConditions.DamageOrHealAction)
        {
            ResetPassiveSkillEffectivity(owner);
        }
    }

    private void SetDamageBonus(AFighter owner, float bonus)
    {
        if (IsOfType(PassiveSkillType.DamageModification))
        {
            GetAssociatedEffectsList(owner).ForEach(effect => effect.ModifyPassiveAbilityModificationValue(bonus, owner));
        }
    }

    /// <summary>
    /// Logs a mismatch as well as returning it, so callers ask this last, once the condition itself
    /// has been met.
    /// </summary>
    private bool IsOfType(PassiveSkillType needed)
    {
        if (passiveSkillType != needed)
        {
            Log.Error($"Don't have strategy to process skill type {passiveSkillType} for skill {SkillId}");
        }

        return passiveSkillType == needed;
    }

    /// <summary>The part of a stat that the skill's effectivity, a percentage, stands for.</summary>
    private float ShareOf(int stat, AFighter owner) => (GetSkillLevelInfo(owner.CharacterLevel)?.levelEffectivity ?? 0) / 100 * stat;
}
