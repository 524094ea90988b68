namespace Hearthmarch.World.Map.View;

/// <summary>Measures lines of straight segments, and rounds them into curves.</summary>
public static class Polyline
{
    private const int SamplesPerSegment = 12;

    public static float Length(IReadOnlyList<Vector3> points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The position at a fraction of the line's length; the ends for a fraction beyond them.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float fraction)
    {
        var left = MathF.Max(0, fraction) * Length(points);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var length = Vector3.Distance(from, to);
            if (left < length)
            {
                return Vector3.Lerp(from, to, left / length);
            }

            left -= length;
        }

        return points.Count > 0 ? points[^1] : Vector3.Zero;
    }

    /// <summary>A Catmull-Rom curve through the points, as many short segments.</summary>
    public static List<Vector3> Smooth(IReadOnlyList<Vector3> points)
    {
        List<Vector3> curve = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            for (var sample = 0; sample < SamplesPerSegment; sample++)
            {
                var t = sample / (float)SamplesPerSegment;
                curve.Add(b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a)))))));
            }
        }

        return [.. curve, points[^1]];
    }
}
