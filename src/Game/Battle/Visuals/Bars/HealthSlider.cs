/*
 * Setting SliderValue compares the new value with the front slider and animates both sliders
 * towards it. On a loss the front one moves first, on a gain the back one, so the gap between them
 * shows the change until the second catches up. One sequence moves the sliders while another
 * lights the group and the trail. An equal value starts nothing.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Visuals.Bars;

/// <summary>A faint health slider that lights up when it changes, with a second slider behind it that shows the difference.</summary>
public sealed class HealthSlider(Slider slider, Slider bgSlider, FadeGroup cg) : Component
{
    private const float TrailAlpha = 0.5f;

    public float damageAnimTime = 0.15f;
    public float damageBgAnimTime = 0.35f;
    public float healAnimTime = 0.35f;
    public float healBgAnimTime = 0.15f;
    public float interval = 0.2f;
    public float additionalCgInterval = 1;
    public float basicAlpha = 0.25f;
    public float viewingAlpha = 0.85f;
    public Color damageBgColor = Color.Hex("#ff7a66");

    private Color healBgColor;
    private Tween? sliderSequence;
    private Tween? groupSequence;

    public Slider Slider => slider;

    public float SliderValue
    {
        get => slider.Value;
        set
        {
            if (value < slider.Value)
            {
                Animate(value, damageBgColor, damageBgAnimTime, (slider, damageAnimTime), (bgSlider, damageBgAnimTime));
            }
            else if (value > slider.Value)
            {
                Animate(value, healBgColor, healAnimTime, (bgSlider, healBgAnimTime), (slider, healAnimTime));
            }
        }
    }

    private Image BgFill => bgSlider.Fill.Require<Image>();

    protected override void OnCreated()
    {
        cg.Alpha = basicAlpha;
        // Read once at creation, so recolouring the front fill later does not alter the heal
        // trail.
        healBgColor = slider.Fill.Require<Image>().Color.WithAlpha(TrailAlpha);
        BgFill.Alpha = 0;
    }

    private void Animate(float value, Color trail, float fade, (Slider Slider, float Seconds) first, (Slider Slider, float Seconds) second)
    {
        // Completing the old movement brings both sliders to its target before the next one
        // starts. The glow is only stopped, so that it carries on from its present alpha instead
        // of jumping back to faint.
        sliderSequence?.Kill(complete: true);
        groupSequence?.Kill();
        BgFill.Color = trail.WithAlpha(0);
        // With the default times a loss fades in for 0.35 s, waits 0.15 + 0.35 + 0.2 + 1 = 1.7 s
        // and dims for 0.35 s, while the sliders are done after 0.7 s.
        groupSequence = Tween.Sequence().SetTarget(this)
            .Append(cg.TweenAlpha(viewingAlpha, fade))
            .Join(BgFill.TweenAlpha(TrailAlpha, fade))
            .AppendInterval(first.Seconds + second.Seconds + interval + additionalCgInterval)
            .Append(cg.TweenAlpha(basicAlpha, fade));
        sliderSequence = Tween.Sequence().SetTarget(this)
            .Append(first.Slider.TweenValue(value, first.Seconds))
            .AppendInterval(interval)
            .Append(second.Slider.TweenValue(value, second.Seconds));
    }
}
