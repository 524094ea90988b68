namespace Hearthmarch.Engine.Grid;

public enum CellLayout
{
    Rectangle,

    /// <summary>Hexagons with a point at the top; odd rows are shifted half a cell to the right.</summary>
    Hexagon,
}

/// <summary>Divides its node's plane into cells. Cell (0, 0) is centred on the node, and rows go up the screen.</summary>
/// <param name="cellSize">The box around one cell. Rows of hexagons lie three quarters of its height apart.</param>
public sealed class TileGrid(CellLayout layout, Vector2 cellSize, Vector2 cellGap = default) : Component
{
    private const float HexagonRowShare = 0.75f;

    // The distance between rows of regular hexagons of width 1.
    private static readonly float RegularRowDistance = MathF.Sqrt(3) / 2;

    public CellLayout Layout => layout;

    public Vector2 CellSize => cellSize;

    public Vector2 CellGap => cellGap;

    private Vector2 Pitch => (cellSize + cellGap) * new Vector2(1, layout == CellLayout.Hexagon ? HexagonRowShare : 1);

    /// <summary>The centre of a cell.</summary>
    public Vector3 CellToWorld(GridPoint cell) => Node.FromPlane(Vector2.Transform(CellToLocal(cell), Node.Matrix), Node.Position.Y);

    public Vector2 CellToLocal(GridPoint cell) => new Vector2(cell.X + Shift(cell.Y), cell.Y) * Pitch;

    public GridPoint WorldToCell(Vector3 point)
    {
        var place = Node.ToLocal(Node.ToPlane(point)) / Pitch;
        var below = NearestInRow(place, (int)MathF.Floor(place.Y));
        var above = NearestInRow(place, below.Y + 1);
        return Distance(place, below) <= Distance(place, above) ? below : above;
    }

    private float Shift(int row) => layout == CellLayout.Hexagon && (row & 1) == 1 ? 0.5f : 0;

    private GridPoint NearestInRow(Vector2 place, int row) => new((int)MathF.Floor(place.X - Shift(row) + 0.5f), row);

    // Measured as if the cells were regular, so that squashed hexagons are still picked along their drawn edges.
    private float Distance(Vector2 place, GridPoint cell) =>
        new Vector2(place.X - cell.X - Shift(cell.Y), (place.Y - cell.Y) * RegularRowDistance).LengthSquared();
}
