using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest;

/// <summary>How a long run says where it failed and what the game logged, so that a seed can be replayed.</summary>
internal static class RunReport
{
    /// <summary>Saves a picture of the screen under the temporary folder and prints where the run failed and why.</summary>
    public static void Failed(GameDriver game, Exception error, string pictureName, string where, params string[] details)
    {
        string picture = Path.Combine(Path.GetTempPath(), $"{pictureName}.png");
        game.Screenshot(picture);
        Console.WriteLine($"FAILED {where}; see {picture}");
        foreach (string detail in details)
        {
            Console.WriteLine(detail);
        }

        Console.WriteLine(error is PlaytestException ? error.Message : error);
    }

    /// <summary>Each distinct error that the game logged, by its first line, with how often.</summary>
    public static void LoggedErrors(GameDriver game)
    {
        foreach (var (error, count) in game.Errors.CountBy(text => text.Split('\n')[0]))
        {
            Console.WriteLine($"  logged {count} times: {error}");
        }
    }
}
