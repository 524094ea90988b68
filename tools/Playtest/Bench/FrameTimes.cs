namespace Hearthmarch.Playtest.Bench;

/// <summary>The lengths of one scene's frames, in milliseconds.</summary>
internal sealed class FrameTimes(string name, IEnumerable<double> lengths)
{
    private readonly double[] sorted = [.. lengths.Order()];

    public string Name => name;

    public int Count => sorted.Length;

    public double Median => sorted[Count / 2];

    public double P99 => sorted[Count * 99 / 100];
}
