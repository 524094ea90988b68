/*
 * Runs the random player through a new game and through saves at several points of the story, and
 * turns the number of failed stages into the exit code. Each stage gets a fresh driver and a fresh
 * monkey with the same seed, so one stage's moves do not depend on another's. After every move the
 * audit looks for broken rules, and a stage passes only if the map can still be used at the end.
 */
using System.CommandLine;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Monkey;

/// <summary>Lets a monkey loose on a new game and on saves along the story.</summary>
internal static class MonkeyCommand
{
    /// <summary>The last task done in each stage's save; none for a new game.</summary>
    private static readonly string?[] Stages = [null, "Main13", "Main20", "Main28", "Main42"];

    public static Command Create()
    {
        Option<int> steps = new("--steps") { Description = "How many things the monkey does in all.", DefaultValueFactory = _ => 20_000 };
        Option<int> seed = new("--seed") { Description = "The seed of the game and of the monkey.", DefaultValueFactory = _ => 1 };
        Command command = new("monkey", "Clicks, drags, scrolls, minimises and quits at random.") { steps, seed };
        command.SetAction(line => Run(line.GetValue(steps), line.GetValue(seed)));
        return command;
    }

    private static int Run(int steps, int seed)
    {
        HashSet<UIItem> seen = [];
        // The steps are shared out by integer division: 20,000 over 5 stages is 4,000 each, and
        // 20,003 is still 4,000. A failed stage does not stop the later ones.
        int failures = Stages.Count(stage => !Survives(stage, steps / Stages.Length, seed, seen));
        Console.WriteLine($"{steps} steps in {Stages.Length} stages, {seen.Count} screens seen, {failures} stages failed");
        return failures == 0 ? 0 : 1;
    }

    private static bool Survives(string? stage, int steps, int seed, HashSet<UIItem> seen)
    {
        var options = new PlaytestOptions { Seed = seed };
        using GameDriver game = stage is null ? GameDriver.Launch(options) : GameDriver.LaunchToMap(options);
        var monkey = new MonkeyPlayer(game, new Random(seed));
        // Declared outside the try so that the failure report can name the step reached.
        int step = 0;
        try
        {
            if (stage is not null)
            {
                game.SkipStoryThrough(stage);
                MonkeyAudit.FillPurse();
            }

            for (; step < steps; step++)
            {
                monkey.Act();
                MonkeyAudit.Check(game);
                // The screens are read only while the app is up, since a move may have relaunched
                // it.
                seen.UnionWith(pApp.IspAppInited ? pApp.UIController.ActiveScreens.Select(screen => screen.UIItemType) : []);
            }

            MonkeyAudit.RequireUsableMap(game);
            return true;
        }
        catch (Exception error)
        {
            RunReport.Failed(
                game,
                error,
                $"monkey-{seed}-{stage ?? "new"}",
                $"with seed {seed} at step {step} of the stage {stage ?? "new game"}",
                $"The last moves: {string.Join("; ", monkey.LastMoves)}");
            return false;
        }
        finally
        {
            // Runs for passed and failed stages alike, before the driver is disposed on leaving
            // the method.
            RunReport.LoggedErrors(game);
        }
    }
}
