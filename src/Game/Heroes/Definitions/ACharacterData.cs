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
    }
}
