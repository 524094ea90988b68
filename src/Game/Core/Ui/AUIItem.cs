using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui;

/// <summary>
/// The base of every screen. <see cref="Layout"/> says what it looks like; <see cref="pUIController"/> calls <see cref="Show"/>
/// and <see cref="Hide"/>, and waits for <see cref="OnHidEvent"/> before it turns the screen off or destroys it.
/// </summary>
public abstract class AUIItem : Component
{
    /// <summary>Seconds from the start of hiding until the screen is gone.</summary>
    protected float hideTime;

    private Routine? hideRoutine;

    public event Action<AUIItem> OnHidEvent = delegate { };

    public UIItem UIItemType { get; private set; }
    public UIType UIType => Settings.uiType;
    public UIParentType ParentType => Settings.parentType;

    /// <summary>The screen's own canvas, for the few screens that change their sorting order.</summary>
    public UiCanvas Canvas { get; } = new();

    internal UISettingsData Settings { get; private set; } = new();

    /// <summary>The full-screen node that holds the layout, above the backdrop.</summary>
    protected UiNode Content { get; } = new UiNode("Content").Fill();

    private protected FadeGroup ScreenFade { get; } = new();

    /// <summary>How much a popup's backdrop darkens what lies beneath, from 0 to 1. It catches input at any value.</summary>
    protected virtual float BackdropDim => 0.65f;

    public virtual void Show(List<object>? inData) => Node.SetActive(true);

    /// <summary>Takes a further request while open. Only the tutorial overlays get one; other screens' requests wait.</summary>
    public virtual void ShowAgain(List<object>? inData) => Show(inData);

    /// <summary>Begins hiding, which must end in exactly one <see cref="OnHidEvent"/>.</summary>
    public virtual void Hide()
    {
        hideRoutine?.Stop();
        hideRoutine = null;
        if (Node.ActiveInHierarchy)
        {
            hideRoutine = StartRoutine(HideRoutine());
        }
        else
        {
            OnHidActions();
        }
    }

    public virtual void Destroy() => Node.Destroy();

    public virtual void TurnOff() => Node.SetActive(false);

    internal Node Build(UIItem item)
    {
        UIItemType = item;
        return new UiNode(item.ToString()).Fill().Containing(Content.Containing(Layout())).With(Canvas, ScreenFade, this);
    }

    /// <summary>Gives a new instance its row of the screen table, and a popup its backdrop.</summary>
    internal void Configure(UISettingsData settings)
    {
        Settings = settings;
        Canvas.SortingOrder = (int)settings.layer;
        Canvas.SortingLayer = settings.layer == UILayer.Cover ? SortingLayer.Cover : SortingLayer.Default;
        if (settings.uiType is UIType.Popup or UIType.ModalPopup)
        {
            Node.AddChild(Kit.Kit.Dim(BackdropDim)).SendToBack();
        }
    }

    /// <summary>Puts the screen above the others of its sorting order, and lets it take input.</summary>
    internal void TakePlace()
    {
        Canvas.BringToFront();
        ScreenFade.Interactable = true;
    }

    internal void RefuseInput() => ScreenFade.Interactable = false;

    /// <summary>Builds the screen's tree and fills the fields that refer into it. It runs once, before the screen is created.</summary>
    protected abstract UiNode Layout();

    /// <summary>Asks the controller to hide this screen.</summary>
    protected void Close() => pApp.UIController.HideUI(UIItemType);

    /// <summary>For a screen that cannot work with what it was given.</summary>
    protected void CloseWithError(string message)
    {
        Log.Error(message);
        Close();
    }

    protected virtual IEnumerable<Wait> HideRoutine()
    {
        yield return Wait.Seconds(hideTime);
        hideRoutine = null;
        OnHidActions();
    }

    protected virtual void OnHidActions()
    {
        Node.SetActive(false);
        RaiseHid();
    }

    protected void RaiseHid() => OnHidEvent(this);

    // A screen that is switched off in mid-hide loses its timer, but the controller still waits for it.
    protected override void OnDisabled()
    {
        if (hideRoutine is not null)
        {
            hideRoutine.Stop();
            hideRoutine = null;
            OnHidActions();
        }
    }
}
