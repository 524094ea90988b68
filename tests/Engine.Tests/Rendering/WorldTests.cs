/*
 * Tests the places where two calculations must agree: what is drawn against what is picked at a
 * point, and the centre of a grid cell against the cell found from a position. The drawing test
 * renders into a small bitmap and compares the pixel's colour with the node that Picking reports.
 */
using Hearthmarch.Engine.Grid;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Rendering;

public sealed class WorldTests : RunningTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Drawing_and_picking_agree_on_what_lies_on_top()
    {
        var camera = Runtime.Root.AddChild(new Node { LocalPosition = new(3, 10, 2) }).Add(new Camera());
        var place = new Vector3(5, 0, 4);
        // The order of 99 counts only inside the group. Outside, the group's own order is
        // compared, and that is below 1.
        var grouped = Square(Red, order: 99);
        var single = Square(Blue, order: 1);
        var group = new SortingGroup();
        Runtime.Root.AddChild(new Node { LocalPosition = place }).Containing(single, new Node().With(group).Containing(grouped));
        var point = camera.WorldToScreen(place);

        Assert.Equal((single, Blue.ToSkia()), (Picking.At(point)?.Node, PixelAt(point)));
        group.SortingLayer = SortingLayer.Tutorial;
        Assert.Equal((grouped, Red.ToSkia()), (Picking.At(point)?.Node, PixelAt(point)));
        Assert.Null(Picking.At(point, "Water"));

        // This layer only filters picking; it does not change what lies on top.
        single.Layer = "Water";
        Assert.Equal([grouped, single], Picking.AllAt(point).Select(area => area.Node));
        Assert.Equal(single, Picking.At(point, "Water")?.Node);
    }

    [Theory]
    [InlineData(CellLayout.Rectangle)]
    [InlineData(CellLayout.Hexagon)]
    public void A_point_near_a_cells_centre_belongs_to_that_cell(CellLayout layout)
    {
        var grid = new Node { LocalPosition = new(-3, 0, 1) }.Add(new TileGrid(layout, new Vector2(1.6f, 1.2f)));
        // Half a cell is 0.8 by 0.6, so each nudge stops just short of the edge. The sideways one
        // with 0.25 also stays on the straight side of a hexagon, which ends at 0.3.
        Vector3[] nudges = [new(0.75f, 0, 0), new(-0.75f, 0, 0.25f), new(0, 0, 0.55f), new(0, 0, -0.55f)];
        foreach (var cell in (GridPoint[])[new(0, 0), new(2, 1), new(-3, -1), new(-1, 4)])
        {
            Assert.All(nudges, nudge => Assert.Equal(cell, grid.WorldToCell(grid.CellToWorld(cell) + nudge)));
        }
    }

    /// <summary>
    /// The sprite and its pick area share size and order, so a difference between drawing and
    /// picking cannot come from the setup.
    /// </summary>
    private static Node Square(Color color, int order) => new Node().With(
        new Sprite { Color = color, Size = Vector2.One, SortingOrder = order },
        new PickArea(Rect.Around(default, Vector2.One)) { SortingOrder = order });

    /// <summary>
    /// The bitmap is a tenth of the screen and its rows run downwards: (960, 540) is read at (96,
    /// 54). Y has to be at least 10, or the row falls below the bitmap.
    /// </summary>
    private static SKColor PixelAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(null);
        renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height);
        return bitmap.GetPixel((int)(point.X / 10), bitmap.Height - (int)(point.Y / 10));
    }
}
