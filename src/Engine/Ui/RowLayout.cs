/*
 * Measures and places items through Lengths, which holds one width per item in the same order.
 * Each pass starts with AskWidths, because the list is shared and still holds the previous pass's
 * result; Divide then fits it to the row's width.
 */
namespace Hearthmarch.Engine.Ui;

/// <summary>Sets the children side by side from the left. Those without a height of their own take the row's.</summary>
public sealed class RowLayout : LineLayout
{
    protected override bool IsFitted(UiNode item) => item.FitsWidth;

    protected override float MeasureWidth(List<UiNode> items)
    {
        AskWidths(items);
        return NaturalLength(items);
    }

    protected override float MeasureHeight(List<UiNode> items, float width)
    {
        AskWidths(items);
        Divide(items, width);
        float tallest = 0;
        for (int i = 0; i < items.Count; i++)
        {
            tallest = MathF.Max(tallest, items[i].HeightFor(Lengths[i]));
        }

        return tallest;
    }

    protected override void Arrange(List<UiNode> items, Rect area)
    {
        AskWidths(items);
        Vector2 alignment = Alignment.ToPoint();
        // If Divide returns 40 and the alignment is 0.5, the row starts 20 further right.
        float x = area.X + Divide(items, area.Width) * alignment.X;
        for (int i = 0; i < items.Count; i++)
        {
            // The height depends on the width, so it is asked only after Divide. In an area 100
            // high, an item of 40 aligned at 0.5 sits 30 above the bottom.
            float height = HeightWithin(items[i], Lengths[i], area.Height);
            items[i].Place(new Rect(x, area.Y + (area.Height - height) * alignment.Y, Lengths[i], height));
            x += Lengths[i] + Gap;
        }
    }

    private void AskWidths(List<UiNode> items)
    {
        Lengths.Clear();
        foreach (UiNode item in items)
        {
            Lengths.Add(item.PreferredWidth);
        }
    }
}
