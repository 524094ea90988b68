namespace Hearthmarch.Legacy.Framework;

public static class WeightedRandom
{
    /// <summary>An index with a chance in proportion to its weight, or the default when there are no weights.</summary>
    public static int PickRandom(IReadOnlyList<float>? weights, int defaultIndex)
    {
        float total = 0;
        var runningTotals = (weights ?? []).Select(weight => total += weight).ToList();
        float threshold = total * Chance.Value;
        int index = runningTotals.FindIndex(running => running >= threshold);
        return index >= 0 ? index : defaultIndex;
    }
}

public abstract class WeightedItem<K>
{
    public abstract float Weight { get; }

    public abstract K Item { get; }
}

/// <summary>A configuration asset that picks one of its entries by weight.</summary>
public abstract class WeightedRandomCollection<T, K> : DataAsset
    where T : WeightedItem<K>
{
    public abstract List<T> WeightedItems { get; }

    public K? GetRandomItem() =>
        WeightedItems.ElementAtOrDefault(WeightedRandom.PickRandom(WeightedItems.ConvertAll(entry => entry.Weight), 0)) is { } picked
            ? picked.Item
            : default;
}
