namespace Hearthmarch.Engine.Ui;

/// <summary>
/// A rectangle of the interface, x right and y up. It hangs on anchors in its parent's rectangle, unless the parent's
/// <see cref="Layout"/> places it. Until it is given a width or a height, it takes that of its content.
/// </summary>
public partial class UiNode : Node
{
    public const string UiLayer = "UI";

    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 sizeDelta;

    public UiNode(string name = "")
        : base(name) => Layer = UiLayer;

    /// <summary>The bottom-left anchor, in fractions of the parent. Anchors that lie apart stretch the node between them.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle, in fractions, that the node is positioned by and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How far the pivot lies from the anchors, or from the place that a layout gave it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set
        {
            FitsWidth = false;
            FitsHeight = false;
            Change(ref sizeDelta, value);
        }
    }

    /// <summary>The size as laid out, always up to date. Setting it fixes it.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set
        {
            FitsWidth = false;
            Change(ref sizeDelta, sizeDelta with { X = value - AnchorSpan.X });
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            FitsHeight = false;
            Change(ref sizeDelta, sizeDelta with { Y = value - AnchorSpan.Y });
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, size);

    public Rect ScreenRect => Rect.Transform(Matrix);

    /// <summary>Makes the rectangle stop the pointer although nothing on it handles pointer events.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws this node and all under it without colour.</summary>
    public bool IsGrey { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(RestingPoint + AnchoredPosition, 0);
        set
        {
            // A layout has the last word on a child that it has yet to place.
            if (!IsInLayout || slot != null)
            {
                AnchoredPosition = new Vector2(value.X, value.Y) - RestingPoint;
            }
        }
    }

    /// <summary>A control's passing look. It is only drawn, so it neither moves the hit area nor fights a tween.</summary>
    internal ControlLook Look { get; set; } = ControlLook.Normal;

    protected override bool IsUpright => true;

    private Rect ParentRect => Parent switch
    {
        UiNode parent => parent.Rect,
        _ => Get<WorldCanvas>() != null || IsInInterface(Parent) ? default : VirtualScreen.Bounds,
    };

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 RestingPoint
    {
        get
        {
            Rect parent = ParentRect;
            Rect place = slot ?? Rect.Between(anchorMin * parent.Size, anchorMax * parent.Size);
            return parent.Min + place.Min + place.Size * Pivot;
        }
    }

    /// <summary>Hangs the node on one point of its parent, outside any layout.</summary>
    public void Pin(Anchor anchor, Vector2 offset = default)
    {
        IgnoresLayout = true;
        AnchorMin = AnchorMax = Pivot = anchor.ToPoint();
        AnchoredPosition = offset;
    }

    /// <summary>Stretches the node over its parent, less a margin, outside any layout.</summary>
    public void Cover(Edges margin = default)
    {
        IgnoresLayout = true;
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margin.Size;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Size * Pivot;
    }

    /// <summary>Stretches the node along one side of its parent, less a margin at both ends, outside any layout.</summary>
    public void Dock(Anchor side, float margin = 0)
    {
        Vector2 along = side is Anchor.Left or Anchor.Right ? Vector2.UnitY : Vector2.UnitX;
        Pin(side);
        AnchorMin -= along / 2;
        AnchorMax += along / 2;
        sizeDelta = sizeDelta * (Vector2.One - along) - along * 2 * margin;
    }

    public bool Contains(Vector2 screenPoint) => Matrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(screenPoint));

    private static bool IsInInterface(Node? node) => node != null && (node is UiNode || IsInInterface(node.Parent));
}

/// <summary>How a control is drawn for the moment: swollen or sunk, lit or dimmed, grey.</summary>
internal readonly record struct ControlLook(float Scale, float Brightness, bool IsGrey)
{
    public static readonly ControlLook Normal = new(1, 1, false);
}
