/*
 * Makes, places and destroys the screens of one host scene. It registers itself with the UI
 * controller on start and unregisters when destroyed. InstantiateUI records each new screen under
 * its item, and DestroyUI finds it again through that record.
 */
namespace Hearthmarch.Core.Ui;

/// <summary>The place in a scene under which its screens hang.</summary>
/// <param name="uiParents">Regions that lie elsewhere in the scene. <see cref="UIParentType.Screen"/> is this node itself.</param>
public sealed class UIRootComponent(UIHostScene uiHostScene, Dictionary<UIParentType, Node>? uiParents = null) : Component
{
    private readonly Dictionary<UIItem, AUIItem> activePopupsObjects = [];

    public Node GetParentForType(UIParentType parentType)
    {
        if (uiParents?.GetValueOrDefault(parentType) is { } parent)
        {
            return parent;
        }

        // Screen needs no entry and falls through to this node silently. Another region without
        // one is logged, but its screen still hangs here.
        if (parentType != UIParentType.Screen)
        {
            Log.Error($"Parent data not set for type {parentType}");
        }

        return Node;
    }

    /// <summary>Null, with an error in the log, when the screen cannot be made.</summary>
    public AUIItem? InstantiateUI(UISettingsData settings)
    {
        // Stays null unless Build returns a node, which leads to the error branch below.
        Node? instance = null;
        Log.Guard(() => instance = settings.UIReference.Build());
        if (instance?.Get<AUIItem>() is not { } screen)
        {
            Log.Error($"[UI Root Component] UI element {settings.uiItem} don't have script inherited from AUIItem");
            return null;
        }

        if (!activePopupsObjects.TryAdd(settings.uiItem, screen))
        {
            Log.Warning($"[UI Root Component] Already contains ui with id {settings.uiItem}");
        }

        // Configured before it joins the scene, so the settings are in place by the time it has a
        // parent.
        screen.Configure(settings);
        instance.SetParent(GetParentForType(settings.parentType));
        return screen;
    }

    public void DestroyUI(UIItem uiItem)
    {
        // Removing the entry also hands back the screen, so a second call for the same item finds
        // nothing and only logs.
        if (activePopupsObjects.Remove(uiItem, out var screen))
        {
            screen.Destroy();
        }
        else
        {
            Log.Error($"[UI Root Component] Attempt to remove UI element {uiItem} that not active");
        }
    }

    protected override void OnStart() => pApp.UIController.RegisterPopupsRootComponent(this, uiHostScene);

    protected override void OnDestroyed() => pApp.UIController.UnregisterPopupsRootComponent(uiHostScene);
}
