/*
 * Shows one stat as a bar with its number and icon. Build creates the parts, Reset sets the
 * maximum, value, text and colour without animation, and Show then moves to later values. While a
 * tween runs the number is ahead of the bar, so Number gives the target and not the width on
 * screen.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.TurnOrder;

/// <summary>A portrait's health or armour: a thin bar with the number on it.</summary>
public sealed class PortraitBar : Component
{
    public const float Height = 20;

    private Slider slider = null!;
    private Label number = null!;

    public Image Fill { get; } = new(Color.White) { CornerRadius = 5 };

    public float Maximum => slider.MaxValue;

    public string Number => number.Text;

    public static UiNode Build(CharacterStatsEnum stat, out PortraitBar bar)
    {
        bar = new PortraitBar();
        UiNode fill = new UiNode("Fill").With(bar.Fill);
        return Swatch(Theme.Night, 7)
            .Named(stat.ToString())
            .Containing(
                Box(fill).Fill(2),
                Text(out bar.number, Style.Small with { Size = 18, Wraps = false, LineHeight = 1 }).Fill(new Edges(16, 0, 2, 0)),
                Icon($"icons/stats/{stat}", 23).At(Anchor.Left, -2))
            .Tall(Height)
            .With(bar.slider = new Slider(fill), bar);
    }

    /// <summary>
    /// The given value becomes both maximum and current value, so the bar starts full: 40 gives 40
    /// of 40. Later values are drawn as a share of this maximum.
    /// </summary>
    public void Reset(int full, Color color)
    {
        slider.MaxValue = full;
        slider.Value = full;
        number.Text = full.ToString();
        Fill.Color = color;
    }

    /// <summary>Shows the number at once and lets the bar follow.</summary>
    public Tween Show(int value, float seconds)
    {
        number.Text = value.ToString();
        // Ends the tween of an earlier change, so that two quick hits do not pull the slider
        // towards different values. The returned tween lets the caller follow the new one.
        Tween.KillAll(slider);
        return slider.TweenValue(value, seconds);
    }
}
