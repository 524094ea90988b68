/*
 * Checks what the renderer puts on the canvas, what a frame costs in memory, and how floating
 * texts behave over the world. Pixels are read from a bitmap a tenth of the 1920 by 1080 virtual
 * screen, so interface units divide by ten. The memory and floating text tests need no pixels: one
 * draws to a canvas that discards everything, the other reads node positions.
 */
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Ui;

public class DrawingTests : InterfaceTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly TextStyle Outlined = new(40, Color.White) { Outline = Color.Black };

    [Fact]
    public void MasksFillsAndFadesShapeWhatIsDrawn()
    {
        UiNode masked = Block("Mask", 400, 400).At(Anchor.TopLeft).Masked().Containing(Block("Wide", 2000, 400).With(new Image(Red)));
        UiNode clock = Block("Clock", 400, 400).With(new Image(Red) { FillOrigin = FillOrigin.Clock, FillAmount = 0.25f });
        // The faded block has a canvas of its own, yet must still take the alpha of the group
        // above it: 0.4 of 255 is 102.
        UiNode faded = Block("Faded").At(Anchor.BottomLeft).With(new Image(Red), new UiCanvas { SortingOrder = 1 });
        Show(masked, clock, new UiNode().Fill().With(new FadeGroup { Alpha = 0.4f }).Containing(faded));

        using var renderer = new Renderer(null);
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, bitmap.Width, bitmap.Height);

        int RedAt(int x, int y) => bitmap.GetPixel(x, y).Red;
        // The mask ends at 400 units, which is pixel 40, so 35 is red and 45 is bare although the
        // block inside is 2000 wide.
        Assert.Equal([255, 0], [RedAt(35, 20), RedAt(45, 20)]);
        // The clock is centred on pixel (96, 54). A quarter, filled clockwise from the top, covers
        // the upper right and leaves the lower right and upper left empty.
        Assert.Equal([255, 0, 0], [RedAt(106, 44), RedAt(106, 64), RedAt(86, 44)]);
        Assert.InRange(RedAt(5, 103), 100, 104);
    }

    [Fact]
    public void AnIdleScreenMakesNoGarbage()
    {
        UiNode content = new UiNode().With(new ColumnLayout());
        content.Containing(Enumerable.Range(0, 20).Select(i => new UiNode().With(new Label(Outlined) { Text = $"Row {i}" }, new Button())));
        Show(Block("List", 400, 400).Masked(20).With(new Image(Red), new ScrollView(content)).Containing(content));
        InputQueue.MoveTo(Middle);
        using var renderer = new Renderer(null);
        using var canvas = new SKNoDrawCanvas(1280, 720);

        long BytesOverASecond()
        {
            // Counts managed memory of this thread alone, so work moved to another thread would
            // escape the measure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Runtime.StepsPerSecond; i++)
            {
                Runtime.Step();
                renderer.Draw(canvas, 1280, 720);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second warms up caches and compiled code, so its result is dropped and the
        // next one is judged.
        BytesOverASecond();
        Assert.InRange(BytesOverASecond(), 0, 256);
    }

    [Fact]
    public void FloatingTextsFollowAWorldNodeKeepApartAndGoAway()
    {
        Node scene = Runtime.Root.AddChild(new Node("Scene"));
        Node unit = scene.AddChild(new Node("Unit") { Mirrored = true });
        var preset = new FloatingTextPreset(Outlined) { Seconds = 1 };
        UiNode first = FloatingText.Spawn(preset, "12", unit, new Vector2(0, 2)).Node;
        UiNode second = FloatingText.Spawn(preset, "Critical!", unit, new Vector2(0, 2)).Node;

        unit.Position = new Vector3(3, 0, 1);
        Step(20);
        // The texts were spawned before the unit moved, so an X of 3 shows that they follow it.
        // The unit's Z of 1 and the offset of 2 make 3, and the rise adds less than 1.
        Assert.Equal(3, second.PlanePosition.X, 0.001);
        Assert.InRange(second.PlanePosition.Y, 3, 4);
        Assert.True(first.PlanePosition.Y > second.PlanePosition.Y + 0.35f);

        Step(45);
        // After 65 steps the one second of life is over. The texts must have left the scene, with
        // the unit still in it.
        Assert.Equal([unit], scene.Children);
    }
}
