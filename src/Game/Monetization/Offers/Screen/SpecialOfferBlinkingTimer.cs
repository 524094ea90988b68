/*
 * Loops a fade for as long as the component is enabled: down to half opacity, back to full, then a
 * rest; disabling it stops the loop.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Monetization.Offers.Screen;

/// <summary>Dims an offer's countdown now and then, to draw the eye.</summary>
public sealed class SpecialOfferBlinkingTimer(FadeGroup timerCG) : Component
{
    private const float BlinkTime = 0.45f;
    private const float FadeValue = 0.5f;
    private const float Delay = 1.2f;

    protected override void OnEnabled() => StartRoutine(Blink());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            Fade(1, FadeValue);
            yield return Wait.Seconds(BlinkTime);
            Fade(FadeValue, 1);
            // Fading back takes 0.45 s and the rest 1.2 s, so one whole cycle lasts 2.1 s.
            yield return Wait.Seconds(Delay + BlinkTime);
        }
    }

    private void Fade(float from, float to)
    {
        // Two tweens must not drive the same alpha.
        Tween.KillAll(timerCG);
        timerCG.Alpha = from;
        timerCG.TweenAlpha(to, BlinkTime).SetEase(Ease.InOutSine);
    }
}
