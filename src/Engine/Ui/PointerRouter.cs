/*
 * Turns polled pointer state into hover, press, drag, click and drop calls, each sent to the
 * nearest node, from the target upwards, that handles it. Step finds the target, updates the hover
 * list, then runs at most one of Press, Move and Release. What Press records governs the rest of
 * the gesture: Move makes it a drag once past the threshold, and Release ends it as a click or a
 * drop and clears it. RouteWheel uses none of this state.
 */
using Hearthmarch.Engine.Input;
using static Hearthmarch.Engine.Ui.PointerHandlers;

namespace Hearthmarch.Engine.Ui;

/// <summary>Turns the pointer's steps into events for whatever lies under it, in the interface or else in the world.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 14;

    /// <summary>Things move under a resting pointer too, but looking every step would be wasteful.</summary>
    private const int StepsBetweenIdleLooks = 6;

    /// <summary>
    /// Nodes that were sent OnPointerEnter and not yet OnPointerExit.
    /// </summary>
    private readonly List<Node> hovered = [];
    private int stepsToNextLook;
    private Vector2 pressPosition;
    private Node? pressTarget;
    /// <summary>
    /// The node still owed an OnPointerUp; null once EndPress has sent it.
    /// </summary>
    private Node? pressed;
    private Node? clickable;
    private Node? dragged;
    private bool hasLeftPressPoint;

    /// <summary>Offers the wheel to the lists under the pointer, before the game can read it as a pinch.</summary>
    public static void RouteWheel()
    {
        if (Pointer.Wheel == 0)
        {
            return;
        }

        for (Node? node = InteractableTarget(); node != null; node = node.Parent)
        {
            if (On<IWheelHandler>(node)?.OnWheel(Pointer.Wheel) == true)
            {
                // Zeroing the wheel marks it as used. A handler that answers false, such as a
                // nested ScrollView with nothing to scroll, leaves it to the ancestors.
                Pointer.Wheel = 0;
                return;
            }
        }
    }

    public void Step()
    {
        bool isResting = Pointer.Delta == Vector2.Zero && !Pointer.WasPressed && !Pointer.WasReleased;
        // A look sets the count to 6, so five resting steps return here and the sixth looks again.
        // A release sets 0, so the very next step looks.
        if (isResting && --stepsToNextLook > 0)
        {
            return;
        }

        stepsToNextLook = Pointer.WasReleased ? 0 : StepsBetweenIdleLooks;
        pressPosition = Pointer.WasPressed ? Pointer.Position : pressPosition;
        var pointer = new PointerEvent(Pointer.Position, Pointer.Delta, pressPosition, InteractableTarget());
        Hover(pointer.Target, pointer);
        if (Pointer.WasPressed)
        {
            Press(pointer);
        }
        else if (Pointer.WasReleased)
        {
            Release(pointer);
        }
        else if (Pointer.IsHeld && !isResting)
        {
            Move(pointer);
        }
    }

    /// <summary>
    /// Only the topmost hit counts: if it is not interactable the result is null, not something
    /// beneath it.
    /// </summary>
    private static Node? InteractableTarget() => UiRaycast.Top(Pointer.Position) is { } top && UiRaycast.IsInteractable(top) ? top : null;

    private void Hover(Node? target, PointerEvent pointer)
    {
        // Runs backwards so that a removal does not shift entries still to be visited. A node
        // stays hovered while the target is that node or lies under it.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            Node node = hovered[i];
            if (target != node && target?.IsUnder(node) != true)
            {
                hovered.RemoveAt(i);
                Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
            }
        }

        for (Node? node = Nearest<IHoverHandler>(target); node != null; node = Nearest<IHoverHandler>(node.Parent))
        {
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
            }
        }
    }

    private void Press(PointerEvent pointer)
    {
        pressTarget = pointer.Target;
        pressed = Nearest<IPressHandler>(pressTarget);
        clickable = Nearest<IClickHandler>(pressTarget);
        hasLeftPressPoint = false;
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Move(PointerEvent pointer)
    {
        // A move of (10, 10) is about 14.1 long and starts a drag; exactly 14 does not. The flag
        // holds until the next press, so returning to the start no longer makes a click.
        if (!hasLeftPressPoint && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold)
        {
            hasLeftPressPoint = true;
            BeginDrag(pointer);
        }

        Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void BeginDrag(PointerEvent pointer)
    {
        dragged = UiRaycast.IsInteractable(pressTarget) ? Nearest<IDragHandler>(pressTarget) : null;
        // Climbs until a handler accepts the direction: a sideways pull passes a vertical
        // ScrollView and can reach a horizontal one around it.
        while (dragged != null && !On<IDragHandler>(dragged)!.TakesDrag(pointer.Position - pressPosition))
        {
            dragged = Nearest<IDragHandler>(dragged.Parent);
        }

        // When another node takes the drag, the pressed one gets its OnPointerUp now rather than
        // at release.
        if (dragged != null && dragged != pressed)
        {
            EndPress(pointer);
        }

        Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        // Compares handlers, not targets, so pressing one child of a button and releasing over
        // another still clicks.
        bool isClick = !hasLeftPressPoint && clickable == Nearest<IClickHandler>(pointer.Target);
        EndPress(pointer);
        if (isClick)
        {
            Send<IClickHandler>(clickable, pointer, static (handler, e) => handler.OnClick(e));
        }

        if (dragged is { } source)
        {
            // The drop comes first, before the source hears that its drag has ended.
            Send<IDropHandler>(Nearest<IDropHandler>(pointer.Target), pointer, (handler, e) => handler.OnDrop(e, source));
            Send<IDragHandler>(source, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        pressTarget = clickable = dragged = null;
        Hover(null, pointer);
    }

    private void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        pressed = null;
    }
}
