/*
 * Builds the "save" command, which plays a game on a data folder of its own up to the chosen story
 * task, quits it and copies its save file into the given folder.
 */
using System.CommandLine;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Writes a save with the lessons over, so that the real window can be started at any point of the story.</summary>
internal static class SaveCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "The data folder to write into." };
        Option<string> task = new("--after") { Description = "The last story task done.", DefaultValueFactory = _ => "Main04" };
        Command command = new("save", "Writes a save for the game's --data-dir.") { folder, task };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(task)));
        return command;
    }

    private static void Run(string folder, string task)
    {
        using GameDriver game = GameDriver.LaunchToMap(new PlaytestOptions { StartTime = DateTime.UtcNow });
        game.SkipStoryThrough(task);
        // The copy comes after the quit but before the driver is disposed, because it reads from
        // the driver's own data folder.
        game.Quit();
        string path = Path.Combine(folder, GameDriver.SaveFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Without the overwrite flag, File.Copy throws when the target folder already holds a
        // save.
        File.Copy(Path.Combine(game.DataFolder, GameDriver.SaveFile), path);
    }
}
