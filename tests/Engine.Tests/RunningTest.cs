/*
 * Gives each derived test its own runtime and serves as that runtime's logger, so that logged
 * errors and warnings land in lists a test can compare. Calls is filled by the tests themselves,
 * mostly through Note.
 */
using Microsoft.Extensions.Logging;

namespace Hearthmarch.Engine.Tests;

/// <summary>A test with an empty running game, and a record of what happened in it.</summary>
public abstract class RunningTest : IDisposable, ILogger
{
    /// <summary>
    /// The lists are initialised before this body runs, so the runtime may log while it is being
    /// made.
    /// </summary>
    protected RunningTest() => Runtime = new Runtime(new RuntimeOptions { Logger = this, Seed = 1 });

    protected Runtime Runtime { get; }

    protected List<string> Calls { get; } = [];

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        // Critical messages count as errors too; anything below a warning is dropped.
        if (level >= LogLevel.Error)
        {
            Errors.Add(format(state, exception));
        }
        else if (level == LogLevel.Warning)
        {
            Warnings.Add(format(state, exception));
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    /// <summary>
    /// Returns an action that records the name when it is run, not now.
    /// </summary>
    protected Action Note(string call) => () => Calls.Add(call);

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }
    }
}
