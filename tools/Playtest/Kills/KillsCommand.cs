/*
 * Tests that a save survives the death of the process writing it. The "kills" command plays two
 * roles: without --victim it is the parent, which prepares a save and then repeats a cycle of
 * cutting off and checking; with --victim it is the child, which plays and saves on the parent's
 * folder until killed. The child prints a ready line once it is on the map, and the parent starts
 * its random delay only then. Both roles work on one data folder, so each round continues from
 * what the last one left there.
 */
using System.CommandLine;
using System.Diagnostics;
using Hearthmarch.Core;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Monkey;

namespace Hearthmarch.Playtest.Kills;

/// <summary>
/// Cuts a game process off at random moments while it writes its save, and checks after each cut that the game
/// starts again on the last or the previous save.
/// </summary>
internal static class KillsCommand
{
    /// <summary>
    /// Parent and child share this constant: the child prints it as a whole line, and the parent
    /// skips every line that isn't equal to it.
    /// </summary>
    private const string ReadyLine = "ready";
    private const string Stage = "Main20";

    public static Command Create()
    {
        Option<int> count = new("--count") { Description = "How many times the game is cut off.", DefaultValueFactory = _ => 100 };
        Option<int> seed = new("--seed") { Description = "The seed of the game and of the moments.", DefaultValueFactory = _ => 1 };
        Option<string?> victim = new("--victim") { Description = "Plays on this folder, saving all the time, until killed.", Hidden = true };
        Command command = new("kills", "Kills the game while it saves, and starts it again.") { count, seed, victim };
        // A folder given to --victim selects the child's role, in which --count has no effect.
        command.SetAction(line => line.GetValue(victim) is { } folder
            ? SaveUntilKilled(folder, line.GetValue(seed))
            : Run(line.GetValue(count), line.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("hearthmarch-kills-").FullName;
        try
        {
            // This first count stays the floor for all rounds. Victims may push the story further,
            // but no start may find fewer tasks done than this.
            int expected = PrepareSave(folder, seed);
            var chance = new Random(seed);
            int midWrite = 0;
            for (int kill = 1; kill <= count; kill++)
            {
                // Each victim gets its own seed and a delay of 0 to 1499 ms. With seed 1, the
                // third victim plays with seed 4, while the checks keep seed 1.
                midWrite += CutOff(folder, seed + kill, TimeSpan.FromMilliseconds(chance.Next(0, 1500))) ? 1 : 0;
                if (CheckStart(folder, seed, expected) is { } failure)
                {
                    Console.WriteLine($"FAILED with seed {seed} after kill {kill}: {failure}");
                    Console.WriteLine($"The data folder is kept at {folder}.");
                    return 1;
                }
            }

            Console.WriteLine($"killed {count} times while saving ({midWrite} in the middle of a write), and every start found the save");
            // Reached only when every round passed; after a failed check the folder stays for
            // inspection.
            Directory.Delete(folder, recursive: true);
            return 0;
        }
        catch (PlaytestException error)
        {
            Console.WriteLine($"FAILED with seed {seed}: {error.Message}");
            return 1;
        }
    }

    /// <summary>A save along the story, and the number of story tasks done in it.</summary>
    private static int PrepareSave(string folder, int seed)
    {
        using GameDriver game = GameDriver.LaunchToMap(new PlaytestOptions { Seed = seed, DataFolder = folder });
        game.SkipStoryThrough(Stage);
        int done = TasksDone();
        game.Quit();
        return done;
    }

    /// <summary>Whether the kill left a file half written.</summary>
    private static bool CutOff(string folder, int seed, TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using Process victim = Process.Start(start) ?? throw new PlaytestException("The game process did not start.");
        string? line;
        // Blocks until the ready line arrives, or until null says that the child closed its
        // output.
        while ((line = victim.StandardOutput.ReadLine()) is not null && line != ReadyLine)
        {
        }

        if (line is null)
        {
            throw new PlaytestException($"The game process ended with code {victim.ExitCodeOrNone()} before it played.");
        }

        // Counted from the ready line, so the time spent on starting up does not eat into the
        // delay.
        Thread.Sleep(after);
        victim.Kill(entireProcessTree: true);
        victim.WaitForExit();
        // A leftover .tmp file is the sign of an interrupted write. They are deleted after
        // counting, or a later round could count the same file again.
        string[] halfWritten = Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories);
        Array.ForEach(halfWritten, File.Delete);
        return halfWritten.Length > 0;
    }

    /// <summary>Null when the game starts on the map with the story where the save left it.</summary>
    private static string? CheckStart(string folder, int seed, int expected)
    {
        using GameDriver game = GameDriver.Launch(new PlaytestOptions { Seed = seed, DataFolder = folder });
        try
        {
            game.WaitForMap();
        }
        catch (PlaytestException error)
        {
            return error.Message;
        }

        int done = TasksDone();
        // A logged error is reported ahead of a lost task. With 20 tasks expected, 19 done is a
        // failure, while 20 or 23 passes.
        string? failure = game.Errors.FirstOrDefault() is { } logged ? $"it logged: {logged}"
            : done < expected ? $"the story went back from {expected} tasks done to {done}"
            : null;
        game.Kill();
        return failure;
    }

    // Saving all the time, with the monkey about, so that a kill is likely to land in the middle of a write.
    private static int SaveUntilKilled(string folder, int seed)
    {
        using GameDriver game = GameDriver.Launch(new PlaytestOptions { Seed = seed, DataFolder = folder });
        game.WaitForMap();
        Console.WriteLine(ReadyLine);
        var monkey = new MonkeyPlayer(game, new Random(seed));
        // Has no exit of its own: the loop ends when the parent kills the process or when a step
        // throws.
        while (true)
        {
            monkey.Act();
            // The monkey may quit and relaunch the game, so a turn on which the app is not up or
            // its save not loaded goes without a forced save.
            if (pApp.IspAppInited && pApp.SaveService.IsLoaded)
            {
                pApp.SaveService.Save(isForced: true);
            }
        }
    }

    private static int TasksDone() => pApp.PlotController.GetFinishedQuestsList().Count;

    private static string ExitCodeOrNone(this Process process) => process.HasExited ? $"{process.ExitCode}" : "none";
}
