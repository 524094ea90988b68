namespace Hearthmarch.Engine.Ui;

/// <summary>Sets the children in rows of equal cells, in reading order.</summary>
public sealed class GridLayout(int columns) : Layout
{
    public int Columns
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = columns;

    /// <summary>The size of a cell; without one, that of the largest child.</summary>
    public Vector2? CellSize { get; init; }

    /// <summary>Whether a row that is not full follows the alignment; otherwise it starts in the first column.</summary>
    public bool AlignsShortRows { get; init; }

    protected override float MeasureWidth(List<UiNode> items) =>
        RowWidth(Math.Min(Columns, AlignsShortRows ? items.Count : Columns), CellOf(items));

    protected override float MeasureHeight(List<UiNode> items, float width)
    {
        int rows = (items.Count + Columns - 1) / Columns;
        return rows * CellOf(items).Y + GapsBetween(rows);
    }

    protected override void Arrange(List<UiNode> items, Rect area)
    {
        Vector2 cell = CellOf(items);
        Vector2 alignment = Alignment.ToPoint();
        float top = area.Top - (area.Height - MeasureHeight(items, area.Width)) * (1 - alignment.Y);
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            int inRow = AlignsShortRows ? Math.Min(Columns, items.Count - row * Columns) : Columns;
            float left = area.X + (area.Width - RowWidth(inRow, cell)) * alignment.X;
            var corner = new Vector2(left + column * (cell.X + Gap), top - cell.Y - row * (cell.Y + Gap));
            PlaceWithin(items[i], new Rect(corner, cell), Anchor.Center);
        }
    }

    private float RowWidth(int count, Vector2 cell) => count * cell.X + GapsBetween(count);

    private Vector2 CellOf(List<UiNode> items) => CellSize ?? new Vector2(WidestOf(items), TallestOf(items, WidestOf(items)));
}
