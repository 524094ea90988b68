namespace Hearthmarch.Engine.Ui;

[Flags]
public enum ScrollDirection
{
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}

/// <summary>Scrolls a child of its node by drag, with inertia, and by wheel. It wants a <see cref="Mask"/> beside it.</summary>
public sealed class ScrollView : UiComponent, ILayoutContent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 130;
    private const float SpeedKeptPerStep = 0.94f;
    private const float EasePerStep = 0.22f;
    private const float OverscrollGive = 0.35f;

    /// <summary>1 on the axes that scroll, 0 on the other.</summary>
    private readonly Vector2 axes;
    private Vector2 speed;
    private Vector2? destination;
    private (Vector2 Pointer, Vector2 Offset)? grab;
    private Vector2 lastOffset;

    public ScrollView(UiNode content, ScrollDirection direction = ScrollDirection.Vertical)
    {
        Content = content;
        axes = new Vector2(direction.HasFlag(ScrollDirection.Horizontal) ? 1 : 0, direction.HasFlag(ScrollDirection.Vertical) ? 1 : 0);
        content.Pin(Anchor.TopLeft);
        content.AnchorMin = new Vector2(0, axes.Y);
        content.AnchorMax = new Vector2(1 - axes.X, 1);
    }

    /// <summary>Raised with <see cref="HorizontalPosition"/> and <see cref="VerticalPosition"/> in every step that scrolled.</summary>
    public event Action<Vector2> ValueChangedEvent = delegate { };

    public UiNode Content { get; }

    /// <summary>How far the view is from the content's top-left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        private set => Content.AnchoredPosition = value * new Vector2(-1, 1);
    }

    /// <summary>The share of the view's own size by which it may scroll past the far end of the content.</summary>
    public float Overrun { get; set; }

    /// <summary>The largest offset: zero when everything is in view and nothing may overrun.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - (Node.Size * (1 - Overrun))) * axes;

    /// <summary>0 at the left end, 1 at the right end.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => JumpTo(Offset with { X = value * Range.X });
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1;
        set => JumpTo(Offset with { Y = (1 - value) * Range.Y });
    }

    float ILayoutContent.PreferredWidth => Content.PreferredWidth * (1 - axes.X);

    float ILayoutContent.HeightFor(float width) => axes.Y > 0 ? 0 : Content.HeightFor(Content.PreferredWidth);

    public void JumpTo(Vector2 offset)
    {
        speed = Vector2.Zero;
        destination = null;
        Offset = lastOffset = Clamp(offset);
        ValueChangedEvent(new Vector2(HorizontalPosition, VerticalPosition));
    }

    public void GlideTo(Vector2 offset) => destination = offset;

    public void ScrollToStart() => JumpTo(Vector2.Zero);

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(UiNode item, bool glide = false)
    {
        // Through local matrices only, so that it also works while the screen is scaled to nothing.
        Vector2 center = item.Rect.Center;
        for (Node? node = item; node != null && node != Content; node = node.Parent)
        {
            center = Vector2.Transform(center, node.LocalMatrix);
        }

        Vector2 offset = new Vector2(center.X - Content.Rect.X, Content.Rect.Top - center.Y) - Node.Size / 2;
        if (glide)
        {
            GlideTo(offset);
        }
        else
        {
            JumpTo(offset);
        }
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? axes.X : axes.Y) > 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        grab = (Node.ToLocal(pointer.Position), Offset);
        destination = null;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (grab is { } start)
        {
            Vector2 wanted = start.Offset + (Node.ToLocal(pointer.Position) - start.Pointer) * new Vector2(-1, 1) * axes;
            Offset = Vector2.Lerp(Clamp(wanted), wanted, OverscrollGive);
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => grab = null;

    bool IWheelHandler.OnWheel(float notches)
    {
        if (Range == Vector2.Zero && Node.Parent?.GetInParent<ScrollView>() != null)
        {
            return false;
        }

        destination = Clamp((destination ?? Offset) - (axes.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (grab != null)
        {
            speed = Vector2.Lerp(speed, Offset - lastOffset, 0.4f);
        }
        else if (destination is { } target)
        {
            speed = Vector2.Zero;
            Offset = Approach(Offset, Clamp(target));
            destination = Offset == Clamp(target) ? null : target;
        }
        else
        {
            Coast();
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            ValueChangedEvent(new Vector2(HorizontalPosition, VerticalPosition));
        }
    }

    protected override void OnDisabled()
    {
        grab = null;
        speed = Vector2.Zero;
    }

    private static Vector2 Approach(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) < 0.5f ? to : Vector2.Lerp(from, to, EasePerStep);

    /// <summary>Glides on after a drag, and springs back from beyond an end.</summary>
    private void Coast()
    {
        Vector2 moved = Offset + speed;
        Vector2 inside = Clamp(moved);
        speed = speed.Length() < 0.2f ? Vector2.Zero : speed * (moved == inside ? SpeedKeptPerStep : 0.5f);
        Offset = Approach(moved, inside);
    }

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);
}
