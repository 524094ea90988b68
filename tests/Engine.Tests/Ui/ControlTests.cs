/*
 * Drives buttons, sliders and scroll lists through queued pointer input and checks what they show
 * or report. Screens are put up with the inherited Show, and input goes through Touch or
 * InputQueue, followed by steps that let it arrive and animations settle. Looks are judged by
 * rendering to a bitmap and reading pixels. Which cells are drawn is judged by Counted, which
 * writes its number into a set shared with the test.
 */
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Ui;

public class ControlTests : InterfaceTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_button_swells_under_the_pointer_sinks_when_pressed_and_greys_when_disabled()
    {
        var button = new Button();
        Show(Block("Button", 200, 200).With(new Image(Red), button));

        // At half size the button's right edge lies between these two pixels.
        string Look()
        {
            // Half a second lets the change of size or colour finish before the picture is taken.
            Step(30);
            using var renderer = new Renderer(null);
            using var bitmap = new SKBitmap(960, 540);
            using var canvas = new SKCanvas(bitmap);
            renderer.Draw(canvas, bitmap.Width, bitmap.Height);
            var (inside, outside, middle) = (bitmap.GetPixel(529, 270), bitmap.GetPixel(530, 270), bitmap.GetPixel(480, 270));
            // Grey is tested first: the image is pure red, so equal red and green can only come
            // from the disabled look, and the size no longer matters. Otherwise pixel 529 tells
            // whether the button fills its normal width, and 530 whether it reaches beyond.
            return middle.Red == middle.Green ? "grey" : $"{(inside.Red > 128 ? "fills" : "leaves")} {(outside.Red > 128 ? "over" : "edge")}";
        }

        Assert.Equal("fills edge", Look());
        InputQueue.MoveTo(Middle);
        Assert.Equal("fills over", Look());
        InputQueue.Press();
        Assert.Equal("leaves edge", Look());
        InputQueue.Release();
        // The pointer still rests on the button, so the disabled look has to win over the hovered
        // one.
        button.Interactable = false;
        Assert.Equal("grey", Look());
    }

    [Fact]
    public void A_slider_with_a_handle_follows_the_pointer_along_its_track_within_its_range()
    {
        var (fill, handle) = (new UiNode("Fill"), new UiNode("Handle").Sized(40));
        var slider = new Slider(fill, handle) { MaxValue = 10, WholeNumbers = true };
        var heard = new List<float>();
        slider.ValueChangedEvent += heard.Add;
        Show(Block("Track", 400, 40).With(slider).Containing(fill, handle));

        var left = Middle - new Vector2(200, 0);
        // Points 130 and 170 units along the 400 unit track give the whole numbers 3 and 4. The
        // last point lies far past the right end and is held at the maximum of 10.
        Touch(left + new Vector2(130, 0), left + new Vector2(170, 0), left + new Vector2(900, 0));
        Assert.Equal([3, 4, 10], heard);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);

        // Without a handle the slider is a mere gauge. The press near its left end would set a
        // value close to 0, yet 0.5 must remain.
        var gauge = new Slider(new UiNode("Fill")) { Value = 0.5f };
        Show(Block("Gauge", 400, 40).With(gauge).Containing(gauge.Fill));
        Touch(Middle + new Vector2(-190, 0));
        Assert.Equal(0.5f, gauge.Value);
    }

    [Fact]
    public void A_sideways_list_glides_on_after_a_flick_and_draws_only_the_cells_in_view()
    {
        var drawn = new HashSet<int>();
        UiNode content = new UiNode().With(new RowLayout());
        content.Containing(Enumerable.Range(0, 100).Select(i => Block($"Cell{i}").With(new Counted(i, drawn))));
        var list = new ScrollView(content, ScrollDirection.Horizontal);
        Show(new UiNode().Sized(300, 100).Masked().With(list).Containing(content));

        // A flick: the last moves are quick, and the button comes up while the pointer still moves.
        Touch(Middle, Middle - new Vector2(40, 0), Middle - new Vector2(80, 0), Middle - new Vector2(120, 0));
        float released = list.Offset.X;
        Step(120);
        // Offset grows as the content is dragged left. The two seconds after the release must add
        // more than 100 units by momentum alone.
        Assert.True(list.Offset.X > released + 100, $"{list.Offset.X} after {released}");
        Assert.Equal(0, list.Offset.Y);

        using var renderer = new Renderer(null);
        using var canvas = new SKNoDrawCanvas(1920, 1080);
        renderer.Draw(canvas, 1920, 1080);
        // Cells are 100 wide without gaps, so this is the cell at the left edge. The 300 wide
        // window shows three or four cells, and the bounds below allow one spare on either side.
        int first = (int)(list.Offset.X / 100);
        Assert.Contains(first + 1, drawn);
        Assert.InRange(drawn.Count, 3, 6);
        Assert.All(drawn, cell => Assert.InRange(cell, first - 1, first + 4));
    }

    /// <summary>
    /// Notes that its cell was drawn. A set keeps repeated draws of one cell from raising the
    /// count.
    /// </summary>
    private sealed class Counted(int number, HashSet<int> drawn) : Visual
    {
        public override void Draw(DrawContext context) => drawn.Add(number);
    }
}
