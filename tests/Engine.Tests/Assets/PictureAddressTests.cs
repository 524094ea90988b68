/*
 * Checks that an icon address in a label can name art inside the assets folder but cannot lead out
 * of it. Each case puts the address in a label, draws the screen and looks at both results:
 * whether pixels were painted and whether an error was logged.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Assets;

public sealed class PictureAddressTests : RunningTest
{
    private const string RedSquare = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="red"/></svg>""";

    [Theory]
    [InlineData("{outside}", false)]
    [InlineData("{up}", false)]
    [InlineData("icons/../{up}", false)]
    [InlineData("C:/x", false)]
    [InlineData(@"\\server\share\x", false)]
    [InlineData("icons/sku/Coins", true)]
    [InlineData("icons/../icons/sku/Coins", true)]
    public void AnIconIsDrawnOnlyFromInsideTheArtFolder(string address, bool isInside)
    {
        using var outside = new TemporaryFolder();
        outside.Write("x.svg", RedSquare);
        // The way from the art folder to the outside picture, so "{up}" becomes a run of ".."
        // steps that reaches a file which does exist. A blank picture therefore means refusal, not
        // a missing file.
        var climb = Path.GetRelativePath(ContentFolders.Assets, outside.PathOf("x")).Replace('\\', '/');
        address = address.Replace("{outside}", outside.PathOf("x")).Replace("{up}", climb);
        Runtime.Root.AddChild(new UiNode("Screen").Fill().With(new UiCanvas()).Containing(
            new UiNode("Text").Sized(400, 200).With(new Label(new TextStyle(120, Color.White)) { Text = $"<icon={address}>" })));
        Step();

        using var renderer = new Renderer(null);
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height);
        renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height);

        Assert.Equal(isInside, bitmap.Pixels.Any(pixel => pixel != SKColors.Black));
        // Matching errors are mapped to the address and others stay as they are, so this demands
        // exactly one refusal, although the screen was drawn twice.
        Assert.Equal(isInside ? [] : [address], Errors.Select(error => error.Contains($"\"{address}\" leads out") ? address : error));
    }
}
