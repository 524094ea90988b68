/*
 * Shows an on/off toggle beside a caption and passes its clicks on as requests. SetToggleState
 * writes the toggle and the caption together so that they agree; a click that gets past the tap
 * lock raises ToggleClickedEvent and leaves the new state to the listener.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Settings;

/// <summary>A switch with its state in words. A click only asks for a change; its owner makes it.</summary>
public sealed class SettingsPopertySwitchComponent(ToggleSwitch toggle, Label stateText) : UiComponent
{
    private readonly TapLock tapLock = new(0.5f);

    public event Action ToggleClickedEvent = delegate { };

    /// <summary>
    /// Read from the toggle itself, so there is no second copy of the state to keep in step.
    /// </summary>
    public bool CurrentState => toggle.IsOn;

    public static UiNode Build(out SettingsPopertySwitchComponent view) =>
        Row(Text(out var stateText, Style.Caption).Aligned(Anchor.Right).Wide(80), Toggle(out var toggleButton))
            .With(view = new SettingsPopertySwitchComponent(toggleButton, stateText));

    public void SetToggleState(bool isOn)
    {
        toggle.IsOn = isOn;
        stateText.Term = isOn ? "id_settings_on" : "id_settings_off";
    }

    protected override void OnCreated() =>
        toggle.Button.OnClick(() =>
        {
            if (tapLock.TryPass())
            {
                ToggleClickedEvent();
            }
        });
}
