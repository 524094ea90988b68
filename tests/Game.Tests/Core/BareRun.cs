/*
 * Runs the engine on a fake clock and a temporary folder, and acts as its logger so that a test
 * can read what was logged. Host puts a component into the tree, Wait steps it, and Dispose
 * removes the folder.
 */
using Hearthmarch.Engine.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Hearthmarch.Tests.Core;

/// <summary>The engine with no game in it, for services and widgets that stand on their own.</summary>
internal sealed class BareRun : IDisposable, ILogger
{
    private readonly Runtime runtime;

    public BareRun()
    {
        // Clock, Folder and both lists have initialisers, which run before this body, so the
        // runtime can already log here.
        runtime = new Runtime(new RuntimeOptions { Clock = Clock, Logger = this });
        Device.Files = new DiskFiles(Folder);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTime(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc));
    public string Folder { get; } = Directory.CreateTempSubdirectory("hearthmarch-test-").FullName;
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public T Host<T>(T component) where T : Component => runtime.Root.AddChild(new Node()).Add(component);

    public void Wait(float seconds, Action? everyStep = null)
    {
        // A part of a step counts as a whole one: 2.5 steps' worth of seconds runs 3.
        for (var step = 0; step < seconds * Runtime.StepsPerSecond; step++)
        {
            runtime.Step();
            everyStep?.Invoke();
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Only the level Error goes to Errors; other levels land in Lines.
    /// </summary>
    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        (level == LogLevel.Error ? Errors : Lines).Add(format(state, exception));
}
