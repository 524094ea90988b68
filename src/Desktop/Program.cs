/*
 * Runs one game from the parsed options to an exit code: 0 after play, 1 with a message when the
 * start or the content fails. Play claims the data folder, boots the runtime beside a background
 * content check, opens window, sound and renderer, then loops until something asks it to stop. The
 * using declarations fix the order of shutdown, last opened first closed.
 */
using Hearthmarch.Desktop.Hosting;
using Hearthmarch.Desktop.Window;
using Hearthmarch.Engine.Animation;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Desktop;

/// <summary>Opens the game in a window and plays it until it is closed.</summary>
internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(args, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception error) when (error is LaunchException or DataException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });

    private static void Play(LaunchOptions options)
    {
        using var signals = new CloseSignals();
        // Claimed before the log and the caches, which live in it, and so released after the log
        // is closed.
        using var folder = DataFolder.Claim(options.DataFolder);
        using var log = new FileLog(folder.Root, TimeProvider.System);
        Task assetCheck = Task.Run(ContentCheck.RequireIntactFiles);
        using Runtime runtime = GameLauncher.Start(
            folder.Root,
            new RuntimeOptions { Seed = options.Seed, Logger = log },
            options.Game,
            () => Device.Cache = new FolderCache(folder.CachePath));
        // No window opens until the check has passed. GetResult rethrows the DataException itself,
        // where Wait would wrap it in an AggregateException that Main does not catch.
        assetCheck.GetAwaiter().GetResult();

        using var window = new GameWindow(options.WindowSize);
        // Null without an audio device, which a using declaration accepts.
        using var speakers = Speakers.Open(Path.Combine(folder.CachePath, "sounds"));
        using var renderer = new Renderer(Path.Combine(folder.CachePath, "pictures"));
        var loop = new GameLoop(runtime, window, renderer);
        bool isFirstFrame = true;
        while (!signals.IsRaised && !window.IsCloseRequested && !runtime.IsQuitRequested)
        {
            if (loop.RunFrame() && isFirstFrame)
            {
                // Only a drawn frame tells the renderer the window's scale.
                isFirstFrame = false;
                renderer.Warm(AllPictures());
            }
        }

        // Each of the loop's three conditions leads here while the window, the log and the folder
        // claim are still open.
        runtime.Quit();
    }

    // Figures are drawn part by part. The map comes first, being the slowest.
    private static IEnumerable<Picture> AllPictures() => Picture.Under("map")
        .Concat(Picture.Under("figures").SelectMany(figure => Skeleton.At(figure.Address).Parts.Select(part => part.Picture)))
        .Union(Picture.Under("").Except(Picture.Under("figures")));
}
