/*
 * Shows the outcome of hits and dodges that TakeDamage has already settled in numbers, and carries
 * a creature through its death. ShowHit refreshes the bars, then lets CheckHealth choose between
 * Die and a flinch, and ReactOnHit adds the critical effects. Die leads to two timed steps, a fade
 * and then a clean-up that has the node destroyed one frame later. The lengths of the reactions go
 * to the manager's SkillAwaitProcessor, and OnStrikeComplete reports the result to subscribers.
 */
using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

// What the player sees and hears of a hit, a dodge and a death.
public abstract partial class ADamagableCreature
{
    private const string CriticalDamageTextLocId = "id_battle_character_critical";
    private const string ResistedTextLocId = "id_battle_character_resisted";
    private const string EffectiveTextLocId = "id_battle_character_effected";
    private const string DodgeTextLocId = "id_battle_character_dodge";
    private const string BleedTextLocId = "id_battle_character_bleed";
    private const string FortitudeTextLocId = "id_battle_character_fortitude";
    private const string RageTextLocId = "id_battle_character_rage";
    private const string PoisonTextLocId = "id_battle_character_poison";

    /// <summary>However long its animation, a survived strike is resolved after this many seconds.</summary>
    private const float LongestStrike = 0.8f;

    public void PlayAnimationForSkill(CharAnimType animation) => PlayOnce(animation);

    public void PlayVFXForSkill(EffectsList effect) => PlayOneShot(effect);

    /// <summary>Shows the word that goes with a status visual, if it has one.</summary>
    public void CheckAdditionalTexts(EffectsList vfxType)
    {
        // Bleeding gets only the floating text, while the other three also raise a banner; a
        // visual not listed here shows no word.
        switch (vfxType)
        {
            case EffectsList.Poisoned:
                Announce(TextEffectType.Poisoned, PoisonTextLocId);
                break;
            case EffectsList.Bleeding:
                ShowText(TextEffectType.Bleed, Localization.Translate(BleedTextLocId));
                break;
            case EffectsList.Rage:
                Announce(TextEffectType.Rage, RageTextLocId);
                break;
            case EffectsList.Durability:
                Announce(TextEffectType.Fortitude, FortitudeTextLocId);
                break;
        }
    }

    public void Die()
    {
        ActiveBattle.Manager.GridObjectsEffector.OnCreatureDied(this);
        float length = PlayOnce(CharAnimType.Death);
        PlayOneShot(EffectsList.Death);
        After(length, OnDeathAnimationComplete);
        // The extra 0.01 seconds puts the clean-up after the fade. Without an animation driver the
        // length is 0, so the two are due at 0 and 0.01.
        After(length + 0.01f, OnDeathComplete);
        AwaitReaction(length);
    }

    protected override void OnIdleSpecialPlayHandler()
    {
        // IsAlive turns false with the lethal damage, before the delayed death is shown, so a
        // doomed creature plays no idle effects in between.
        if (IsAlive)
        {
            base.OnIdleSpecialPlayHandler();
        }
    }

    /// <summary>Starts the death or the flinch, and returns whether the creature has survived.</summary>
    private bool CheckHealth(DamageTypeEnum damageType, EffectsList uniqueEffect)
    {
        // TakeDamage has already lowered the health, so this reads the value as it stands when the
        // hit is shown.
        if (CurrentHealth <= 0)
        {
            IsCharacterAlive = false;
            CurrentHealth = 0;
            Die();
            // A deadly strike is reported at once, without waiting for the death animation,
            // whereas a survived one is reported after a delay.
            OnStrikeComplete(deadlyStrike: true);
            return false;
        }

        float flinch = PlayOnce(CharAnimType.GetHit);
        float effect = PlayHitEffect(damageType, uniqueEffect);
        // The longer of the two lengths counts, up to the cap: 0.3 and 0.5 give 0.5, while 1.2 and
        // 0.5 give 0.8. The await below still gets the uncapped flinch.
        CoroutinesUtil.CallAfter(Math.Clamp(Math.Max(flinch, effect), 0, LongestStrike), () => OnStrikeComplete(deadlyStrike: false));
        AwaitReaction(flinch);
        return true;
    }

    private void ShowHit(int armourLost, int healthLost, DamageTypeEnum damageType, EffectsList uniqueEffect, bool isCritical)
    {
        FighterGetDamageEvent(this);
        creatureStatsUpdatable?.UpdateHealth(CurrentHealth);
        creatureStatsUpdatable?.UpdateArmour(CurrentArmor);
        barsController?.OnDamageReceived(armourLost, isHP: false);
        barsController?.OnDamageReceived(healthLost, isHP: true);
        // CheckHealth runs first, being an argument, so the death or flinch has begun before the
        // critical effects are played.
        ReactOnHit(isCritical, CheckHealth(damageType, uniqueEffect));
        if (armourLost > 0)
        {
            // Only magical damage counts as effective against armour. A physical hit that strips 4
            // shows "4", the resisted word and a banner; a magical one shows "4" and the effective
            // word, with no banner.
            bool isEffective = damageType == DamageTypeEnum.Magical;
            ShowText(TextEffectType.ArmourDamage, armourLost.ToString(), 0.1f);
            ShowText(TextEffectType.ArmourDamage, Localization.Translate(isEffective ? EffectiveTextLocId : ResistedTextLocId), 0.1f);
            if (!isEffective)
            {
                ShowBanner(TextEffectType.Resisted);
            }
        }

        if (healthLost > 0)
        {
            ShowText(TextEffectType.HPDamage, healthLost.ToString());
        }
    }

    private float PlayHitEffect(DamageTypeEnum damageType, EffectsList uniqueEffect)
    {
        // The guarded arm stands first, so any unique effect overrides the damage type and selects
        // the explosive visual.
        EffectsList effect = damageType switch
        {
            _ when uniqueEffect != EffectsList.NotDefined => EffectsList.GetExplosiveHit,
            DamageTypeEnum.Physical or DamageTypeEnum.Bleed => EffectsList.GetPhysicalHit,
            DamageTypeEnum.Magical or DamageTypeEnum.Fire or DamageTypeEnum.Pure => EffectsList.GetMagicallHit,
            DamageTypeEnum.Poison => EffectsList.GetPoisonedHit,
            DamageTypeEnum.Heal => EffectsList.Healed,
            _ => EffectsList.NotDefined,
        };
        // A damage type with no visual is logged and counts as length 0, which leaves the flinch
        // alone to time the strike.
        if (effect == EffectsList.NotDefined)
        {
            Log.Error($"Effect for damage type {damageType} is not specified!");
            return 0;
        }

        return PlayOneShot(effect);
    }

    private void ReactOnHit(bool isCritical, bool isAlive)
    {
        if (isCritical)
        {
            Announce(TextEffectType.Crit, CriticalDamageTextLocId, 0.15f);
            BattlefieldControl.BattleCameraEffectsComponent?.PlayCameraEffect(CameraEffectsList.CritShake);
            PlayOneShot(isAlive ? EffectsList.GetCriticalHit : EffectsList.CriticalDeath);
        }

        pApp.HapticsService.PlayVibration(isCritical ? VibrationType.LightImpact : VibrationType.HeavyImpact);
    }

    private void ReactDodge()
    {
        Announce(TextEffectType.Dodge, DodgeTextLocId);
        PlayOneShot(EffectsList.Dodge);
        AwaitReaction(PlayOnce(CharAnimType.Dodge));
    }

    private void OnDeathAnimationComplete() => CharacterAnimTranslator?.Fade(false);

    private void OnDeathComplete()
    {
        // This comes before DestroyCreature is scheduled with this creature as its owner, since
        // stopping routines later could cancel that call too. The event below goes out while the
        // node still exists.
        StopAllRoutines();
        CreatureDeathCompleteEvent(this);
        ActiveBattle.Statistics.RecordDied(BattleObjectId);
        Log.Info($"Damagable creature {ObjectName} died");
        effectsTranslatorComponent?.StopAllEffects(isForced: true);
        nestedVisualObject?.SetActive(false);
        CoroutinesUtil.CallAfterFrames(1, DestroyCreature, this);
    }

    private void DestroyCreature()
    {
        creatureStatsUpdatable = null;
        Node.Destroy();
    }

    private static void AwaitReaction(float seconds) => ActiveBattle.Manager.SkillAwaitProcessor.ProcessAnimationTimer(seconds);

    private static void ShowBanner(TextEffectType type) => ActiveBattle.Manager.Hud.BattleHUDTextEffectPanel.PlayEffect(type);

    private void Announce(TextEffectType type, string term, float delay = 0)
    {
        ShowText(type, Localization.Translate(term), delay);
        ShowBanner(type);
    }

    private void ShowText(TextEffectType type, string text, float delay = 0) =>
        effectsTranslatorComponent?.AnimateTextEffect(type, text, delay);

    /// <summary>
    /// Without a driver the length is 0, so callers can use the result for their timing without a
    /// test of their own.
    /// </summary>
    private float PlayOnce(CharAnimType animation) => CharacterAnimTranslator?.PlayAnimationTypeOnce(animation) ?? 0;

    private void After(float seconds, Action action) => CoroutinesUtil.CallAfter(seconds, action, this);
}
