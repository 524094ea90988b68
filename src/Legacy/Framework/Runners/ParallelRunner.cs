namespace Hearthmarch.Legacy.Framework.Runners;

/// <summary>Starts all items at once, and ends when each has finished or failed, or at a stop.</summary>
public abstract class ParallelRunner<T, TParent>(Queue<T?>? actions) : Runner<T, TParent>(actions), IAsyncStep<TParent>
    where T : class, IAsyncStep<TParent>
{
    private TaskCompletionSource stopSignal = new();

    public virtual async Task Run()
    {
        IsRunning = true;
        var tasks = Actions.OfType<T>().Select(item => item.Run()).ToList();
        await new GameThreadAwaiter(Task.WhenAny(Task.WhenAll(tasks), stopSignal.Task));
        EndSequence();
    }

    public override void StopSequence()
    {
        stopSignal.TrySetResult();
        Cancelled = true;
    }

    protected override void EndSequence()
    {
        stopSignal = new();
        base.EndSequence();
    }
}
