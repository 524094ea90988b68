/*
 * Builds the options, parses the arguments and, when they hold no error, hands one LaunchOptions
 * to the play function, whose result becomes the exit code. The custom parsers turn text into
 * values and report a bad one with AddError instead of throwing. Run looks at the errors before it
 * invokes anything, so play never sees a rejected value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hearthmarch.Core;
using Hearthmarch.Desktop.Hosting;
using SkiaSharp;

namespace Hearthmarch.Desktop;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    private const int UsageError = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        Option<int?> seed = new("--seed") { Description = "Fixes how chance falls.", HelpName = "N", CustomParser = ParseSeed };
        Option<SKSizeI?> window = new("--window") { Description = "The window's size.", HelpName = "1280x720", CustomParser = ParseSize };
        Option<string> timeServer = new("--time-server")
        {
            Description = "A web address that answers with the current time. Without it the computer's clock is trusted.",
            HelpName = "URL",
            CustomParser = ParseWebAddress,
        };
        Option<bool> development = new("--dev") { Description = "Turns the cheat keys on." };
        Option<bool> legacy = new("--legacy") { Description = "Starts the older start-up path in place of the game." };

        RootCommand command = new("Hearthmarch, a hero-collecting strategy game.") { dataFolder, seed, window, timeServer, development, legacy };
        // The action runs only inside Invoke below. An absent seed is null and gets a random one,
        // whereas --seed 0 stays 0.
        command.SetAction(line => play(new LaunchOptions(
            line.GetRequiredValue(dataFolder),
            line.GetValue(seed) ?? Random.Shared.Next(),
            line.GetValue(window) ?? new SKSizeI(1280, 720),
            new GameOptions
            {
                IsDeveloper = line.GetValue(development),
                TimeEndpoint = line.GetValue(timeServer),
                IsLegacy = line.GetValue(legacy),
            })));

        ParseResult parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message.TrimEnd('.')}; --help lists the options.");
            return UsageError;
        }

        // Invoke also answers --help, without calling play. The null timeout keeps the library
        // from handling Ctrl+C and termination itself, which leaves them to CloseSignals.
        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Text such as 1.5 or 3000000000, which overflows an int, is refused. The seed is then 0,
        // but the added error stops Run before it is used.
        if (!int.TryParse(text, out int seed))
        {
            argument.AddError($"The seed '{text}' is not a whole number");
        }

        return seed;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // 1280x720 gives [1280, 720]. A side that is no number becomes 0 and falls below the
        // range, and 800x600x2 gives three sides, which the two-element pattern refuses.
        int[] sides = [.. text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        if (sides is [>= 320 and <= 8192, >= 180 and <= 8192])
        {
            return new SKSizeI(sides[0], sides[1]);
        }

        argument.AddError($"'{text}' is not a window size from 320x180 to 8192x8192");
        return null;
    }

    private static string ParseWebAddress(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The scheme is tested as well, since ftp and file addresses are absolute too.
        if (!Uri.TryCreate(text, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
        {
            argument.AddError($"'{text}' is not an http or https address");
        }

        return text;
    }
}
