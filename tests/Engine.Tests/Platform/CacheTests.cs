/*
 * Checks that the cache folder can be thrown away at any time between uses. Pictures and sounds
 * are produced once to fill it, FolderCache clears it, and the same work is done again to compare
 * the results and see the files return. A symbolic link inside the cache, pointing at the
 * preferences outside it, shows whether clearing stops at the folder's edge.
 */
using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Audio.Synthesis;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using SkiaSharp;

namespace Hearthmarch.Engine.Tests.Platform;

public sealed class CacheTests : RunningTest
{
    [Fact]
    public void AClearedCacheIsMadeAgainAndNothingOutsideItIsTouched()
    {
        using var folder = new TemporaryFolder();
        string pictures = folder.PathOf("Cache/pictures"), sounds = folder.PathOf("Cache/sounds");
        folder.Write("preferences.json", "the player's");
        Directory.CreateDirectory(sounds);
        // Clearing must remove the link itself and leave its target alone.
        File.CreateSymbolicLink(Path.Combine(sounds, "link.pcm"), folder.PathOf("preferences.json"));
        Runtime.Root.AddChild(new UiNode("Screen").Fill().With(new UiCanvas()).Containing(new UiNode().Fill().With(new Image(Picture.At("ui/Panel")))));
        var recipe = AudioClip.At("sounds/BanditShot").Recipe;
        var (drawn, sound) = (Draw(pictures), SoundCache.GetOrRender(recipe, sounds));
        var cache = new FolderCache(folder.PathOf("Cache"));

        Assert.True(cache.Clear());
        Assert.Empty(Directory.GetFiles(folder.PathOf("Cache"), "*", SearchOption.AllDirectories));
        // The result tells whether there was anything to remove, so a second call gives false.
        Assert.False(cache.Clear());

        Assert.Equal(drawn, Draw(pictures));
        Assert.Equal(sound, SoundCache.GetOrRender(recipe, sounds));
        Assert.All([pictures, sounds], made => Assert.NotEmpty(Directory.GetFiles(made)));
        Assert.Equal("the player's", File.ReadAllText(folder.PathOf("preferences.json")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Uses a new renderer each time, so that no picture is left in an earlier one's memory. The
    /// hex text makes two drawings comparable by content.
    /// </summary>
    private static string Draw(string cacheFolder)
    {
        using var renderer = new Renderer(cacheFolder);
        using var bitmap = new SKBitmap(192, 108);
        using var canvas = new SKCanvas(bitmap);
        renderer.DrawComplete(canvas, bitmap.Width, bitmap.Height);
        return Convert.ToHexString(bitmap.Bytes);
    }
}
