/*
 * Offers the campaign as a command line command and turns its outcome into an exit code. Create
 * binds the options to Run, which launches a game, lets a CampaignPlayer play it and has a
 * CampaignRecord keep the figures. Anything thrown while playing is reported and gives 1; a clean
 * run gives 0.
 */
using System.CommandLine;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;

namespace Hearthmarch.Playtest.Campaign;

/// <summary>Plays a new game to the story's end, and fails when that is not the game it should be.</summary>
internal static class CampaignCommand
{
    /// <summary>What a thorough player must have come across on the way.</summary>
    private static readonly string[] Features =
    [
        "dungeon", "raid", "tower", "arena", "summons", "items crafted", "level-ups", "ascensions", "buildings", "quests",
        "shop products", "pass rewards",
    ];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The seed of the game.", DefaultValueFactory = _ => 1 };
        Option<PlayStyle> style = new("--style") { Description = "How much the player does beside the story." };
        Command command = new("campaign", "Plays from a new game to the story's end.") { seed, style };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(style)));
        return command;
    }

    private static int Run(int seed, PlayStyle style)
    {
        using var game = GameDriver.Launch(new PlaytestOptions { Seed = seed });
        var record = new CampaignRecord(game, Console.Out);
        try
        {
            new CampaignPlayer(game, record, style).Play();
            // Only the thorough style is held to the list, since the others leave out some of its
            // deeds by design. The pattern matches a list with at least one entry.
            if (style == PlayStyle.Thorough && record.Missing(Features) is [_, ..] missing)
            {
                throw game.Failure($"The campaign went by without: {string.Join(", ", missing)}.");
            }

            // Thrown rather than returned as 1, so that logged errors get the same failure report
            // as a stuck campaign.
            return game.Errors.Count == 0 ? 0 : throw game.Failure("The game has logged errors.");
        }
        catch (Exception error)
        {
            // No task is current once the story is over, yet the checks after Play can still fail.
            string task = StoryPlayer.CurrentTask?.taskId ?? "after the last";
            RunReport.Failed(game, error, $"campaign-{seed}-{style}", $"with seed {seed} at the task {task}");
            return 1;
        }
        finally
        {
            // Runs after success and failure alike, while the game is still open: it is disposed
            // of only when Run returns.
            RunReport.LoggedErrors(game);
            Console.WriteLine(string.Join(Environment.NewLine, record.Figures()));
        }
    }
}
