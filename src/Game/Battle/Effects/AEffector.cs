/*
 * Maps each holder to the list of its running effects. A subclass first calls TryRefresh and, if
 * that finds nothing, initialises a new instance and passes it to Keep, which takes it off the
 * list again when OnEffectEnded fires.
 */
using Hearthmarch.Battle.Board;

namespace Hearthmarch.Battle.Effects;

/// <summary>Keeps the timed effects of one kind of holder. An effect that is placed again is refreshed, never stacked.</summary>
public abstract class AEffector : Component
{
    private readonly Dictionary<IBattleObject, List<AEffect>> effectsByHolder = [];

    protected IEnumerable<AEffect> AllEffects => effectsByHolder.Values.SelectMany(effects => effects);

    public abstract void AddOrUpdateEffect(IBattleObject battleObject, AEffect effect, bool isSelfBuff);

    public abstract void ApplyEffects(IBattleObject battleObject, Action? callback);

    public abstract List<AEffect>? GetEffects(IBattleObject battleObject);

    /// <summary>
    /// A lookup for an unknown holder also stores an empty list, so even reading adds an entry.
    /// </summary>
    protected List<AEffect> EffectsOf(IBattleObject holder)
    {
        if (!effectsByHolder.TryGetValue(holder, out List<AEffect>? effects))
        {
            effectsByHolder[holder] = effects = [];
        }

        return effects;
    }

    /// <summary>
    /// Only the turns start anew; the instance in place keeps the author values from its Init.
    /// </summary>
    protected bool TryRefresh(IBattleObject holder, AEffect template)
    {
        AEffect? existing = EffectsOf(holder).Find(effect => effect.effectName == template.effectName);
        existing?.Reset();
        return existing is not null;
    }

    /// <summary>Lists an instance under its holder until it ends.</summary>
    protected void Keep(IBattleObject holder, AEffect instance)
    {
        List<AEffect> effects = EffectsOf(holder);
        effects.Add(instance);
        // Ending an effect changes the list at once, so a loop that finishes effects must not walk
        // the list itself.
        instance.OnEffectEnded += () =>
        {
            effects.Remove(instance);
            if (effects.Count == 0)
            {
                effectsByHolder.Remove(holder);
            }
        };
    }
}
