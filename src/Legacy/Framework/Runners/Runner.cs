namespace Hearthmarch.Legacy.Framework.Runners;

/// <summary>Something that tells when it is done.</summary>
public interface ICompletionSignal
{
    event Action? CompletedEvent;

    bool IsCompleted { get; }
}

/// <summary>Something that tells when it is done, with a value.</summary>
public interface ICompletionSignal<out TValue>
{
    event Action<TValue>? CompletedEvent;

    bool IsCompleted { get; }
}

/// <summary>An item that a runner starts and that reports back through an event.</summary>
public interface IStep<TParent>
{
    TParent? Parent { get; set; }

    void Run();
}

/// <summary>An item whose task finishes when it is done.</summary>
public interface IAsyncStep<TParent>
{
    TParent? Parent { get; set; }

    Task Run();
}

/// <summary>The queue and the ending that all sequencers share. <typeparamref name="TParent"/> tells the two sets of types apart.</summary>
/// <param name="actions">Used as the queue itself, not copied.</param>
public abstract class Runner<T, TParent>(Queue<T?>? actions) : ICompletionSignal
    where T : class
{
    /// <summary>Each subscriber hears one end at most.</summary>
    public event Action? CompletedEvent;

    public Queue<T?> Actions { get; } = actions ?? [];

    public TParent? Parent { get; set; }

    public bool IsCompleted { get; private set; }

    public bool IsRunning { get; protected set; }

    /// <summary>Set by the first stop, for good.</summary>
    public bool Cancelled { get; protected set; }

    public virtual void AddAction(T? item) => Actions.Enqueue(item);

    /// <summary>Reports the end at once. The item that is running is not interrupted.</summary>
    public virtual void StopSequence()
    {
        Cancelled = true;
        EndSequence();
    }

    protected virtual void EndSequence()
    {
        CompletedEvent?.Invoke();
        CompletedEvent = null;
        IsCompleted = true;
        IsRunning = false;
    }
}
