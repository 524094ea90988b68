namespace Hearthmarch.Battle.Skills;

/// <summary>A chain at one level of its owner.</summary>
public class ChainTargetData
{
    /// <summary>How many further targets the chain may jump to.</summary>
    public int chainTargets;

    /// <summary>The damage factor of the first jump; the second deals twice as much, and so on.</summary>
    public float nextTargetDamageReduction;
}
