using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Adaptive;

/// <summary>One weighted column of an <see cref="AdaptiveLayout"/>, which stacks its own weighted cells.</summary>
public sealed class VerticalAdaptiveElement : AlternativeLayoutElement
{
    /// <summary>Stacks from the bottom up.</summary>
    public bool reverseOrder;

    public OrderedDictionary<UiNode, AlternativeLayoutElement> ChildDict = [];

    /// <param name="start">How far the column's near edge lies from the side that the layout starts at.</param>
    internal void VerticalSort(float start, Vector2 size, bool isRightToLeft)
    {
        var corner = new Vector2(isRightToLeft ? 1 : 0, reverseOrder ? 0 : 1);
        var inwards = Vector2.One - (2 * corner);
        var cellStart = new Vector2(start, 0);

        ShareOut(ChildDict.Values);
        foreach (var (child, cell) in ChildDict)
        {
            var room = size with { Y = size.Y * cell.Percentage };
            var fitted = cell.Fit(child, room);
            child.AnchorMin = child.AnchorMax = child.Pivot = corner;
            child.Size = fitted;
            child.AnchoredPosition = (cellStart + ((room - fitted) / 2)) * inwards;
            cellStart.Y += room.Y;
        }
    }
}
