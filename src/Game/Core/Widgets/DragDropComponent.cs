using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets;

/// <summary>The base of interface elements that can be dragged. It reports drags while it is interactable.</summary>
public class DragDropComponent : UiComponent, IDragHandler
{
    /// <summary>Tinted by whether the element can be used.</summary>
    public Image? targetGraphics;

    /// <summary>Follows the pointer during a drag.</summary>
    public Image? imageToDrag;

    public (Color Normal, Color Disabled) colors = (Color.White, new Color(0.45f, 0.45f, 0.5f));
    public bool interactable = true;
    public bool isAvailable;

    public event Action<PointerEvent> BeginDragEvent = delegate { };
    public event Action<PointerEvent> DragEvent = delegate { };
    public event Action<PointerEvent> DropEvent = delegate { };

    /// <summary>An element that is not available stays switched off.</summary>
    public virtual void SetInteractable(bool isInteractable)
    {
        interactable = isInteractable && isAvailable;
        targetGraphics?.Color = interactable ? colors.Normal : colors.Disabled;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            BeginDragEvent(pointer);
            imageToDrag?.Node.SetActive(true);
            imageToDrag?.Node.PlanePosition = pointer.Position;
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            DragEvent(pointer);
            imageToDrag?.Node.PlanePosition = pointer.Position;
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (interactable)
        {
            DropEvent(pointer);
        }

        imageToDrag?.Node.SetActive(false);
    }
}
