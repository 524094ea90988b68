using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Widgets.Adaptive;

/// <summary>Arranges its children in weighted columns of weighted cells. A new child joins the last column.</summary>
public sealed class AdaptiveLayout : UiComponent
{
    public bool checkEveryFrame = true;

    /// <summary>The columns run from right to left.</summary>
    public bool reverseOrder;

    public List<VerticalAdaptiveElement> subLayouts = [];

    /// <summary>The column that <see cref="MoveUp"/> and <see cref="MoveDown"/> take from.</summary>
    public int workingList;

    private VerticalAdaptiveElement? WorkingColumn => subLayouts.ElementAtOrDefault(workingList);

    /// <summary>Moves the working column's first child to the end of the column before it.</summary>
    public void MoveUp()
    {
        if (workingList <= 0 || WorkingColumn is not { ChildDict.Count: > 0 } column)
        {
            return;
        }

        var (child, cell) = column.ChildDict.GetAt(0);
        column.ChildDict.RemoveAt(0);
        subLayouts[--workingList].ChildDict.Add(child, cell);
        if (column.ChildDict.Count == 0)
        {
            subLayouts.Remove(column);
        }
    }

    /// <summary>Moves the working column's last child to the front of the column after it, which is made if need be.</summary>
    public void MoveDown()
    {
        if (WorkingColumn is not { ChildDict.Count: > 0 } column)
        {
            return;
        }

        var (child, cell) = column.ChildDict.GetAt(column.ChildDict.Count - 1);
        column.ChildDict.Remove(child);
        if (++workingList == subLayouts.Count)
        {
            subLayouts.Add(new());
        }

        subLayouts[workingList].ChildDict.Insert(0, child, cell);
    }

    protected override void OnUpdate()
    {
        if (checkEveryFrame)
        {
            GetChildren();
            HorizontalSort();
        }
    }

    private void GetChildren()
    {
        var known = subLayouts.SelectMany(column => column.ChildDict.Keys).ToList();
        foreach (var gone in known.Where(child => child.Parent != Node))
        {
            subLayouts.ForEach(column => column.ChildDict.Remove(gone));
        }

        foreach (var added in Node.Children.OfType<UiNode>().Except(known))
        {
            if (subLayouts.Count == 0)
            {
                subLayouts.Add(new());
            }

            subLayouts[^1].ChildDict.Add(added, new());
        }
    }

    private void HorizontalSort()
    {
        var totalWidth = AlternativeLayoutElement.ShareOut(subLayouts) < 0 ? 0 : Node.Width;
        var start = 0f;
        foreach (var column in subLayouts)
        {
            var width = totalWidth * column.Percentage;
            column.VerticalSort(start, new Vector2(width, Node.Height), reverseOrder);
            start += width;
        }
    }
}
