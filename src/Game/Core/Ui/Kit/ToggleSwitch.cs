using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A switch whose knob slides to the right and lights the track when it is on.</summary>
public sealed class ToggleSwitch : UiComponent
{
    private const float Travel = 34;
    private const float SlideSeconds = 0.12f;

    private readonly Image light;
    private readonly UiNode knob;

    public ToggleSwitch(Button button, Image light, UiNode knob)
    {
        Button = button;
        this.light = light;
        this.knob = knob;
        Show(0);
        button.ClickedEvent += () =>
        {
            IsOn = !IsOn;
            ToggledEvent(IsOn);
        };
    }

    /// <summary>Raised when the player flips the switch, but not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool> ToggledEvent = delegate { };

    public Button Button { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Tween.KillAll(this);
            if (IsActiveAndEnabled)
            {
                Tween.Value(light.Alpha, value ? 1 : 0, SlideSeconds, Show).SetTarget(this);
            }
            else
            {
                Show(value ? 1 : 0);
            }
        }
    }

    private void Show(float on)
    {
        light.Alpha = on;
        knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, on), -1);
    }
}
