/*
 * Wraps the properties of nodes, tinted and fadable things as getters and setters for Tween.To,
 * which reads the starting value when the tween starts and not when it is made. The target lets
 * KillAll find a tween and ends it once that target is destroyed. Jumps and shakes shape their own
 * motion, so they replace the default easing with a linear one.
 */
namespace Hearthmarch.Engine.Tweens;

/// <summary>The usual tweens of nodes and colours. Each has the thing that it changes as its target.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).SetTarget(node);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).SetTarget(node);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.To(() => node.Scale, value => node.Scale = value, to, seconds).SetTarget(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// The number is interpolated plainly, without seeking the shorter way round: from 350 to 10 it
    /// runs down through 180.
    /// </summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.To(() => node.Rotation, value => node.Rotation = value, degrees, seconds).SetTarget(node);

    /// <summary>Moves to a position in arcs that rise up the screen.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, int jumps, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds, Arcs(node, height, jumps))
            .SetEase(Ease.Linear)
            .SetTarget(node);

    /// <summary>
    /// Linear easing gives the arcs equal time; the default OutQuad would rush the first and
    /// stretch the last.
    /// </summary>
    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, int jumps, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Arcs(node, height, jumps))
            .SetEase(Ease.Linear)
            .SetTarget(node);

    /// <summary>A tremor that dies away. It only adds an offset, so shakes may overlap each other and the node may move meanwhile.</summary>
    public static Tween TweenShake(this Node node, float strength, float seconds, float shakesPerSecond = 14)
    {
        // What this shake currently adds to the node. Each call captures its own, which is why
        // overlapping shakes don't disturb one another.
        var offset = Vector3.Zero;
        return Tween.Value(0, 1, seconds, progress =>
            {
                // The phase makes seconds * shakesPerSecond full turns: half a second at 14 is 7.
                // The vertical wave runs at 0.77 of that speed, so the node doesn't just swing
                // along one line.
                var phase = progress * seconds * shakesPerSecond * MathF.Tau;
                MoveTo(node.FromPlane(new Vector2(MathF.Sin(phase), MathF.Sin((phase * 0.77f) + 1)) * strength * (1 - progress)));
            })
            .SetEase(Ease.Linear)
            .OnEnd(() => MoveTo(Vector3.Zero))
            .SetTarget(node);

        // Swaps the previous offset for the next by adding only the difference, which preserves
        // movement from elsewhere. The final call with zero matters when the shake is killed
        // midway, as its offset would otherwise remain.
        void MoveTo(Vector3 next)
        {
            node.LocalPosition += next - offset;
            offset = next;
        }
    }

    public static Tween TweenColor(this ITinted tinted, Color to, float seconds) =>
        Tween.To(() => tinted.Color, value => tinted.Color = value, to, seconds).SetTarget(tinted);

    public static Tween TweenAlpha(this IFadable fadable, float to, float seconds) =>
        Tween.To(() => fadable.Alpha, value => fadable.Alpha = value, to, seconds).SetTarget(fadable);

    /// <summary>
    /// The fraction within the current arc drives a parabola that peaks at the full height halfway.
    /// With 2 jumps, progress 0.25 gives 0.5 and so the peak, while progress 1 gives 0 and lands
    /// exactly on the goal.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Arcs(Node node, float height, int jumps) => (from, to, progress) =>
    {
        var within = progress * jumps % 1;
        return Vector3.Lerp(from, to, progress) + node.FromPlane(new Vector2(0, 4 * height * within * (1 - within)));
    };
}
