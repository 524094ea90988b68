/*
 * Extends the common skill with the data and gates that a passive needs. Expand fills the
 * per-level list from a curve, Check rejects combinations of type and condition that would do
 * nothing, and GetSkillLevelInfo reads the row for a level. Apply lets the usual hit path through
 * for some passives only, while PlaceEffects calls the base version directly and so gets past that
 * gate. Placed effects are not remembered here: they are found again on the owner by name, and
 * that is how they are finished.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Battle.Skills.Passives;

/// <summary>A skill that is never cast: it keeps a buff on its owner, or heals, as the owner's events tell it.</summary>
public partial class PassiveSkillSO : SkillSO
{
    public PassiveSkillType passiveSkillType;
    public List<PassiveSkillLevelInfo> effectivityPerLevelList = [];
    [Term(1)]
    public string passiveAbilityTextTemplate = "";
    public PassiveSkillConditions skillEndCondition;
    public PassiveSkillConditions skillReturnCondition;
    public bool checkOnTurnStart;
    public PassiveSkillConditions skillEffectActiveCondition;
    public bool checkSkillEffectivityOnTurnStart;

    /// <summary>Highest health first, since the first match wins.</summary>
    public List<EffectivityConditionInfo> effectivityConditionInfo = [];
    public bool isHaveRaiseCondition;
    public PassiveSkillConditions raiseCondition;
    public bool isHaveResetCondition;
    public PassiveSkillConditions resetCondition;

    /// <summary>The name of the effect whose count on the board scales the skill.</summary>
    public string effectToCheck = "";

    /// <summary>With <see cref="levelTextTemplate"/>, fills <see cref="effectivityPerLevelList"/> when the data lists none.</summary>
    public LevelCurve? effectivityCurve;
    public string levelTextTemplate = "";

    public PassiveSkillType PassiveSkillType => passiveSkillType;

    public string PassiveAbilityTextTemplate => Localization.Translate(passiveAbilityTextTemplate);

    /// <summary>
    /// The level is an index from 0, clamped at the upper end only, so it must not be negative.
    /// With three rows, level 5 logs a warning and returns row 2. An empty list logs an error and
    /// returns null, which callers have to handle.
    /// </summary>
    public PassiveSkillLevelInfo? GetSkillLevelInfo(int level)
    {
        if (effectivityPerLevelList.Count == 0)
        {
            Log.Error($"Effectivity info not set for ability {SkillId}");
            return null;
        }

        if (level >= effectivityPerLevelList.Count)
        {
            Log.Warning($"Passive skill {SkillId} don't have effectivity info for level {level}. Used last");
        }

        return effectivityPerLevelList[Math.Min(level, effectivityPerLevelList.Count - 1)];
    }

    /// <summary>
    /// A passive that is checked on turn start, or whose type is one of the two excluded here,
    /// ignores a plain Apply, so its effects do not land merely because someone applies the skill.
    /// </summary>
    public override void Apply(List<AGridObject> objects)
    {
        if (!checkOnTurnStart && passiveSkillType is not (PassiveSkillType.EmptyInformal or PassiveSkillType.HitAndRunActivation))
        {
            base.Apply(objects);
        }
    }

    /// <summary>The owner's effects that this skill has placed, known by their names.</summary>
    public List<AEffect> GetAssociatedEffectsList(AFighter owner) =>
    [
        .. from held in ActiveBattle.Manager.GridObjectsEffector.GetEffects(owner)
           from own in effects
           where own.effectName == held.effectName
           select held,
    ];

    /// <summary>
    /// The matches are gathered into a new list before any effect is finished, so a change to the
    /// owner's effects during the loop cannot disturb it.
    /// </summary>
    public void FinishAssociatedEffect(AFighter owner) => GetAssociatedEffectsList(owner).ForEach(effect => effect.OnEffectFinished());

    /// <summary>
    /// Changes the given owner, not the skill, because the skill object is shared between units:
    /// the raise condition is reset and the damage bonus goes back to 0.
    /// </summary>
    public void ResetPassiveSkillEffectivity(AFighter owner)
    {
        owner.SetEffectivityRaiseCondition(isReset: true, out _);
        SetDamageBonus(owner, 0);
    }

    public override void Expand()
    {
        base.Expand();
        // Rows listed in the data win over the curve. Once the list has rows, a second call adds
        // nothing.
        if (effectivityPerLevelList.Count == 0 && effectivityCurve is not null)
        {
            effectivityPerLevelList.AddRange(effectivityCurve.Values(0).Select(
                value => new PassiveSkillLevelInfo { levelEffectivity = (float)value, levelTextTemplate = levelTextTemplate }));
        }
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Require(!isActiveSkill && !isBuffSkill && isSelfBuff, "a passive is neither active nor a buff skill, and is a self buff");
        check.Require(effectivityPerLevelList.Count > 0, "needs an effectivity for its levels");
        check.Require(
            effects.TrueForAll(effect => effect is { isEndless: true, IsHarmful: false }), "a passive's effects are endless buffs");
        // Compares each entry with the next one: 75, 50, 25 passes, while 50, 50 fails because the
        // order is strict. A list of none or one has no pairs and passes.
        check.Require(
            effectivityConditionInfo.Zip(effectivityConditionInfo.Skip(1)).All(pair => pair.First.statValue > pair.Second.statValue),
            "effectivityConditionInfo must be in descending order");
        check.Require(
            passiveSkillType == PassiveSkillType.DamageModification || !(isHaveRaiseCondition || isHaveResetCondition),
            "raise and reset conditions need the type DamageModification");
        // The order of the arms matters. SameRaceAllyNear is accepted before the turn-start flag
        // is looked at; with that flag set, every other condition is refused. Without it, AllyDied
        // passes for SelfHeal only and EndTurn for HealRandomAlly only.
        bool isHandled = skillEffectActiveCondition switch
        {
            PassiveSkillConditions.SameRaceAllyNear => true,
            _ when checkOnTurnStart => false,
            PassiveSkillConditions.EndTurn => passiveSkillType == PassiveSkillType.HealRandomAlly,
            PassiveSkillConditions.AllyDied => passiveSkillType == PassiveSkillType.SelfHeal,
            _ => true,
        };
        check.Require(isHandled, $"nothing handles the condition {skillEffectActiveCondition} for this passive");
    }

    /// <summary>
    /// Calling base.Apply rather than Apply is essential: the override would drop the call for
    /// passives checked on turn start.
    /// </summary>
    private void PlaceEffects(AFighter owner) => base.Apply([owner]);
}
