using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Recipes;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Effects;

/// <summary>
/// A timed state that a skill leaves on a unit or a cell. The asset is a template and is never applied itself:
/// each holder gets an instance of its own from <see cref="Instantiate"/>.
/// </summary>
public abstract class AEffect : DataAsset, IChecked
{
    /// <summary>The effect's identity: a holder has at most one effect of a name.</summary>
    public string effectName = "";

    /// <summary>In turns of the holder.</summary>
    public int duration;
    public TargetType targetType;
    public AdditionalStatType statTextIcon = AdditionalStatType.NotDefined;
    public EffectsList effectOnCharacter;
    public bool isEndless;
    public EffectType effectType;
    public string effectTooltipId = "";

    /// <summary>Shown on the holder's portrait in place of the icon of the effect's family.</summary>
    public Picture? icon;
    public bool isApplyOnUse;

    /// <summary>The status visual plays at each application instead of looping for the effect's life.</summary>
    public bool animationIsOneShot = true;

    protected string? effectAuthorId;
    protected float baseAuthorDamage;
    protected float authorPassiveAbilityEffectivity;
    protected AFighter? cachedFighterTarget;

    private AEffect? template;

    public event Action OnEffectEnded = delegate { };

    public string EffectName => effectName;

    /// <summary>The effect's name in the player's language, as a skill card shows it.</summary>
    public string EffectNameTerm => $"id_effect_{effectName}";

    public TargetType TargetType => targetType;

    public AdditionalStatType StatTextIcon => statTextIcon;

    public EffectsList EffectOnCharacter => effectOnCharacter;

    public bool IsEndless => isEndless;

    public EffectType EffectType => effectType;

    public string EffectTooltipId => effectTooltipId;

    public bool IsHarmful => effectType is EffectType.DebuffEffect or EffectType.DamagingEffect;

    /// <summary>The turns that are left.</summary>
    public int CurrentDuration { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>A new instance of this template, or of the template that this instance was made from.</summary>
    public AEffect Instantiate()
    {
        AEffect source = template ?? this;
        var instance = (AEffect)source.MemberwiseClone();
        instance.template = source;
        return instance;
    }

    public virtual void Init(string? authorId, AGridObject? authorScript, AGridObject? target)
    {
        var author = authorScript as AFighter;
        effectAuthorId = authorId;
        baseAuthorDamage = author?.DamageValue ?? 1;
        authorPassiveAbilityEffectivity = author?.PassiveAbilityEffectivity ?? 0;
        cachedFighterTarget = target as AFighter;
        Reset();
        if (cachedFighterTarget is null)
        {
            Log.Warning("Effect target must implement AFighter");
        }
    }

    public virtual void ModifyPassiveAbilityEffectivity(float newEffectivityValue, AFighter fighter) =>
        authorPassiveAbilityEffectivity = newEffectivityValue;

    public virtual void ModifyPassiveAbilityModificationValue(float newModificationValue, AFighter fighter)
    {
    }

    /// <summary>Acts once, at the start of the holder's turn, and returns whether the effect goes on.</summary>
    public virtual bool Apply(AGridObject target)
    {
        SpendDurationOnce();
        return CurrentDuration > 0 || isEndless;
    }

    public void OnEffectFinished()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            OnEffectEndedHandlerInternal();
            OnEffectEnded();
        }
    }

    /// <summary>Starts the duration anew, when the same effect is placed again.</summary>
    public virtual void Reset() => CurrentDuration = duration;

    /// <summary>What the effect is worth to a behaviour that chooses a skill.</summary>
    public virtual int GetSuitability() => duration;

    public void SpendDurationOnce() => SpendDuration(1);

    public void SpendDuration(int value) => CurrentDuration -= value;

    public virtual void Check(DataCheck check) => check.Require(
        !animationIsOneShot || !UnitEffects.IsLasting(effectOnCharacter),
        $"{effectName} plays {effectOnCharacter} as a one-shot, but that visual loops and nothing would stop it");

    /// <summary>Takes back what the effect has left on its holder. Runs once, however the effect ends.</summary>
    protected virtual void OnEffectEndedHandlerInternal()
    {
    }

    protected void PlayStatusVisual(AFighter holder)
    {
        if (effectOnCharacter != EffectsList.NotDefined)
        {
            StopStatusVisual(holder);
            holder.SetVFXStatusEffect(true, effectOnCharacter, animationIsOneShot);
        }
    }

    protected void StopStatusVisual(AFighter holder)
    {
        if (effectOnCharacter != EffectsList.NotDefined)
        {
            holder.SetVFXStatusEffect(false, effectOnCharacter, animationIsOneShot);
        }
    }
}
