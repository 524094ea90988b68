using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets;

/// <summary>A tool button that opens and closes a settings window.</summary>
public sealed class HUD(Button toolButton, Node settingsWindow) : Component
{
    protected override void OnCreated() => toolButton.OnClick(() => settingsWindow.SetActive(!settingsWindow.ActiveSelf));
}
