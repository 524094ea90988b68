using Hearthmarch.Engine.Text;

namespace Hearthmarch.Engine.Ui;

/// <summary>Places and sizes a node in the middle of a nested expression. Offsets count x right and y up.</summary>
public static class Placement
{
    /// <summary>Takes the node out of its parent's layout and puts its own corner or side on the same one of the parent.</summary>
    public static UiNode At(this UiNode node, Anchor anchor, float x = 0, float y = 0)
    {
        node.Pin(anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Like <see cref="At"/>, but it is the node's centre that lies on that point: for badges on a corner.</summary>
    public static UiNode CenteredAt(this UiNode node, Anchor anchor, float x = 0, float y = 0) =>
        node.At(anchor, x, y).Pivoted(Anchor.Center);

    /// <summary>Takes the node out of its parent's layout and stretches it over the parent.</summary>
    public static UiNode Fill(this UiNode node, Edges margin = default)
    {
        node.Cover(margin);
        return node;
    }

    /// <summary>Like <see cref="At"/> on a side, and stretched along that side.</summary>
    public static UiNode Along(this UiNode node, Anchor side, float margin = 0)
    {
        node.Dock(side, margin);
        return node;
    }

    public static UiNode Sized(this UiNode node, float width, float height) => node.Wide(width).Tall(height);

    public static UiNode Sized(this UiNode node, float side) => node.Sized(side, side);

    public static UiNode Wide(this UiNode node, float width)
    {
        node.Width = width;
        return node;
    }

    public static UiNode Tall(this UiNode node, float height)
    {
        node.Height = height;
        return node;
    }

    public static UiNode AtLeast(this UiNode node, float width, float height = 0)
    {
        node.MinSize = new Vector2(width, height);
        return node;
    }

    public static UiNode AtMost(this UiNode node, float width)
    {
        node.MaxWidth = width;
        return node;
    }

    /// <summary>Takes a share of the room left in a row or column.</summary>
    public static UiNode Grow(this UiNode node, float share = 1)
    {
        node.Flex = share;
        return node;
    }

    /// <summary>Stays as small as its content instead of stretching across a row or column.</summary>
    public static UiNode Hug(this UiNode node)
    {
        node.HugsContent = true;
        return node;
    }

    /// <summary>Nudges the node from where it would be.</summary>
    public static UiNode Moved(this UiNode node, float x, float y)
    {
        node.AnchoredPosition += new Vector2(x, y);
        return node;
    }

    public static UiNode Pivoted(this UiNode node, Anchor pivot)
    {
        node.Pivot = pivot.ToPoint();
        return node;
    }

    public static UiNode Scaled(this UiNode node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static UiNode Padded(this UiNode node, Edges padding)
    {
        node.Require<Layout>().Padding = padding;
        return node;
    }

    public static UiNode Padded(this UiNode node, float horizontal, float vertical) => node.Padded(new Edges(horizontal, vertical));

    public static UiNode Spaced(this UiNode node, float gap)
    {
        node.Require<Layout>().Gap = gap;
        return node;
    }

    /// <summary>Aligns a label's text, or a layout's children.</summary>
    public static UiNode Aligned(this UiNode node, Anchor alignment)
    {
        if (node.TryGet(out Label? label))
        {
            label.Style = label.Style with { Alignment = alignment };
        }
        else
        {
            node.Require<Layout>().Alignment = alignment;
        }

        return node;
    }

    /// <summary>Colours the node's label or image.</summary>
    public static UiNode Tinted(this UiNode node, Color color)
    {
        node.Require<ITinted>().Color = color;
        return node;
    }

    public static UiNode Masked(this UiNode node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    public static UiNode Fading(this UiNode node, out FadeGroup group) => node.With(group = new FadeGroup());

    /// <summary>Stops the pointer from reaching what lies beneath.</summary>
    public static UiNode Blocking(this UiNode node, bool blocks = true)
    {
        node.BlocksPointer = blocks;
        return node;
    }
}
