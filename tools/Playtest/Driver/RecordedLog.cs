using Microsoft.Extensions.Logging;

namespace Hearthmarch.Playtest.Driver;

/// <summary>Keeps what the game logs, for a test to look at.</summary>
internal sealed class RecordedLog : ILogger
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (lines)
        {
            lines.Add((logLevel, exception?.ToString() ?? formatter(state, exception)));
        }
    }

    /// <summary>The lines of one level, or all of them.</summary>
    public List<string> Lines(LogLevel? level = null)
    {
        lock (lines)
        {
            return [.. lines.Where(line => level is null || line.Level == level).Select(line => line.Text)];
        }
    }

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
        }
    }
}
