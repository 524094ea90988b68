/*
 * Measures frame times, start-up and memory in one run of the game, and prints them as a table and
 * a last line of summary figures. Run brings the game to a late stage of the story, times
 * launches, then measures a reference scene and the scenes of BenchScenes on one shared Stage.
 * Frame times are reported relative to the reference, which makes runs on different machines
 * easier to compare. The scenes run one after another in the same game, so each has to leave it on
 * the map for the next.
 */
using System.CommandLine;
using System.Diagnostics;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Bench;

/// <summary>Measures the game in the real window, against a reference scene drawn in the same run.</summary>
internal static class BenchCommand
{
    private const int MeasuredFrames = 300;

    // Caches that fill to their budgets level off within the first; a leak keeps climbing through the others.
    private static readonly int[] BattleCounts = [10, 30, 50];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The seed of the game that is measured.", DefaultValueFactory = _ => 1 };
        Command command = new("bench", "Measures frames, start-up and memory in the real window.") { seed };
        command.SetAction(line => Run(line.GetValue(seed)));
        return command;
    }

    private static void Run(int seed)
    {
        using GameDriver game = GameDriver.LaunchToMap(new PlaytestOptions { Seed = seed });
        game.SkipStoryThrough(BenchScenes.LateTask);
        game.DismissPopups();
        var launches = LaunchTimer.Measure(game.DataFolder);

        using var stage = new Stage(game);
        FrameTimes reference = stage.MeasureReference(MeasuredFrames);
        var scenes = new BenchScenes(game, stage);
        long garbage = scenes.IdleGarbage(MeasuredFrames);
        // The elements are evaluated from left to right, so this is also the order in which the
        // scenes are played.
        FrameTimes[] measured = [scenes.MapDragged(), scenes.LongestList(), scenes.ScreensOpened(), scenes.BusiestBattle()];

        Console.WriteLine($"{"scene",-18}{"frames",8}{"median ms",11}{"p99 ms",9}");
        foreach (FrameTimes scene in measured.Prepend(reference))
        {
            Console.WriteLine($"{scene.Name,-18}{scene.Count,8}{scene.Median,11:0.0}{scene.P99,9:0.0}");
        }

        Console.WriteLine($"garbage on the idle map: {garbage} bytes a frame");
        Console.WriteLine($"very first launch, to the first battle: {launches.First:0.0} s");
        // Comes after the frame measurements because it changes the stage's steps a frame and
        // plays 50 battles in this same game.
        var memory = scenes.MemoryOverBattles(BattleCounts);
        Console.WriteLine(
            $"memory after {Listed(BattleCounts.Select(count => (long)count))} battles: {Listed(memory.Select(point => Megabytes(point.Total)))} MB, "
            + $"of which managed {Listed(memory.Select(point => Megabytes(point.Managed)))} MB");

        // The highest that the process ever held, the whole run long.
        long peak = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);
        // Both ratios take the worst scene and divide by the reference's median, the p99 one too:
        // with a reference median of 4 ms, a worst median of 6 ms and a worst p99 of 10 ms, they
        // are 1.50 and 2.50.
        Console.WriteLine(
            $"frame-ratio {measured.Max(scene => scene.Median) / reference.Median:0.00} "
            + $"p99-ratio {measured.Max(scene => scene.P99) / reference.Median:0.00} start-s {launches.WithSave:0.0} rss-mb {peak}");
    }

    /// <summary>
    /// Shifting by 20 divides by 1,048,576 and rounds down, so 3,000,000 bytes count as 2.
    /// </summary>
    private static long Megabytes(long bytes) => bytes >> 20;

    private static string Listed(IEnumerable<long> numbers) => string.Join(", ", numbers);
}
