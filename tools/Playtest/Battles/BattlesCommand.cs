/*
 * Plays a run of seeded random battles and reports on them. Create wires the two options to Run,
 * which hands RandomBattle.Play one seed at a time, keeps the battles that reach a result and
 * prints the seed of each that throws. The closing tally and the returned code both rest on how
 * many were kept.
 */
using System.CommandLine;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Battles;

/// <summary>Plays many random battles, and names the seed of each one that goes wrong.</summary>
internal static class BattlesCommand
{
    public static Command Create()
    {
        Option<int> count = new("--count") { Description = "How many battles to play.", DefaultValueFactory = _ => 100 };
        Option<int> seed = new("--seed") { Description = "The seed that the battles count up from.", DefaultValueFactory = _ => 1 };

        Command command = new("battles", "Plays battles with random rosters, levels and battlefields.") { count, seed };
        command.SetAction(line => Run(line.GetValue(count), line.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int firstSeed)
    {
        List<RandomBattle> played = [];
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            try
            {
                played.Add(RandomBattle.Play(seed));
            }
            catch (Exception error)
            {
                // A battle is drawn from its own seed, not from its place in the run, so a count
                // of 1 is enough to replay it.
                Console.WriteLine($"FAILED; replay with: battles --count 1 --seed {seed}");
                Console.WriteLine(error is PlaytestException ? error.Message : error);
            }
        }

        // A failed battle adds nothing to the list, so a skill cast only in failed battles is
        // still reported as unused.
        SkillsEnum[] unused = [.. Enum.GetValues<SkillsEnum>().Except(played.SelectMany(battle => battle.SkillsUsed))];
        int won = played.Count(battle => battle.IsWon);
        Console.WriteLine($"{count} battles: {won} won, {played.Count - won} lost, {count - played.Count} failed");
        Console.WriteLine($"Skills never used: {(unused.Length == 0 ? "none" : string.Join(", ", unused))}");
        return played.Count == count ? 0 : 1;
    }
}
