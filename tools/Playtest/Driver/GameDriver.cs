using System.Runtime.CompilerServices;
using Hearthmarch.Desktop.Hosting;
using Hearthmarch.Engine.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Hearthmarch.Playtest.Driver;

/// <summary>
/// The real game without a window, on a data folder and a clock of its own, stepped as fast as the processor allows.
/// All times are seconds of play. A step that cannot be taken throws <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    private readonly PlaytestOptions options;
    private readonly RecordedLog log = new();
    private readonly List<string> openedPages = [];
    private readonly FakeTimeProvider clock;
    private Runtime? runtime;
    private int launches;

    private GameDriver(PlaytestOptions options)
    {
        this.options = options;
        clock = new FakeTimeProvider(options.StartTime);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("hearthmarch-playtest-").FullName;
    }

    /// <summary>Raised after each step of the game, for whoever wants to draw or watch it.</summary>
    public event Action Stepped = delegate { };

    public string DataFolder { get; }

    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>Logged errors and exceptions, of all launches.</summary>
    public IReadOnlyList<string> Errors => log.Lines(LogLevel.Error);

    public IReadOnlyList<string> Warnings => log.Lines(LogLevel.Warning);

    public IReadOnlyList<string> LogLines => log.Lines();

    public IReadOnlyList<string> OpenedPages => openedPages;

    private Runtime Running => runtime ?? throw new PlaytestException("The game is not running.");

    /// <summary>Starts a game. It returns after the first step.</summary>
    public static GameDriver Launch(PlaytestOptions? options = null) => Start(options ?? new PlaytestOptions(), _ => { });

    public void Step(int count = 1)
    {
        for (int step = 0; step < count; step++)
        {
            clock.Advance(StepLength);
            if (Running.HasFocus)
            {
                Running.Step();
                GiveFirstHeroes();
                Stepped();
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Runtime.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, float limit = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, limit))
        {
            throw Failure($"Waited {limit} s in vain for {what}.");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        for (int step = 0; !condition(); step++)
        {
            if (step >= limit * Runtime.StepsPerSecond)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Sets the computer's clock forward or back, and runs no step.</summary>
    public void MoveClock(TimeSpan by) => clock.AdjustTime(clock.GetUtcNow() + by);

    /// <summary>From now on waiting only moves the clock, until <see cref="Restore"/>.</summary>
    public void Minimise() => Running.SetFocus(false);

    public void Restore() => Running.SetFocus(true);

    /// <summary>Minimises the game, lets the time pass and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        Minimise();
        MoveClock(time);
        Restore();
        Step();
    }

    /// <summary>Closes the game as its close button does.</summary>
    public void Quit()
    {
        Running.Quit();
        runtime = null;
    }

    /// <summary>Cuts the game off with no chance to save.</summary>
    public void Kill()
    {
        runtime?.Dispose();
        runtime = null;
    }

    /// <summary>Starts the game again on the same folder, after closing it if it still runs. It returns after the first step.</summary>
    public void Relaunch()
    {
        if (runtime is not null)
        {
            Quit();
        }

        var runtimeOptions = new RuntimeOptions { Clock = clock, Logger = log, Seed = options.Seed + launches };
        runtime = GameLauncher.Start(DataFolder, runtimeOptions, options.Game, PrepareDevice);
        launches++;
        Step();
    }

    public void ClearLog() => log.Clear();

    public void Screenshot(string path)
    {
        using SKBitmap bitmap = Screenshots.Take();
        Screenshots.Save(bitmap, path);
    }

    /// <summary>A failure that also says where the game stood and what went wrong in it.</summary>
    public PlaytestException Failure(string message) =>
        new(string.Join(Environment.NewLine, [message, $"Seed {options.Seed}. {DescribeState()}", .. Errors.Distinct().Take(5)]));

    public void Dispose()
    {
        Kill();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static GameDriver Start(PlaytestOptions options, Action<GameDriver> firstSteps)
    {
        var game = new GameDriver(options);
        try
        {
            game.WriteFirstFiles();
            game.Relaunch();
            firstSteps(game);
            return game;
        }
        catch
        {
            // The caller never gets to dispose of it, and a process runs one game at a time.
            game.Dispose();
            throw;
        }
    }

    private void WriteFirstFiles()
    {
        foreach ((string name, string text) in options.SkipsTutorials ? options.Files.Prepend(SaveWithoutLessons()) : options.Files)
        {
            string path = Path.Combine(DataFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    private void PrepareDevice()
    {
        Device.Browser = new RecordedBrowser(openedPages);
        if (launches == 0 && options.Language is { } language)
        {
            Localization.CurrentLanguage = language;
        }

        options.BeforeBoot?.Invoke();
    }
}
