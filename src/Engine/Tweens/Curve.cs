namespace Hearthmarch.Engine.Tweens;

/// <summary>A smooth curve through keys of ascending time. It never overshoots a key and is flat beyond its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (Tangent(next - 1) * (1 - t)) - (Tangent(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * (1 - t) * bend);
    }

    // The harmonic mean of the two slopes is what keeps the curve from overshooting.
    private float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / Math.Max(keys[key + 1].Time - keys[key].Time, 1e-6f);
}
