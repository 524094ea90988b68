namespace Hearthmarch.Heroes.Rewards;

/// <summary>Random picks by weight.</summary>
public static class WeightedRandomUtil
{
    /// <summary>Rolls up to the total and gives the first index whose cumulative weight reaches the roll, or 0 when none does.</summary>
    public static int GetRandomResult(float maxProbability, List<float> probabilitiesList)
    {
        float roll = Chance.Range(0f, maxProbability);
        return Math.Max(0, probabilitiesList.FindIndex(weight => roll <= weight));
    }

    /// <summary>Picks one of the options, of which there must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> options, Func<T, float> weightOf)
    {
        float total = 0;
        List<float> cumulative = [.. options.Select(option => total += weightOf(option))];
        return options[GetRandomResult(total, cumulative)];
    }
}
