/*
 * Stacks children downwards by filling the inherited Lengths with each child's height at its width
 * in the column, which NaturalLength and Divide then read by index.
 */
namespace Hearthmarch.Engine.Ui;

/// <summary>Sets the children one below the other from the top. Those without a width of their own take the column's.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override bool IsFitted(UiNode item) => item.FitsHeight;

    protected override float MeasureWidth(List<UiNode> items) => WidestOf(items);

    protected override float MeasureHeight(List<UiNode> items, float width)
    {
        AskHeights(items, width);
        return NaturalLength(items);
    }

    protected override void Arrange(List<UiNode> items, Rect area)
    {
        AskHeights(items, area.Width);
        Vector2 alignment = Alignment.ToPoint();
        // Divide also rewrites Lengths to the final heights, so it must run before the loop. With
        // 40 units unused and a centred alignment (0.5), the column starts 20 below the area's
        // top.
        float top = area.Top - Divide(items, area.Height) * (1 - alignment.Y);
        for (int i = 0; i < items.Count; i++)
        {
            float width = WidthWithin(items[i], area.Width);
            items[i].Place(new Rect(area.X + (area.Width - width) * alignment.X, top - Lengths[i], width, Lengths[i]));
            top -= Lengths[i] + Gap;
        }
    }

    private void AskHeights(List<UiNode> items, float width)
    {
        Lengths.Clear();
        foreach (UiNode item in items)
        {
            Lengths.Add(item.HeightFor(WidthWithin(item, width)));
        }
    }
}
