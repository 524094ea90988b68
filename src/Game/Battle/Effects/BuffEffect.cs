/*
 * Changes a stat on the first Apply and takes the change back once. Apply runs on the holder's
 * turns, and already in Init when isApplyOnUse is set; initiallyApplied remembers whether the
 * change is in force, so later turns only count down. When the effect ends, OnEffectFinished leads
 * to ResetTargetStat for a living holder. In between, the two ModifyPassiveAbility methods can
 * swap the numbers, undoing the old change before they make the new one.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Effects;

/// <summary>Changes one stat of its holder, for better or worse, and changes it back when it ends.</summary>
public class BuffEffect : AEffect
{
    public BuffTargetStat targetStat;
    public BuffModificationType modificationType;
    public float modificationValue;

    /// <summary>The turns only count down; a passive skill drives the stat.</summary>
    public bool isIgnoreOrdinaryApply;
    public SituationCritChanceBonus situationBonusToApply = new();

    private SituationCritChanceBonus? appliedSituationBonus;
    private bool initiallyApplied;
    private int originalValue;

    public override void Init(string? authorId, AGridObject? authorScript, AGridObject? target)
    {
        base.Init(authorId, authorScript, target);
        // This use costs a turn: with a duration of 2, Init sets the stat and leaves 1, and the
        // holder's next turn leaves 0 and resets it.
        if (isApplyOnUse && target is not null)
        {
            Apply(target);
        }
    }

    public override bool Apply(AGridObject target)
    {
        bool goesOn = base.Apply(target);
        if (target is not AFighter fighter || isIgnoreOrdinaryApply)
        {
            return goesOn;
        }

        // A refreshed effect comes here with the flag still set, so placing it again does not
        // change the stat twice.
        if (!initiallyApplied)
        {
            SetTargetStat(fighter);
            if (!animationIsOneShot)
            {
                PlayStatusVisual(fighter);
            }
        }
        else if (!goesOn)
        {
            ResetTargetStat();
        }

        return goesOn;
    }

    public override void ModifyPassiveAbilityEffectivity(float newEffectivityValue, AFighter fighter)
    {
        // The undo must run before the new value is stored, because ChangeStat passes the current
        // effectivity both to set and to take back: going from 10 to 15, it hands back 10 and then
        // gives 15.
        ResetTargetStat();
        authorPassiveAbilityEffectivity = newEffectivityValue;
        SetTargetStat(fighter);
    }

    public override void ModifyPassiveAbilityModificationValue(float newModificationValue, AFighter fighter)
    {
        ResetTargetStat();
        modificationValue = newModificationValue;
        SetTargetStat(fighter);
    }

    public override int GetSuitability() => modificationType switch
    {
        BuffModificationType.Add => (int)(modificationValue + duration),
        BuffModificationType.Multiply => (int)(modificationValue * duration),
        _ => duration,
    };

    protected override void OnEffectEndedHandlerInternal()
    {
        if (cachedFighterTarget is { IsAlive: true })
        {
            ResetTargetStat();
        }
    }

    private void SetTargetStat(AFighter fighter)
    {
        initiallyApplied = true;
        ChangeStat(fighter, isSet: true);
    }

    private void ResetTargetStat()
    {
        // The flag makes a second call do nothing: Apply resets the stat on the last turn, and
        // OnEffectFinished comes here again afterwards.
        if (initiallyApplied && cachedFighterTarget is { } holder)
        {
            initiallyApplied = false;
            ChangeStat(holder, isSet: false);
            StopStatusVisual(holder);
        }
    }

    private void ChangeStat(AFighter fighter, bool isSet)
    {
        float effectivity = authorPassiveAbilityEffectivity;
        switch (targetStat)
        {
            case BuffTargetStat.Armor when isSet:
                // The old armor is stored because the change cannot be worked out backwards: 5
                // times 1.5 is cut to 7, and 7 / 1.5 would be cut to 4.
                originalValue = fighter.CurrentArmor;
                fighter.OverrideArmor(Modify(originalValue));
                break;
            case BuffTargetStat.Armor:
                fighter.OverrideArmor(originalValue);
                break;
            case BuffTargetStat.HPDamageReduction:
                fighter.SetHpDamageReduction(isSet ? effectivity / 100.0 : 0);
                break;
            case BuffTargetStat.AdditionalDamage:
                // A fraction of the author's damage, but at least 1: 0.25 of 10 gives 2, while
                // 0.05 of 10 is cut to 0 and raised to 1.
                fighter.SetAdditionalDamage(isSet ? Math.Max(1, (int)(modificationValue * baseAuthorDamage)) : 0);
                break;
            case BuffTargetStat.AdditionalMovement when modificationType == BuffModificationType.Set:
                fighter.SetFighterMovement((int)modificationValue, isSet);
                break;
            case BuffTargetStat.AdditionalMovement:
                fighter.ModifyFighterMovement((int)modificationValue, isSet);
                break;
            case BuffTargetStat.AdditionalDodgeChance:
                fighter.ModifyDodgeChance(effectivity, isSet);
                break;
            case BuffTargetStat.AdditionalCritCnahce:
                fighter.ModifyCritChance(effectivity, isSet);
                break;
            case BuffTargetStat.SituationBonusApply:
                // Clones share situationBonusToApply with their template, so the effectivity goes
                // into a copy. That copy is kept so that the undo hands back the same object.
                appliedSituationBonus = isSet ? new SituationCritChanceBonus(situationBonusToApply, effectivity) : appliedSituationBonus!;
                fighter.ChangeSituationCritChanceBonus(appliedSituationBonus, isSet);
                break;
            case BuffTargetStat.AdditionalDamageConditioning:
                fighter.SetAdditionalDamage(isSet ? modificationValue : 0);
                break;
            case BuffTargetStat.AdditionalTargetDodgeReduction:
                fighter.SetTargetDodgeReduction(effectivity, isSet);
                break;
            case BuffTargetStat.DistanceDamageReduction:
                fighter.SetDistanceDamageReduction(effectivity / 100, isSet);
                break;
            default:
                Log.Error($"No strategy to handle type {targetStat} for effect {effectName}");
                break;
        }
    }

    private int Modify(int value) => (int)(modificationType switch
    {
        BuffModificationType.Add => modificationValue + value,
        BuffModificationType.Multiply => modificationValue * value,
        _ => modificationValue,
    });
}
