/*
 * Builds a settings row with an icon, a caption and a switch, and turns a click on the switch into
 * a change of state. The click handler flips the switch and then raises OnSettingsChangedEvent
 * with the row's type and the new state, while Init sets the switch without raising the event.
 */
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Settings;

/// <summary>One setting that is either on or off.</summary>
public sealed class SettingsItemComponent(SettingsTypeEnum settingsType, SettingsPopertySwitchComponent settingsPropertyComponent)
    : UiComponent
{
    public event Action<SettingsTypeEnum, bool> OnSettingsChangedEvent = delegate { };

    public static UiNode Build(SettingsTypeEnum type, string icon, string term, out SettingsItemComponent item) =>
        Card(Row(Icon(icon, 68), Text(term).Aligned(Anchor.Left).Grow(), SettingsPopertySwitchComponent.Build(out var toggle)))
            .Named($"{type}")
            .With(item = new SettingsItemComponent(type, toggle));

    public void Init(bool isOn) => settingsPropertyComponent.SetToggleState(isOn);

    protected override void OnCreated() =>
        settingsPropertyComponent.ToggleClickedEvent += () =>
        {
            // The click has only asked for a change, so the new state is the opposite of the shown
            // one: on gives false.
            bool isOn = !settingsPropertyComponent.CurrentState;
            settingsPropertyComponent.SetToggleState(isOn);
            OnSettingsChangedEvent(settingsType, isOn);
        };
}
