using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Animations;

/// <summary>Fills a slider: the one given, or else the one on its node.</summary>
public sealed class SliderFullFillAnim(float fillDuration = 1, Slider? slider = null) : ATweenable
{
    private Slider Slider => slider ?? Node.Require<Slider>();

    protected override Tween Play() => Slider.TweenValue(1, fillDuration);

    protected override void Rewind() => Slider.Value = 0;
}
