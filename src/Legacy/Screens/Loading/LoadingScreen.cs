/*
 * Fades a backdrop and a spinner in and out around a loading phase. Show fades both in, and when
 * the backdrop's fade completes, IdleRoutine switches the text on and starts the endless spin.
 * Hide stops the spin, fades the three parts out and leaves the rest to the base class. Fade is
 * the shared step for these opacity changes.
 */
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Legacy.Screens.Loading;

/// <summary>How long an animation takes, and how it eases.</summary>
public readonly record struct AnimationEffectData(float animationTime, Ease animationEase);

/// <summary>Fades in over everything, with a spinner and a pulsing text.</summary>
public sealed class LoadingScreen : ABaseScreen
{
    /// <summary>
    /// A time of zero makes the first show appear at once, while later ones take 0.4 seconds.
    /// </summary>
    private static readonly AnimationEffectData firstInAnimationData = new(0, Ease.Linear);
    private static readonly AnimationEffectData ordinaryInAnimationData = new(0.4f, Ease.OutQuad);
    private static readonly AnimationEffectData outAnimationData = new(0.4f, Ease.InQuad);
    private static readonly AnimationEffectData spinnerAnimationData = new(1.4f, Ease.InOutSine);

    private readonly Image backgroundImage = new(Picture.At("backdrops/Loading"));
    private Label loadingText = null!;
    private Image spinnerImage = null!;
    private bool firstShowPassed;

    public override void Show(Action<ABaseScreen>? callback)
    {
        var inAnimationData = firstShowPassed ? ordinaryInAnimationData : firstInAnimationData;
        firstShowPassed = true;
        backgroundImage.Alpha = 0;
        // The text stays off until IdleRoutine, so it does not appear ahead of the backdrop.
        loadingText.Node.SetActive(false);
        Node.SetActive(true);
        Fade(backgroundImage, 1, inAnimationData).OnComplete(IdleRoutine);
        Fade(spinnerImage, 1, inAnimationData);
        // The callback runs on a timer of the same length as the fade, not on the fade's
        // completion.
        CoroutinesUtil.CallAfter(inAnimationData.animationTime, () => callback?.Invoke(this));
    }

    public override void Hide(Action<ABaseScreen>? callback)
    {
        // The spin is a tween on the node and the fade one on the image, so each has to be stopped
        // on its own target.
        Tween.KillAll(spinnerImage.Node);
        Fade(backgroundImage, 0, outAnimationData);
        Fade(spinnerImage, 0, outAnimationData);
        Fade(loadingText, 0, outAnimationData);
        // The base class hides the screen only after 0.4 seconds, or the fade out would be cut
        // short.
        CoroutinesUtil.CallAfter(outAnimationData.animationTime, () => base.Hide(callback));
    }

    protected override UiNode Layout() =>
        Overlay(
            new UiNode("Background").With(backgroundImage).Fill().Blocking(),
            Column(
                    Icon("icons/misc/Hourglass", out spinnerImage, 120),
                    Text(out loadingText, Style.Title).With(new LoadingTextComponent("loading")))
                .At(Anchor.Bottom, 0, 90));

    private static Tween Fade(IFadable target, float alpha, AnimationEffectData effect)
    {
        // An earlier fade on the same target would go on changing its opacity against the new one.
        Tween.KillAll(target);
        return target.TweenAlpha(alpha, effect.animationTime).SetEase(effect.animationEase);
    }

    private void IdleRoutine()
    {
        loadingText.Node.SetActive(true);

        // A show without a hide before it leaves the last spin running.
        Tween.KillAll(spinnerImage.Node);
        // Starting from 0 makes each loop one whole turn, and since -360 looks the same as 0, no
        // jump shows between loops.
        spinnerImage.Node.Rotation = 0;
        spinnerImage.Node.TweenRotation(-360, spinnerAnimationData.animationTime).SetEase(spinnerAnimationData.animationEase).SetLoops(Tween.Forever);
    }
}
