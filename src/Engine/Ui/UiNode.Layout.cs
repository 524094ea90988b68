namespace Hearthmarch.Engine.Ui;

// Layout is lazy: a change only marks the way up to the top node, and the next reading of a size or position settles that tree.
public partial class UiNode
{
    private Vector2 size;
    private Rect? slot;
    private bool isStale = true;
    private bool isSettling;
    private bool hadParent;
    private float? preferredWidth;
    private (float Width, float Height)? preferredHeight;

    /// <summary>Whether the width follows the content, or the room that a layout offers. Setting a width clears it.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); } = true;

    public bool FitsHeight { get; set => Change(ref field, value); } = true;

    /// <summary>Keeps a fitted node at the size of its content where a layout would stretch it.</summary>
    public bool HugsContent { get; set => Change(ref field, value); }

    /// <summary>The least that a fitted node asks for.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that a fitted width asks for; text wraps there.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>A fitted node's share of the room that its row or column has left; 0 takes none.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Leaves the node to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    internal bool IsInLayout => !IgnoresLayout && ActiveSelf && !IsDoomed && Parent is UiNode { ActiveLayout: not null };

    internal float PreferredWidth =>
        preferredWidth ??= FitsWidth ? MathF.Min(MaxWidth, MathF.Max(MinSize.X, Content?.PreferredWidth ?? 0)) : sizeDelta.X;

    private Layout? ActiveLayout => Get<Layout>() is { Enabled: true } layout ? layout : null;

    private ILayoutContent? Content => ActiveLayout ?? Get<ILayoutContent>();

    /// <summary>Says that the content's size may have changed.</summary>
    public void InvalidateLayout()
    {
        for (UiNode? node = this; node != null; node = node.Parent as UiNode)
        {
            node.isStale = true;
            node.preferredWidth = null;
            node.preferredHeight = null;
        }
    }

    /// <summary>Lays the tree out now. Reading a size or a position does the same, so this is rarely needed.</summary>
    public void UpdateLayout()
    {
        UiNode top = this;
        while (top.Parent is UiNode parent)
        {
            top = parent;
        }

        if (top.isStale && !top.isSettling)
        {
            top.isSettling = true;
            top.SettleOnAnchors(top.ParentRect.Size);
            top.isSettling = false;
        }
    }

    internal float HeightFor(float width)
    {
        if (!FitsHeight)
        {
            return sizeDelta.Y;
        }

        if (preferredHeight?.Width != width)
        {
            preferredHeight = (width, MathF.Max(MinSize.Y, Content?.HeightFor(width) ?? 0));
        }

        return preferredHeight.Value.Height;
    }

    /// <summary>Takes the place that the parent's layout gives, counted from the parent's bottom-left corner.</summary>
    internal void Place(Rect place)
    {
        slot = place;
        Settle(place.Size);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnParentChanged()
    {
        if (hadParent && IsInLayout)
        {
            AnchoredPosition = Vector2.Zero;
        }

        hadParent = true;
        slot = null;
        InvalidateLayout();
    }

    private void SettleOnAnchors(Vector2 parentSize)
    {
        Vector2 stretched = (anchorMax - anchorMin) * parentSize + sizeDelta;
        float width = anchorMin.X == anchorMax.X ? PreferredWidth : stretched.X;
        Settle(new Vector2(width, anchorMin.Y == anchorMax.Y ? HeightFor(width) : stretched.Y));
    }

    private void Settle(Vector2 newSize)
    {
        if (!isStale && size == newSize)
        {
            return;
        }

        size = newSize;
        isStale = false;
        Layout? layout = ActiveLayout;
        layout?.Arrange(size);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not UiNode child || child.IsInLayout)
            {
                continue;
            }

            // A child that is switched off or on its way out keeps its last place.
            child.slot = layout == null || child.IgnoresLayout ? null : child.slot;
            if (child.slot == null)
            {
                child.SettleOnAnchors(size);
            }
        }
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            InvalidateLayout();
        }
    }
}
