/*
 * Gives units their effects and runs them turn by turn. AddOrUpdateEffect refreshes an effect of
 * the same name, or else creates, initialises, shows and lists a new instance. ApplyEffects walks
 * a snapshot of the holder's list, finishes what has run out, and holds back the callback if a
 * damaging effect ran. Finishing an effect raises OnEffectEnded, which clears both the list entry
 * and the portrait.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;

namespace Hearthmarch.Battle.Effects;

/// <summary>The effects that lie on units, applied at the start of each holder's turn.</summary>
public class GridObjectsEffector : AEffector
{
    private static QueueController Portraits => ActiveBattle.Manager.Hud.QueueAnimationController;

    public override void AddOrUpdateEffect(IBattleObject battleObject, AEffect effect, bool isSelfBuff)
    {
        if (battleObject is not AGridObject holder)
        {
            return;
        }

        (holder as AFighter)?.CheckAdditionalTexts(effect.effectOnCharacter switch
        {
            EffectsList.GetBleedingHit => EffectsList.Bleeding,
            EffectsList.GetPoisonedHit => EffectsList.Poisoned,
            _ => EffectsList.NotDefined,
        });
        if (TryRefresh(holder, effect))
        {
            return;
        }

        // Init reads the damage and passive values from this author, so an effect that is no
        // self-buff takes them from ActiveBattle.Unit.
        var author = (isSelfBuff ? holder : ActiveBattle.Unit) as AFighter;
        AEffect instance = effect.Instantiate();
        instance.Init(author?.BattleObjectId, author, holder);
        Portraits.AddEffectOnCharacter(holder, instance);
        Keep(holder, instance);
        instance.OnEffectEnded += () => Portraits.RemoveEffectOnCharacter(holder, instance);
    }

    /// <summary>Applies the holder's effects and calls back once: when their damage has been shown, or at once without any.</summary>
    public override void ApplyEffects(IBattleObject battleObject, Action? callback)
    {
        List<AEffect> expired = [];
        bool isDamaged = false;

        // A healing effect cleanses others while they are being walked.
        foreach (AEffect effect in GetEffects(battleObject)?.ToArray() ?? [])
        {
            // The snapshot still holds effects that an earlier one in this loop has ended.
            if (!effect.HasEnded)
            {
                isDamaged |= effect is PeriodicallyDamagingEffect;
                if (!effect.Apply((AGridObject)battleObject))
                {
                    expired.Add(effect);
                }
            }
        }

        expired.ForEach(effect => effect.OnEffectFinished());
        // Damage is shown only after the effect's delay, so the callback waits until the creature
        // reports the strike.
        if (isDamaged && battleObject is ADamagableCreature creature)
        {
            creature.CreatureStruckCompleteEvent += OnStruck;
        }
        else
        {
            callback?.Invoke();
        }

        void OnStruck(ADamagableCreature struck, bool deadlyStrike)
        {
            // Unsubscribes at the first report, so several hits in one turn still give one
            // callback.
            struck.CreatureStruckCompleteEvent -= OnStruck;
            callback?.Invoke();
        }
    }

    public override List<AEffect>? GetEffects(IBattleObject battleObject) => battleObject is AGridObject ? EffectsOf(battleObject) : null;

    public List<AEffect> GetEffects(AGridObject holder) => EffectsOf(holder);

    public int GetEffectsCountByName(string effectName) => AllEffects.Count(effect => effect.effectName == effectName);

    /// <summary>
    /// Copied first, because each finished effect removes itself from the live list.
    /// </summary>
    public void OnCreatureDied(AGridObject deadCreature) =>
        Array.ForEach([.. EffectsOf(deadCreature)], effect => effect.OnEffectFinished());
}
