namespace Hearthmarch.Engine.Grid;

/// <summary>What can be painted on a cell. Tiles are compared by identity, so two may share a picture and still differ.</summary>
public sealed class Tile(Picture picture, Color? color = null)
{
    public Picture Picture => picture;

    public Color Color { get; } = color ?? Color.White;
}

/// <summary>Tiles painted on the cells of the <see cref="TileGrid"/> on its node or above it.</summary>
public sealed class TileLayer : Visual, ITinted
{
    private readonly OrderedDictionary<GridPoint, (Tile Tile, Color Color)> painted = [];

    public TileGrid Grid => field ??= Node.GetInParent<TileGrid>() ?? throw new InvalidOperationException($"{this} has no grid.");

    /// <summary>The painted cells, in the order in which they were first painted.</summary>
    public IReadOnlyList<GridPoint> Cells => painted.Keys;

    /// <summary>A tile's size as a share of the cell's.</summary>
    public Vector2 TileScale { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Paints a cell, in the tile's own colour unless given another. A null tile empties the cell.</summary>
    public void SetTile(GridPoint cell, Tile? tile, Color? color = null)
    {
        if (tile is null)
        {
            painted.Remove(cell);
        }
        else
        {
            painted[cell] = (tile, color ?? tile.Color);
        }
    }

    public Tile? GetTile(GridPoint cell) => painted.TryGetValue(cell, out var paint) ? paint.Tile : null;

    public bool HasTile(GridPoint cell) => painted.ContainsKey(cell);

    public void Clear() => painted.Clear();

    public override void Draw(DrawContext context)
    {
        foreach (var (cell, (tile, color)) in painted)
        {
            context.DrawPicture(tile.Picture, Rect.Around(Grid.CellToLocal(cell), Grid.CellSize * TileScale), color * Color);
        }
    }
}
