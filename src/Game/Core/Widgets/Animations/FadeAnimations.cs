/*
 * Tweens the alpha of the node's FadeGroup to 1 or 0, while Rewind sets the opposite end.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>Fades its node's group in from nothing.</summary>
public sealed class FadeShowAnimation(float fadeDuration = 1) : ATweenable
{
    protected override Tween Play()
    {
        // Puts alpha at 0, so a replay on a visible group fades in again. It also resets the
        // joined and following animations.
        ResetAnims();
        return Node.Require<FadeGroup>().TweenAlpha(1, fadeDuration).SetEase(Ease.InCirc);
    }

    protected override void Rewind() => Node.Require<FadeGroup>().Alpha = 0;
}

/// <summary>Fades its node's group out.</summary>
public sealed class FadeHideAnimation(float fadeDuration = 1) : ATweenable
{
    protected override Tween Play() => Node.Require<FadeGroup>().TweenAlpha(0, fadeDuration).SetEase(Ease.InCirc);

    protected override void Rewind() => Node.Require<FadeGroup>().Alpha = 1;
}
