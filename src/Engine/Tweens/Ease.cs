/*
 * Eases progress using one written formula per family, the ease-in; the out and in-out forms are
 * mirrored from it. This relies on the order of the enum, in which each family takes three
 * consecutive values after Linear.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>The standard easing functions. After the first, they come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the eased progress, which may overshoot.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are returned exactly because not every formula meets them: InExpo at 0 would
        // give 2^-10, about 0.001.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // OutQuad is 5, so its variant is (5 - 1) % 3 = 1 and its ease-in is 5 - 1 = 4, InQuad. At
        // t = 0.25 that yields 1 - 0.75² = 0.4375.
        var variant = ((int)ease - 1) % 3;
        var easeIn = ease - variant;
        return variant switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - (In(easeIn, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, (10 * t) - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => -MathF.Pow(2, (10 * t) - 10) * MathF.Sin(((10 * t) - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four parabolas, each with its lowest point at middle and raised by floor. For t = 0.5, 1.375
    /// falls in the second: (-0.125)² + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t * 2.75f) - middle;
        return (offset * offset) + floor;
    }
}
