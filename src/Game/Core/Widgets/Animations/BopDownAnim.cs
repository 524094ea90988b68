/*
 * Moves a node from an offset height back to its resting height, touching only the height in the
 * plane.
 */
namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>Drops its node onto its resting place, with a little bounce.</summary>
public sealed class BopDownAnim(float startingOffset, float moveDuration = 0.35f) : ATweenable
{
    /// <summary>
    /// Measured once, before this animation first moves the node. Resting at 5 with an offset of 3,
    /// it starts at 8 and ends at 5.
    /// </summary>
    private float? presetHeight;

    private float RestingHeight => presetHeight ??= Node.ToPlane(Node.LocalPosition).Y;

    protected override Tween Play()
    {
        ResetAnims();
        SetHeight(RestingHeight + startingOffset);
        return Tween.Value(RestingHeight + startingOffset, RestingHeight, moveDuration, SetHeight).SetEase(Ease.OutBack).SetTarget(Node);
    }

    protected override void Rewind() => SetHeight(RestingHeight);

    private void SetHeight(float height) =>
        Node.LocalPosition += Node.FromPlane(new Vector2(0, height - Node.ToPlane(Node.LocalPosition).Y));
}
