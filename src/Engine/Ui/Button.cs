namespace Hearthmarch.Engine.Ui;

/// <summary>Makes its node clickable. The node swells under the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class Button : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private const float HoverSwell = 0.04f;
    private const float PressSink = -0.05f;

    /// <summary>Anything larger swells by as many units as a button of this size does.</summary>
    private const float FullSwellSize = 260;

    private const float EasePerStep = 0.35f;

    private static readonly PerRun<Action<Button>> AnyClicked = new(() => delegate { });

    private bool isHovered;
    private bool isPressed;
    private float swell;

    /// <summary>Raised for every button that is not silent, before its own listeners: the place for the click sound.</summary>
    public static event Action<Button> AnyClickedEvent
    {
        add => AnyClicked.Value += value;
        remove => AnyClicked.Value = (AnyClicked.Value - value)!;
    }

    public event Action ClickedEvent = delegate { };

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowLook();
        }
    } = true;

    /// <summary>False for an area that should not react visibly, such as a backdrop.</summary>
    public bool HasLooks { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    public bool IsSilent { get; set; }

    /// <summary>Makes this the only listener.</summary>
    public void OnClick(Action listener) => ClickedEvent = listener;

    public void RemoveAllListeners() => ClickedEvent = delegate { };

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (!Interactable)
        {
            return;
        }

        if (!IsSilent)
        {
            AnyClicked.Value(this);
        }

        ClickedEvent();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => isPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => isPressed = false;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnEnabled() => ShowLook();

    protected override void OnUpdate()
    {
        float wanted = !Interactable || !isHovered ? 0 : isPressed ? PressSink : HoverSwell;
        if (swell != wanted)
        {
            swell = MathF.Abs(wanted - swell) < 0.001f ? wanted : float.Lerp(swell, wanted, EasePerStep);
            ShowLook();
        }
    }

    protected override void OnDisabled()
    {
        isHovered = false;
        isPressed = false;
        swell = 0;
        Node.Look = ControlLook.Normal;
    }

    private void ShowLook()
    {
        if (IsActiveAndEnabled && HasLooks)
        {
            float size = swell == 0 ? 0 : MathF.Max(Node.Width, Node.Height);
            float scale = 1 + swell * FullSwellSize / MathF.Max(FullSwellSize, size);
            Node.Look = new ControlLook(scale, 1 + swell * 2.5f, !Interactable && GreysWhenDisabled);
        }
    }
}
