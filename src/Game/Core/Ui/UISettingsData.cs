/*
 * Holds one screen's settings, which the controller reads to choose its host, queue and place in
 * that queue, and what becomes of it after hiding.
 */
namespace Hearthmarch.Core.Ui;

/// <summary>How one screen is loaded, queued, stacked and closed.</summary>
public sealed class UISettingsData
{
    public UIItem uiItem;
    public UIType uiType;
    public UIHostScene uiHostScene = UIHostScene.Game;
    public UIOrder uiOrder = UIOrder.Ordinary;
    public UICloseStrategy uiCloseStrategy = UICloseStrategy.Destroy;
    public UIParentType parentType = UIParentType.Screen;
    public UILayer layer;

    public Template UIReference => Template.At(ScreenTemplates.AddressOf(uiItem));
}
