/*
 * Defines the shots command and carries it out. Run finds the ShotList classes by reflection,
 * chooses among them and passes each to Take, which gives it a game and an album of its own. One
 * findings list goes through all of them and collects overflowing texts, raw or missing terms,
 * logged errors and lists that stopped. Run prints it at the end and turns it into the exit code.
 */
using System.CommandLine;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Writes a picture of every screen, and reports overflowing texts, raw terms and logged errors.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string> language = new("--lang") { Description = "The game's language.", DefaultValueFactory = _ => Localization.English };
        Option<string> only = new("--only") { Description = "Only the lists, or else the pictures, with this text in their names." };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);

        Command command = new("shots", "Takes a picture of every screen.") { folder, language, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(language), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string language, string only)
    {
        // A new subclass joins the command without being registered anywhere, but it needs a
        // constructor without parameters for Activator to call.
        Type[] all = [.. typeof(ShotList).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ShotList)) && !type.IsAbstract)];
        // The text is tried on the lists first: "town" finds TownShots, and that list runs alone.
        // If no list matches, all of them run and the text goes on to the album, which picks by
        // picture name.
        Type[] named = [.. all.Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        List<string> findings = [];
        int count = (named.Length > 0 ? named : all)
            .OrderBy(type => type.Name)
            .Sum(type => Take((ShotList)Activator.CreateInstance(type)!, folder, language, named.Length > 0 ? "" : only, findings));

        // Sum has already run the lists, so the findings are complete here. Repeated lines are
        // merged before they are counted.
        findings = [.. findings.Distinct()];
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{count} pictures in {folder}, {findings.Count} findings");
        // Zero pictures count as failure too, so a mistyped --only does not pass for a good run.
        return findings.Count == 0 && count > 0 ? 0 : 1;
    }

    private static int Take(ShotList list, string folder, string language, string only, List<string> findings)
    {
        string name = list.GetType().Name;
        GameDriver? game = null;
        ShotAlbum? album = null;
        try
        {
            // Launching inside the try turns a failed launch into a finding as well. Game and
            // album are then still null, which is why the code below checks for that.
            game = list.Launch(new PlaytestOptions { Language = language });
            album = new ShotAlbum(game, folder, only, findings);
            list.Take(game, album);
            // Both are read after the list has played, since they fill up during the game.
            findings.AddRange(Localization.MissingTerms.Select(term => $"{name}: the term \"{term}\" has no text"));
            findings.AddRange(game.Errors.Select(error => $"{name}: logged {error}"));
        }
        catch (Exception error)
        {
            // One feature that is stuck should not cost the pictures of the others.
            findings.Add($"{name} stopped: {(error is DataException ? error.Message : error)}");
            // Taken before the finally block disposes of the game, and past the album, so it is
            // neither filtered nor counted.
            game?.Screenshot(Path.Combine(folder, $"{name}-stopped.png"));
        }
        finally
        {
            game?.Dispose();
        }

        return album?.Count ?? 0;
    }
}
