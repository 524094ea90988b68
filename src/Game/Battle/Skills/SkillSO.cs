using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills;

/// <summary>
/// A skill, shared by every unit that has it: its cost, reach, aim, look and effects. The kinds differ in what a hit does.
/// </summary>
public partial class SkillSO : ARemoteConfig
{
    [Term]
    public string skillDisplayName = "";
    [Term]
    public string skillDescription = "";
    public SkillsEnum skill;
    public bool isActiveSkill = true;
    public bool isUltimateSkill;

    /// <summary>The owner's level from which a passive skill works.</summary>
    public int levelToOpen;
    public string tooltipID = "";
    public int actionPointsCost;
    public int range;

    /// <summary>The counter that a cast sets. It drops at the start of each turn, so 1 blocks only the rest of this one.</summary>
    public int coolDown;
    public List<AEffect> effects = [];
    public Picture? icon;
    public bool finishTurnOnUse = true;
    public bool isBuffSkill;
    public CharAnimType characterCastAnimation;
    public EffectsList attackVFXEffectToPlay;
    public bool isFriendlyFireOn;

    /// <summary>The effects take their holder, not the caster, as their author.</summary>
    public bool isSelfBuff;
    public int additionalSuitability;
    public SkillTargetingDataSO targetingData = new();
    public float castAnimationDuration;

    /// <summary>The fraction of the cast after which the release starts.</summary>
    public float attackMomentTimePosition = 1;
    public bool multipleCast;
    public bool isTurnOnTargetToCast = true;
    public SkillReleaseType skillReleaseType;

    /// <summary>How far a flight bends sideways along its way; without one it is straight.</summary>
    public Curve? attackPathCurve;
    public bool positivelyInversedCurve;
    public Template? projectile;
    public float projectileMovementDuration;
    public float releaseAnimationDuration;
    public List<SkillLevelImprovement> skillLevelImprovements = [];
    public float delayToTargetReaction = 0.5f;

    /// <summary>With <see cref="damageCurve"/>, fills <see cref="skillLevelImprovements"/> when the data lists none.</summary>
    public DamageTypeEnum damageType;
    public LevelCurve damageCurve = new();

    public string SkillDisplayName => Localization.Translate(skillDisplayName);

    public string SkillDescription => Localization.Translate(skillDescription);

    public string SkillId => skill.ToString();

    public SkillsEnum SkillType => skill;

    public int ActionPointsCost => actionPointsCost;

    public int Range => range;

    public int Cooldown => coolDown;

    public Picture? Icon => icon;

    public SkillTargetingDataSO TargetingData => targetingData;

    public bool IsBuffSkill => isBuffSkill;

    public bool FinishTurnOnUse => finishTurnOnUse;

    public CharAnimType CharacterCastAnimation => characterCastAnimation;

    public EffectsList AttackVFXEffectToPlay => attackVFXEffectToPlay;

    public List<SkillLevelImprovement> SkillLevelImprovements => skillLevelImprovements;

    public string TooltipID => tooltipID;

    public int LevelToOpen => levelToOpen;

    public bool IsActiveSkill => isActiveSkill;

    public bool IsUltimateSkill => isUltimateSkill;

    public bool TryGetSkillLevelStats(int skillLevel, [NotNullWhen(true)] out SkillLevelImprovement? skillImprovementData)
    {
        skillImprovementData = skillLevelImprovements.ElementAtOrDefault(skillLevel);
        if (skillImprovementData is null)
        {
            Log.Error($"[SkillSO] Skill {skill} don't have setup for level {skillLevel}");
        }

        return skillImprovementData is not null;
    }

    public int GetActionPointsCostForSkillLevel(int skillLevel) => LevelRow(skillLevel)?.actionPoints ?? -1;

    public int GetMaxRangeForSkillLevel(int skillLevel) => LevelRow(skillLevel)?.MaxRange ?? -1;

    public int GetMaxCooldownForSkillLevel(int skillLevel) => LevelRow(skillLevel)?.MaxCooldown ?? -1;

    public List<OngoingDamageData>? GetOngoingSkillDamage(int skillLevel) => LevelRow(skillLevel)?.ongoingDamage;

    public bool TryGetSkillDamage(int skillLevel, [NotNullWhen(true)] out DamageValue? damageValue)
    {
        damageValue = LevelRow(skillLevel)?.skillDamage;
        if (damageValue is null)
        {
            Log.Error("Skill damage not configured!");
        }

        return damageValue is not null;
    }

    public List<AEffect> GetEffectsListForSkillLevel(int skillLevel) => [.. effects, .. LevelRow(skillLevel)?.AditionalEffects ?? []];

    public int GetAllEffectsSuitability() => effects.Sum(effect => effect.GetSuitability());

    /// <summary>The score by which a behaviour chooses among its skills.</summary>
    public virtual float GetSuitability() => GetAllEffectsSuitability() + additionalSuitability + (range / (coolDown == 0 ? 1 : coolDown));

    private SkillLevelImprovement? LevelRow(int skillLevel) =>
        TryGetSkillLevelStats(skillLevel, out SkillLevelImprovement? row) ? row : null;
}
