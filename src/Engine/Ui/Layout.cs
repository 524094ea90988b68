namespace Hearthmarch.Engine.Ui;

/// <summary>What a fitted node takes its size from.</summary>
public interface ILayoutContent
{
    float PreferredWidth { get; }

    float HeightFor(float width);
}

/// <summary>Places the active children of its node, and tells the node how much room they need.</summary>
public abstract class Layout : UiComponent, ILayoutContent
{
    private readonly List<UiNode> items = [];

    public Edges Padding
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    public float Gap
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Where the children gather when they leave room.</summary>
    public Anchor Alignment
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = Anchor.Center;

    public float PreferredWidth => MeasureWidth(GatherItems()) + Padding.Size.X;

    public float HeightFor(float width) => MeasureHeight(GatherItems(), MathF.Max(0, width - Padding.Size.X)) + Padding.Size.Y;

    internal void Arrange(Vector2 size) => Arrange(GatherItems(), Padding.Shrink(new Rect(Vector2.Zero, size)));

    /// <summary>The width of a child that has this much room to itself.</summary>
    protected static float WidthWithin(UiNode item, float room) => !item.FitsWidth
        ? item.PreferredWidth
        : MathF.Min(room, item.HugsContent ? item.PreferredWidth : item.MaxWidth);

    protected static float HeightWithin(UiNode item, float width, float room) =>
        item.FitsHeight && !item.HugsContent ? room : item.HeightFor(width);

    protected static float WidestOf(List<UiNode> items)
    {
        float widest = 0;
        foreach (UiNode item in items)
        {
            widest = MathF.Max(widest, item.PreferredWidth);
        }

        return widest;
    }

    protected static float TallestOf(List<UiNode> items, float room)
    {
        float tallest = 0;
        foreach (UiNode item in items)
        {
            tallest = MathF.Max(tallest, item.HeightFor(WidthWithin(item, room)));
        }

        return tallest;
    }

    /// <summary>Gives a child an area to itself: a fitted child fills it, any other is aligned in it.</summary>
    protected static void PlaceWithin(UiNode item, Rect area, Anchor alignment)
    {
        float width = WidthWithin(item, area.Width);
        var size = new Vector2(width, HeightWithin(item, width, area.Height));
        item.Place(new Rect(area.Min + (area.Size - size) * alignment.ToPoint(), size));
    }

    protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    protected abstract float MeasureWidth(List<UiNode> items);

    protected abstract float MeasureHeight(List<UiNode> items, float width);

    protected abstract void Arrange(List<UiNode> items, Rect area);

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();

    private List<UiNode> GatherItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode { IsInLayout: true } child)
            {
                items.Add(child);
            }
        }

        return items;
    }
}
