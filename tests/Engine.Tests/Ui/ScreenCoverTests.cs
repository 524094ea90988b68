/*
 * Checks that a full-screen opaque picture spares the renderer from drawing the world and the
 * interface beneath it, and that both return when the picture no longer covers everything. One
 * counting visual stands in the world and one in a lower screen, and both are told which canvas is
 * the real screen. DrawnInAFrame renders one frame and returns how much each counter grew. Some
 * changes are followed by a discarded frame before the check.
 */
using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Ui;

public class ScreenCoverTests : InterfaceTest
{
    [Fact]
    public void AnOpaquePictureOverTheWholeScreenHidesOnlyWhileItIsWholeAndUnfaded()
    {
        Runtime.Root.AddChild(new Node { LocalPosition = new(0, 10, 0) }).Add(new Camera());
        var world = new Counted();
        Runtime.Root.AddChild(new Node("Ground")).Add(world);
        var under = new CountedUi();
        Show(Block("Hud", 200, 200).With(under));
        var fade = new FadeGroup();
        UiNode backdrop = new UiNode("Backdrop").Fill().With(new Image(Picture.At("ui/Wall")) { Fit = ImageFit.Cover, IsOpaque = true });
        Show(new UiCanvas { SortingOrder = 1 }, new UiNode("Page").Fill().With(fade).Containing(backdrop));
        using var renderer = new Renderer(null);
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        (world.Screen, under.Screen) = (canvas, canvas);

        // The first frame draws the picture; only then is it known to be there.
        (int World, int Under) DrawnInAFrame()
        {
            // The counters run on through the test, so the difference gives this frame alone.
            var before = (world.Draws, under.Draws);
            renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height);
            return (world.Draws - before.Item1, under.Draws - before.Item2);
        }

        DrawnInAFrame();
        Assert.Equal((0, 0), DrawnInAFrame());

        // A half faded backdrop lets things show through at once, so the very next frame must draw
        // both, with no frame in between.
        fade.Alpha = 0.5f;
        Assert.Equal((1, 1), DrawnInAFrame());

        fade.Alpha = 1;
        DrawnInAFrame();
        // The edges leave 40 units open on the right, 4 pixels of this bitmap, which is enough to
        // need everything beneath.
        backdrop.Fill(new Edges(0, 0, 40, 0));
        DrawnInAFrame();
        Assert.Equal((1, 1), DrawnInAFrame());

        backdrop.Fill();
        DrawnInAFrame();
        // A hidden backdrop covers nothing, so the first frame afterwards has to draw both again.
        backdrop.SetActive(false);
        Assert.Equal((1, 1), DrawnInAFrame());
    }

    /// <summary>Counts the frames in which it was drawn onto the screen, rather than only walked.</summary>
    private sealed class Counted : Visual
    {
        public SKCanvas? Screen { get; set; }

        public int Draws { get; private set; }

        /// <summary>
        /// Compares canvases by reference, so a draw onto any other canvas adds nothing.
        /// </summary>
        public override void Draw(DrawContext context) => Draws += context.Canvas == Screen ? 1 : 0;
    }

    /// <summary>
    /// The same counter for the interface, which needs UiVisual as its base to sit in a UiNode.
    /// </summary>
    private sealed class CountedUi : UiVisual
    {
        public SKCanvas? Screen { get; set; }

        public int Draws { get; private set; }

        public override void Draw(DrawContext context) => Draws += context.Canvas == Screen ? 1 : 0;
    }
}
