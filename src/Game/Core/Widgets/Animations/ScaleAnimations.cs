/*
 * Tweens the node's scale to 1 or 0, while Rewind sets the opposite end.
 */
namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>Swells its node to full size.</summary>
public sealed class PopUpScaleAnim(float scaleDuration = 1) : ATweenable
{
    protected override Tween Play() => Node.TweenScale(1, scaleDuration).SetEase(Ease.OutBack);

    protected override void Rewind() => Node.Scale = Vector2.Zero;
}

/// <summary>Shrinks its node to nothing.</summary>
public sealed class PopDownScaleAnim(float scaleDuration = 1) : ATweenable
{
    protected override Tween Play() => Node.TweenScale(0, scaleDuration).SetEase(Ease.InBack);

    /// <summary>
    /// Also runs when the component is disabled, so a shrunk node is back at full size when it is
    /// next enabled.
    /// </summary>
    protected override void Rewind() => Node.Scale = Vector2.One;
}
