/*
 * Collects captioned cells in memory and turns them into one picture when Save is called. Save
 * hangs each screenful of cells on the root of the current Runtime, takes a screenshot and pastes
 * it below the one before, so a Runtime must be current by then. Callers fit their art to ArtSize
 * before they pass it to Add.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;
using SkiaSharp;

namespace Hearthmarch.Playtest.Sheets;

/// <summary>A grid of captioned cells, drawn a screenful at a time and joined into one tall picture.</summary>
internal sealed class ContactSheet(int columns, int rowsOnAScreen)
{
    private const float CaptionHeight = 34;
    private static readonly Color Paper = Color.Hex("#3a4f78");

    private readonly List<UiNode> cells = [];

    /// <summary>The room that a cell has above its caption.</summary>
    public Vector2 ArtSize => CellSize - new Vector2(8, CaptionHeight + 4);

    private Vector2 CellSize => VirtualScreen.Size / new Vector2(columns, rowsOnAScreen);

    public void Add(string caption, UiNode art) => cells.Add(new UiNode().Sized(CellSize.X, CellSize.Y).Containing(
        art.At(Anchor.Bottom, y: CaptionHeight),
        new UiNode().With(new Label(new TextStyle(14, Color.White)) { Text = caption })
            .Sized(CellSize.X, CaptionHeight)
            .At(Anchor.Bottom)));

    public void Save(string path)
    {
        // Rounds up: 90 cells in 14 columns need 7 rows. An empty sheet still gets one row, so
        // that the bitmap has a height. Unused rows of the last page fall below the bitmap's edge
        // and are cut off.
        int rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(VirtualScreen.Width, (int)(rows * CellSize.Y));
        using var canvas = new SKCanvas(sheet);
        foreach ((int page, UiNode[] pageCells) in cells.Chunk(columns * rowsOnAScreen).Index())
        {
            UiNode screen = new UiNode().Fill().With(new UiCanvas(), new Image(Paper)).Containing(pageCells.Select(Place));
            Runtime.Current.Root.AddChild(screen);
            using SKBitmap shot = Screenshots.Take();
            using var image = SKImage.FromBitmap(shot);
            canvas.DrawImage(image, 0, page * VirtualScreen.Height, SKSamplingOptions.Default);
            // A page left active would still be on the screen when the next one is photographed.
            screen.SetActive(false);
        }

        Screenshots.Save(sheet, path);
        Console.WriteLine($"{path}: {cells.Count} cells");
    }

    /// <summary>
    /// The index counts within one page: with 14 columns, 15 lands in column 1 of row 1. Y is
    /// negated because rows run downwards from the top.
    /// </summary>
    private UiNode Place(UiNode cell, int index) => cell.At(Anchor.TopLeft, index % columns * CellSize.X, -(index / columns) * CellSize.Y);
}
