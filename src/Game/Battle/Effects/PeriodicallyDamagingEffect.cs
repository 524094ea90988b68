/*
 * Strikes its holder on each Apply with a share of the author's damage, then lets the base class
 * count the turn down. The damage comes first, so the last turn hurts too: a duration of 2 gives
 * two rounds of damage.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills.Damage;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Effects;

/// <summary>Damages its holder at the start of each of its turns.</summary>
public class PeriodicallyDamagingEffect : AEffect
{
    public List<DamageData> damageDataList = [];

    /// <summary>The damage of a turn, as a fraction of the author's damage.</summary>
    public float damageValue;

    /// <summary>Seconds until the holder shows the damage.</summary>
    public float applyDamageDelay;

    private AFighter? damagableTarget;

    public override bool Apply(AGridObject target)
    {
        if (target is AFighter holder)
        {
            // A looping visual is started on the first application only, while damagableTarget is
            // still null; a one-shot plays each time.
            if (animationIsOneShot || damagableTarget is null)
            {
                PlayStatusVisual(holder);
            }

            damagableTarget = holder;
            // With 0.3 of 12 this is 3, while 0.05 of 12 is cut to 0 and raised to 1. Each entry
            // in the list deals the full value, not a share.
            int value = Math.Max((int)(damageValue * baseAuthorDamage), 1);
            foreach (DamageData damage in damageDataList)
            {
                damage.ApplyDamage(holder, value, false, effectAuthorId, applyDamageDelay, 0, false, 0);
            }
        }

        return base.Apply(target);
    }

    public int GetGeneralDamageValue() => damageDataList.Count;

    public override int GetSuitability() => duration + GetGeneralDamageValue();

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Require(
            damageDataList.Count > 0, $"{effectName} needs a kind of damage, or its holder's turn waits for a hit that never comes");
        check.Require(applyDamageDelay < 2, $"{effectName} must show its damage within 2 s, or the turn counts as stuck");
    }

    protected override void OnEffectEndedHandlerInternal()
    {
        // Null here means that Apply never reached a fighter, so no visual was started.
        if (!animationIsOneShot && damagableTarget is not null)
        {
            StopStatusVisual(damagableTarget);
        }
    }
}
