/*
 * Prepares a skill's data and tests it. Expand builds the table of levels from the flat fields and
 * the damage curve when the data lists none, Check reports each broken rule with the help of
 * CheckAim, and DescribeRemote names the fields open to remote override. Check counts the rows of
 * the table, so Expand has to run before it. PassiveSkillSO overrides both and calls the base
 * version first.
 */
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills.Casting;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills;

// Remote overrides, the table of levels, and the rules that a skill must keep to be playable.
public partial class SkillSO : IExpands, IChecked
{
    /// <summary>A hit that is shown later than this would fall into the next turn.</summary>
    private const float LatestReaction = 1.3f;

    /// <summary>
    /// The key is the text of the enum member, so renaming a member also changes the key under
    /// which its overrides are looked up.
    /// </summary>
    public override string GetRemoteConfigType => SkillId;

    /// <summary>
    /// Virtual, so that a kind whose hit shows later than the plain delay can report its real time
    /// to Check.
    /// </summary>
    protected virtual float TimeToFirstReaction => delayToTargetReaction;

    /// <summary>
    /// Any cost, any cooldown or a range of 0 fails the pattern, since a unit's first skill has to
    /// be usable whenever its turn comes.
    /// </summary>
    private bool IsBasicAttack => this is DamagingSkillSO
    {
        range: >= 1, actionPointsCost: 0, coolDown: 0, finishTurnOnUse: true,
        targetingData: { TargetType: TargetType.Object, ObjectType: TargetObjectType.Enemies },
    };

    public virtual void Expand()
    {
        if (skillLevelImprovements.Count == 0)
        {
            // A row's position is its level, starting at 0. Only the damage factor varies; cost,
            // range and cooldown are copied as they stand now, so changing those fields later does
            // not alter the rows.
            skillLevelImprovements.AddRange(damageCurve.Values(2).Select(factor => new SkillLevelImprovement
            {
                actionPoints = actionPointsCost,
                MaxRange = range,
                MaxCooldown = coolDown,
                skillDamage = new DamageValue { damageType = damageType, damageValue = factor },
            }));
        }
    }

    public virtual void Check(DataCheck check)
    {
        check.Require(skillDisplayName != "" && skillDescription != "" && icon is not null, "needs a name, a description and an icon");
        check.Require(TimeToFirstReaction < LatestReaction, $"must show its hit within {LatestReaction} s");
        if (isActiveSkill)
        {
            // With a cooldown of 0, a skill that leaves the turn open could be cast again and
            // again within it.
            check.Require(finishTurnOnUse || coolDown >= 1, "does not finish the turn, so it needs a cooldown");
            // The counter drops at the start of each turn. Set to 1, it is 0 by the next turn and
            // the buff could be chosen every time; set to 2, it still blocks the next turn and
            // leaves that one for an attack.
            check.Require(!(isBuffSkill && finishTurnOnUse) || coolDown >= 2, "needs a cooldown of 2, or a behaviour never attacks");
            check.Require(
                projectile is null
                || targetingData is not { TargetType: TargetType.Surface, SurfaceAreaType: TargetSurfaceType.Wall }
                || skillReleaseType is SkillReleaseType.Instant or SkillReleaseType.Fill,
                "a wall has no one point for a projectile to fly to");
        }

        foreach (AEffect effect in effects)
        {
            check.Require(effect is not BuffEffect { isEndless: false, duration: < 2 }, $"{effect.effectName} would end before it acts");
            // Names are compared across all effects in the data, because lookups go by name. The
            // same effect object may be shared by several skills, as it is not compared with
            // itself.
            check.Require(
                check.FindAll<AEffect>().All(other => other == effect || other.effectName != effect.effectName),
                $"another effect is also named {effect.effectName}, and they would refresh each other");
        }

        // A card lists an active skill's effects by name, and one screen speaks one language.
        if (isActiveSkill)
        {
            foreach (AEffect effect in effects.Concat(skillLevelImprovements.SelectMany(row => row.AditionalEffects)).Distinct())
            {
                check.RequireTerm(effect.EffectNameTerm, arguments: 0);
            }
        }

        // Without a control config in the data, this rule is skipped. Levels index the rows from
        // 0, so a top level of 10 needs 11 rows; a missing row would make the damage factor fall
        // back to 1.
        if (check.Find<CharacterControlConfigSO>() is { } heroes)
        {
            check.Require(skillLevelImprovements.Count > heroes.maxCharacterLevel, "needs a row for every level that an enemy can have");
        }

        // One owner that lists the skill first is enough to demand a basic attack. An owner
        // without skills yields null and never matches.
        bool comesFirst = check.FindAll<ACharacterData>().Any(owner => owner.characterSkills.FirstOrDefault() == this);
        check.Require(
            IsBasicAttack || !comesFirst, "comes first on a unit, so it must be a free attack on one enemy that finishes the turn");
        CheckAim(check);
    }

    // A behaviour finds its targets on a surface only through these kinds; the lessons rely on their skills' aims.
    private void CheckAim(DataCheck check)
    {
        bool isCastByBehaviour = isActiveSkill && this is not SummonSkillSO && targetingData.TargetType == TargetType.Surface;
        check.Require(
            !isCastByBehaviour || targetingData.ObjectType is TargetObjectType.Allies or TargetObjectType.AlliesExceptSelf
                or TargetObjectType.SelfCastAlliesTarget or TargetObjectType.Enemies or TargetObjectType.SelfCastEnemiesTarget,
            $"an opponent finds nobody on a surface aimed at {targetingData.ObjectType}");
        // Binds this one skill only; others pass on the first test. With a range of 1, the area
        // must be at least 3.
        check.Require(
            skill != SkillsEnum.CircleStrike || (actionPointsCost == 0 && targetingData is
            {
                TargetType: TargetType.Surface, ObjectType: TargetObjectType.SelfCastEnemiesTarget,
            } && targetingData.AreaSize >= range + 2),
            "its lesson needs a free surface aim at the enemies around the caster, reaching 2 cells beyond its range");
        check.Require(
            skill != SkillsEnum.SniperShot || targetingData.ObjectType == TargetObjectType.Enemies, "its lesson aims it at an enemy");
    }

    /// <summary>
    /// The fields go by reference, so an override replaces the skill's own value. Fields not named
    /// here, such as the damage curve, are not offered for override by this method.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref actionPointsCost);
        remote.Field(ref range);
        remote.Field(ref coolDown);
        remote.Field(ref finishTurnOnUse);
        remote.Field(ref isFriendlyFireOn);
    }
}
