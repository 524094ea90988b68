namespace Hearthmarch.Core.Ui;

/// <summary>One request to show a screen, from the call until the screen is up.</summary>
internal sealed class UIShowData(UISettingsData settings, List<object>? openData)
{
    public UISettingsData Settings => settings;
    public List<object>? OpenData => openData;
    public UIItem Item => settings.uiItem;
    public UIHostScene Host => settings.uiHostScene;
    public bool BlocksPopups => settings.uiType is UIType.Popup or UIType.ModalPopup;

    /// <summary>The screen was told to hide before it was up. It then shows and hides at once.</summary>
    public bool IsCloseRequested { get; set; }
}
