namespace Hearthmarch.Battle.Skills.Casting;

/// <summary>Times the first half of a cast, in which the caster winds up.</summary>
public class SkillCastProcessor : Component
{
    public Tween GetSkillCastTween(SkillCastData data)
    {
        Log.Info($"Skill casting started with {Node.Name}");
        return Tween.Sequence()
            .AppendInterval(data.CastAnimationDuration)
            .AppendCallback(() => Log.Info($"Skill casting finished with {Node.Name}"));
    }
}
