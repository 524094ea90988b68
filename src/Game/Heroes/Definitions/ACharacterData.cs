using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>What the definitions of heroes and enemies share.</summary>
public abstract class ACharacterData : ARemoteConfig, IChecked
{
    /// <summary>The stats at level 0.</summary>
    public List<CharacteristicValue> baseCharacterStats = [];
    public List<SkillSO> characterSkills = [];
    public Picture characterIcon = null!;

    /// <summary>The unit on the battle board.</summary>
    public Template characterPrefab = null!;
    [Term]
    public string characterDisplayName = "";

    public Template CharacterPefab => characterPrefab;
    public string CharacterDisplayName => Localization.Translate(characterDisplayName);

    public abstract string GetCharacterId { get; }

    public override string GetRemoteConfigType => GetCharacterId;

    /// <summary>The base stats as new records, which the caller may change.</summary>
    public List<CharacteristicValue> CopyBaseStats() => baseCharacterStats.ConvertAll(stat => stat.Copy());

    public void Check(DataCheck check)
    {
        check.RequireEach<CharacterStatsEnum>(baseCharacterStats.Select(entry => entry.stat), "base stat");
        check.Require(characterSkills.Count > 0, "a unit needs a skill");
        CheckSkillsForBehaviours(check);
    }

    // Heroes also fight as opponents. A behaviour takes heals and skills of range 0 for attacks too, so the basic attack must win.
    private void CheckSkillsForBehaviours(DataCheck check)
    {
        if (characterSkills.FirstOrDefault() is not { } basic)
        {
            return;
        }

        foreach (SkillSO skill in characterSkills.Skip(1).Where(skill => skill is { isActiveSkill: true, isBuffSkill: false }
            && (skill is HealingSkillSO || skill.range == 0)))
        {
            check.Require(
                skill.GetSuitability() < basic.GetSuitability() && skill.range <= basic.range,
                $"{skill.skill} would be taken for an attack: it needs a lower score and no more reach than {basic.skill}");
        }

        float deepestSlow = check.FindAll<BuffEffect>()
            .Where(effect => effect is { targetStat: BuffTargetStat.AdditionalMovement, modificationType: BuffModificationType.Add })
            .Select(effect => effect.modificationValue).DefaultIfEmpty(0).Min();
        double points = baseCharacterStats.Find(stat => stat.stat == CharacterStatsEnum.ActionPoints)?.statValue ?? 0;
        check.Require(points + deepestSlow >= 0, $"a slow of {-deepestSlow} would take its {points} action points below 0");
    }
}
