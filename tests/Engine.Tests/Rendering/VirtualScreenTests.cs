/*
 * Checks the mapping between the game's screen, whose y grows upwards, and window pixels, whose y
 * grows downwards, in both directions.
 */
namespace Hearthmarch.Engine.Tests.Rendering;

public class VirtualScreenTests
{
    /// <summary>
    /// In 1280 by 1024 the scale is 2/3, so the picture is 720 high and 152 pixels stay free above
    /// and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 1080, 1920, 0)]
    [InlineData(1280, 1024, 0, 872, 1280, 152)]
    [InlineData(2560, 1080, 320, 1080, 2240, 0)]
    public void The_screen_is_letterboxed_into_the_window_upside_up_and_the_pointer_finds_its_way_back(
        int width, int height, float leftPixel, float bottomPixel, float rightPixel, float topPixel)
    {
        var matrix = VirtualScreen.ToPixels(width, height);
        Assert.Equal(new Vector2(leftPixel, bottomPixel), Vector2.Transform(Vector2.Zero, matrix));
        Assert.Equal(new Vector2(rightPixel, topPixel), Vector2.Transform(VirtualScreen.Size, matrix));

        var point = new Vector2(480, 270);
        var back = VirtualScreen.FromPixels(Vector2.Transform(point, matrix), width, height);
        Assert.True(Vector2.Distance(point, back) < 0.01f);
    }
}
