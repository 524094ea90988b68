using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Skills.Passives;

/// <summary>The factor on a passive skill's strength while its owner has at least a given fraction of its health.</summary>
public class EffectivityConditionInfo
{
    public CharacterStatsEnum conditionStat;
    public float statValue;
    public float passiveEfectivity;
}
