/*
 * Turns a seed into one battle, fought to its result, and records who won and which skills took
 * part. Play launches a game, draws a Skirmish and lets a BattlePlayer fight it, with Audit hooked
 * into the player's waiting. A fault found by Audit or an error in the log ends Play with an
 * exception instead of a record.
 */
using System.Text.RegularExpressions;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Battles;

/// <summary>One battle, drawn from a seed and played to its result in a game of its own.</summary>
public sealed partial record RandomBattle(bool IsWon, IReadOnlySet<SkillsEnum> SkillsUsed)
{
    /// <exception cref="PlaytestException">The battle hung, broke a rule or logged an error.</exception>
    public static RandomBattle Play(int seed)
    {
        using GameDriver game = GameDriver.LaunchToMap(new PlaytestOptions { Seed = seed });
        // The draw reads the highest character level from the running game, so the launch has to
        // come first.
        Skirmish skirmish = Skirmish.Draw(new Random(seed));
        var player = new BattlePlayer(game) { WhileWaiting = () => Audit(game, skirmish) };

        skirmish.Start();
        player.WaitForBattle();
        List<SkillsEnum> passives = [.. player.Battle.AllObjects.OfType<AFighter>().SelectMany(RunningPassive)];
        bool isWon = player.PlayToResult();

        // What is still playing when the result comes up must end cleanly too.
        game.Wait(2f);
        if (game.Errors.Count > 0)
        {
            throw game.Failure($"Errors were logged in {skirmish}.");
        }

        // The query is lazy and reads the log when the set below is built. A logged name that
        // SkillsEnum lacks makes Enum.Parse throw.
        IEnumerable<SkillsEnum> autoCast =
            from line in game.LogLines
            let cast = AutomaticCast().Match(line)
            where cast.Success
            select Enum.Parse<SkillsEnum>(cast.Groups[1].Value);
        return new RandomBattle(isWon, new HashSet<SkillsEnum>([.. passives, .. player.SkillsCast, .. autoCast]));
    }

    /// <summary>
    /// Yields one passive at most, the first in list order that is open: if passives open at levels
    /// 5 and 0, in that order, a level 7 fighter gives the former and a level 3 fighter the latter.
    /// </summary>
    private static IEnumerable<SkillsEnum> RunningPassive(AFighter fighter) => fighter.Skills
        .Select(entry => entry.Skill)
        .Where(skill => !skill.isActiveSkill && skill.levelToOpen <= fighter.CharacterLevel)
        .Take(1)
        .Select(skill => skill.SkillType);

    /// <summary>
    /// Waiting also covers the loading of the battle, so nothing is checked until a manager exists
    /// and is initialised.
    /// </summary>
    private static void Audit(GameDriver game, Skirmish skirmish)
    {
        if (ManagersProvider.TryGetManager(out BattleManager? battle) && battle.IsInited && BattleAudit.FindFault(battle) is { } fault)
        {
            throw game.Failure($"{fault} ({skirmish})");
        }
    }

    [GeneratedRegex(@"has casted skill '(\w+)'")]
    private static partial Regex AutomaticCast();
}
