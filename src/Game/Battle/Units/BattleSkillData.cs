using Hearthmarch.Battle.Skills;

namespace Hearthmarch.Battle.Units;

/// <summary>A skill in the hands of one fighter for one battle.</summary>
public class BattleSkillData(SkillSO skill)
{
    public SkillSO Skill = skill;

    /// <summary>Turns until the skill can be used again; 0 is ready.</summary>
    public int Cooldown;

    public static bool operator ==(BattleSkillData? record, SkillSO? asset) => record?.Skill == asset;

    public static bool operator !=(BattleSkillData? record, SkillSO? asset) => !(record == asset);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();
}
