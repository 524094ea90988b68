namespace Hearthmarch.Engine.Ui;

/// <summary>Lays the children over each other. Those without a size of their own fill the stack.</summary>
public sealed class StackLayout : Layout
{
    protected override float MeasureWidth(List<UiNode> items) => WidestOf(items);

    protected override float MeasureHeight(List<UiNode> items, float width) => TallestOf(items, width);

    protected override void Arrange(List<UiNode> items, Rect area)
    {
        foreach (UiNode item in items)
        {
            PlaceWithin(item, area, Alignment);
        }
    }
}
