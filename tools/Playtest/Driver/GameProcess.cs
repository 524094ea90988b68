/*
 * Starts the game as a separate dotnet process on a given data folder, and searches the game.log
 * in that folder for a text.
 */
using System.Diagnostics;
using Hearthmarch.Desktop.Hosting;

namespace Hearthmarch.Playtest.Driver;

/// <summary>The real executable, which is built beside this tool.</summary>
public static class GameProcess
{
    public static Process Start(string dataFolder) =>
        Process.Start("dotnet", [typeof(GameLauncher).Assembly.Location, "--data-dir", dataFolder, "--window", "1280x720"]);

    public static bool HasLogged(string dataFolder, string text)
    {
        string path = Path.Combine(dataFolder, "game.log");
        if (!File.Exists(path))
        {
            return false;
        }

        // ReadWrite sharing lets this open succeed while another process still has the log open
        // for writing.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }
}
