/*
 * Forwards each pointer call on its node, unchanged, to the matching event. WantsPointer keeps its
 * default of true, so even without subscribers PointerHandlers.Nearest stops at this node for a
 * press or click instead of going on to an ancestor.
 */
namespace Hearthmarch.Engine.Ui;

/// <summary>Raises its node's pointer events as notifications, for wiring in a template.</summary>
public sealed class PointerArea : Component, IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>
    /// The empty delegate lets the event be raised without a null check when nobody has subscribed.
    /// </summary>
    public event Action<PointerEvent> DownEvent = delegate { };

    public event Action<PointerEvent> UpEvent = delegate { };

    public event Action<PointerEvent> ClickedEvent = delegate { };

    public event Action<PointerEvent> EnteredEvent = delegate { };

    public event Action<PointerEvent> ExitedEvent = delegate { };

    void IPressHandler.OnPointerDown(PointerEvent pointer) => DownEvent(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => UpEvent(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => ClickedEvent(pointer);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => EnteredEvent(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => ExitedEvent(pointer);
}
