namespace Hearthmarch.Engine.Time;

/// <summary>The one seeded source of chance.</summary>
public static class Chance
{
    private const int Resolution = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="top"/>; the minimum when there is none.</summary>
    public static int Range(int min, int top) => top > min ? Runtime.Current.Random.Next(min, top) : min;

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>One of the options, each as likely as the others. There must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Runtime.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
