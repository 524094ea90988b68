/*
 * Folds repeated messages and rotates the file. Under the gate, Log either writes a message or
 * raises its count in repeats; WriteRepeats later writes the counts and starts a new span. Write
 * opens, fills and rotates the file, and relies on its callers to hold the gate. No timer runs: a
 * span ends with the first message after ten seconds, or in Dispose.
 */
using Microsoft.Extensions.Logging;

namespace Hearthmarch.Desktop.Hosting;

/// <summary>
/// Writes the log to game.log, which becomes game.old.log when it is full. A message that comes again within a few seconds is
/// counted and not written, so one that comes every frame cannot drown the rest.
/// </summary>
public sealed class FileLog(string folder, TimeProvider clock, long fullSize = 1 << 20) : ILogger, IDisposable
{
    private static readonly TimeSpan FoldingTime = TimeSpan.FromSeconds(10);

    private readonly string path = Path.Combine(folder, "game.log");
    private readonly Dictionary<string, int> repeats = [];
    private readonly Lock gate = new();
    private long foldingSince = clock.GetTimestamp();
    private StreamWriter? writer;
    private bool hasFailed;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // An exception takes the place of the formatted text, which is then not logged.
        string message = $"{logLevel}: {exception?.ToString() ?? formatter(state, exception)}";
        lock (gate)
        {
            if (clock.GetElapsedTime(foldingSince) > FoldingTime)
            {
                WriteRepeats();
            }

            // The value counts repeats after the first: three equal messages give one full entry
            // and later "(2 more)".
            if (repeats.TryAdd(message, 0))
            {
                Write(message);
            }
            else
            {
                repeats[message]++;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            WriteRepeats();
            writer?.Dispose();
            writer = null;
        }
    }

    private void WriteRepeats()
    {
        foreach ((string message, int count) in repeats.Where(entry => entry.Value > 0))
        {
            Write($"{message.Split('\n')[0].TrimEnd()} ({count} more)");
        }

        repeats.Clear();
        foldingSince = clock.GetTimestamp();
    }

    private void Write(string message)
    {
        if (hasFailed)
        {
            return;
        }

        try
        {
            writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            writer.WriteLine($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {message}");
            // Appending starts Position at the file's old length, so earlier runs count towards
            // the limit. The test follows the write, so the last message may carry the file past
            // fullSize.
            if (writer.BaseStream.Position >= fullSize)
            {
                // Closed first, since Windows does not move a file held open like this. The next
                // Write opens a new one.
                writer.Dispose();
                writer = null;
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to end the game.
            hasFailed = true;
            writer = null;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
