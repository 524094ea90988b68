namespace Hearthmarch.Battle.Skills;

/// <summary>A number that grows evenly with the owner's level, from its first value to its last.</summary>
public class LevelCurve
{
    /// <summary>The rows of a skill's tables: one more than a hero has levels, since enemies reach that index.</summary>
    public const int Levels = 31;

    public double first;
    public double last;

    public IEnumerable<double> Values(int decimals) =>
        Enumerable.Range(0, Levels).Select(level => Math.Round(double.Lerp(first, last, level / (Levels - 1.0)), decimals));
}
