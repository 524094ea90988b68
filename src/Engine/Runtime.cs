using System.Collections.Concurrent;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace Hearthmarch.Engine;

/// <summary>One run of the game: its nodes, clock and chance. A host creates it, calls <see cref="Step"/> 60 times a second and disposes of it.</summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PointerRouter pointerRouter = new();

    public Runtime(RuntimeOptions options)
    {
        if (CurrentOrNull is not null)
        {
            throw new InvalidOperationException("A process runs one game at a time.");
        }

        Clock = options.Clock;
        Logger = options.Logger;
        Random = new Random(options.Seed);
        RunNumber++;
        CurrentOrNull = this;
    }

    /// <summary>Raised once when the game closes in good order, while everything is still alive.</summary>
    public event Action Quitting = delegate { };

    /// <summary>Raised last, however the run ends: the moment to release files and threads.</summary>
    public event Action Disposed = delegate { };

    public static Runtime Current => CurrentOrNull ?? throw new InvalidOperationException("No game is running.");

    public static Runtime? CurrentOrNull { get; private set; }

    /// <summary>The parent of every scene and of the nodes that outlive scenes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public TimeProvider Clock { get; }

    /// <summary>False while the window is minimised.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Tells the host that the game wants to close.</summary>
    public bool IsQuitRequested { get; private set; }

    internal static int RunNumber { get; private set; }

    internal ILogger Logger { get; }

    internal Random Random { get; }

    internal FrameClock Frames { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs the action on the game's thread at the start of the next step. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        Frames.Advance();
        RunPosted();
        InputQueue.Advance();
        PointerRouter.RouteWheel();
        Lifecycle.Start();
        Lifecycle.Update();

        // After the updates, so that the game has seen a release before the interface reports the drop.
        pointerRouter.Step();
        Routines.Step();
        Tweens.Step();
        Lifecycle.Start();
        Lifecycle.LateUpdate();
        Lifecycle.RemoveDestroyed();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            Log.Guard(() => component.RaiseFocusChanged(hasFocus));
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Closes the game in good order. Disposing without this call is what a killed process looks like.</summary>
    public void Quit()
    {
        Log.Guard(Quitting);
        Dispose();
    }

    public void Dispose()
    {
        if (CurrentOrNull == this)
        {
            Log.Guard(Disposed);
            CurrentOrNull = null;
        }
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next step.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
