using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Battle.Skills.Passives;

/// <summary>How strong a passive skill is at one level of its owner.</summary>
public class PassiveSkillLevelInfo
{
    public float levelEffectivity;
    [Term(1)]
    public string levelTextTemplate = "";

    public string GetLevelEffectivityText() => Localization.Format(levelTextTemplate, levelEffectivity);
}
