/*
 * Builds a root command from the list below, parses the arguments against it and invokes what they
 * name. The number that comes back is the exit code of the process, so a command reports failure
 * by returning something other than zero.
 */
using System.CommandLine;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Bench;
using Hearthmarch.Playtest.Campaign;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Kills;
using Hearthmarch.Playtest.Monkey;
using Hearthmarch.Playtest.Sheets;
using Hearthmarch.Playtest.Shots;

namespace Hearthmarch.Playtest;

/// <summary>Each command lives in a folder of its own and is listed here.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand commands = new("Plays Hearthmarch without a player.")
        {
            ShotsCommand.Create(),
            SheetsCommand.Create(),
            SaveCommand.Create(),
            BattlesCommand.Create(),
            CampaignCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            KillsCommand.Create(),
        };
        return commands.Parse(args).Invoke();
    }
}
