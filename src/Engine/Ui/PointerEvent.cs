namespace Hearthmarch.Engine.Ui;

/// <summary>What the pointer did, in units of the virtual screen. <see cref="Target"/> is the topmost node under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Target);

/// <summary>
/// A component that hears the pointer. It makes its <see cref="UiNode"/> catch the pointer; in the world it needs a pick area.
/// An event goes to the node that was hit or else to its nearest ancestor with a handler of that kind.
/// </summary>
public interface IPointerHandler
{
    /// <summary>While false, the handler is passed over as if it were not there.</summary>
    bool WantsPointer => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press is over, wherever the pointer now is, or has become somebody else's drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Heard by the node under the pointer and all its ancestors. A release is an exit too, as a lifted finger is.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Lets a drag that starts in this direction go to an ancestor instead.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears a drag that ends over its node, just before the dragged node does.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer, Node dragged);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Returns whether it took the turn; otherwise an ancestor is asked.</summary>
    bool OnWheel(float notches);
}
