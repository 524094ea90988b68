using System.Diagnostics;
using Hearthmarch.Core.Ui.Startup;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Bench;

/// <summary>Times the real executable from its start until the loader lifts.</summary>
internal static class LaunchTimer
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    /// <summary>A launch on an empty folder, and one with the save and the pictures of an earlier launch, in seconds.</summary>
    public static (double First, double WithSave) Measure(string folderWithSave)
    {
        DirectoryInfo empty = Directory.CreateTempSubdirectory("hearthmarch-bench-");
        double first = Launch(empty.FullName, linger: TimeSpan.Zero);
        empty.Delete(recursive: true);

        // The game fills its picture cache in the background during the first minute that it is played.
        Launch(folderWithSave, linger: TimeSpan.FromSeconds(40));
        return (first, Launch(folderWithSave, linger: TimeSpan.Zero));
    }

    private static double Launch(string folder, TimeSpan linger)
    {
        string log = Path.Combine(folder, "game.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using Process game = GameProcess.Start(folder);
        try
        {
            while (!GameProcess.HasLogged(folder, LoadingUI.LiftedMessage))
            {
                if (game.HasExited || clock.Elapsed > Limit)
                {
                    throw new PlaytestException($"The game did not come up in {folder}.");
                }

                Thread.Sleep(20);
            }

            double seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(linger);
            return seconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
