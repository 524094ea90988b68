using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.Core.Ui;

/// <summary>
/// The only way in which screens open and close. There is one instance of a screen at a time:
/// a request for one that is queued, loading, open or hiding is held until that one has hidden.
/// </summary>
public sealed partial class pUIController : pIInitable
{
    private readonly Dictionary<UIHostScene, UIRootComponent> hostRoots = [];

    // A request passes through these from top to bottom, skipping the stages that it does not need.
    private readonly List<UIShowData> waitingForHostList = [];
    private readonly List<UIShowData> heldRequestsList = [];
    private readonly List<UIShowData> popupsToShowQueue = [];
    private readonly List<UIShowData> messageToShowQueue = [];
    private readonly List<UIShowData> uiItemsCreatingList = [];
    private readonly List<AUIItem> activeUIList = [];
    private readonly List<AUIItem> hidingUIList = [];
    private readonly List<AUIItem> closedUIList = [];

    private UIConfigSO? uiConfig;

    /// <summary>A screen has finished hiding.</summary>
    public event Action<UIItem> UIClosedEvent = delegate { };

    /// <summary>The screens that are open, in the order in which they opened.</summary>
    public IReadOnlyList<AUIItem> ActiveScreens => activeUIList;

    private bool IsPopupOpen => activeUIList.Exists(screen => screen.UIType is UIType.Popup or UIType.ModalPopup);

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out uiConfig);

    public void ShowUI(UIItem uiItem, List<object>? inData = null)
    {
        if (uiConfig is null)
        {
            Log.Error($"[pUIController] Not inited but tried to show ui item {uiItem}");
            return;
        }

        if (!uiConfig.TryGetUISettingsData(uiItem, out var settings))
        {
            Log.Error($"[pUIController] Config not present for {uiItem}. Can't process the show request!");
            return;
        }

        var request = new UIShowData(settings, inData);
        if (hostRoots.ContainsKey(request.Host))
        {
            ProcessShowRequest(request);
        }
        else
        {
            waitingForHostList.Add(request);
        }
    }

    /// <summary>Hides an open screen. One that is still queued or loading shows first, and then hides at once.</summary>
    public void HideUI(UIItem uiItem)
    {
        if (FindScreen(activeUIList, uiItem) is { } screen)
        {
            HideUIInternal(screen);
        }
        else if ((FindRequest(popupsToShowQueue, uiItem) ?? FindRequest(uiItemsCreatingList, uiItem)) is { } request)
        {
            request.IsCloseRequested = true;
        }
        else
        {
            Log.Warning($"[UI Root Component] Attempt to close UI element {uiItem} that not active");
        }
    }

    /// <summary>True from the end of a screen's <see cref="AUIItem.Show"/> until it starts hiding.</summary>
    public bool IsUIOpened(UIItem itemToCheck) => FindScreen(activeUIList, itemToCheck) is not null;

    /// <summary>Whether a popup that the player did not ask for would be in the way of something.</summary>
    public bool IsHaveActivePopups() =>
        IsPopupOpen || IsUIOpened(UIItem.TutorialUI) || popupsToShowQueue.Count > 0 || waitingForHostList.Count > 0;

    public bool GetActiveUIItem<T>([NotNullWhen(true)] out T? uiResult) where T : class =>
        (uiResult = activeUIList.OfType<T>().FirstOrDefault()) is not null;

    public bool GetClosedUIItem<T>([NotNullWhen(true)] out T? uiResult) where T : class =>
        (uiResult = closedUIList.OfType<T>().FirstOrDefault()) is not null;

    private static AUIItem? FindScreen(List<AUIItem> screens, UIItem item) => screens.Find(screen => screen.UIItemType == item);

    private static UIShowData? FindRequest(List<UIShowData> requests, UIItem item) => requests.Find(request => request.Item == item);

    private static List<UIShowData> TakeAll(List<UIShowData> requests, Predicate<UIShowData> match)
    {
        var taken = requests.FindAll(match);
        requests.RemoveAll(match);
        return taken;
    }
}
