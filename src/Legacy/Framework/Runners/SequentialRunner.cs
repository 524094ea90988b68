namespace Hearthmarch.Legacy.Framework.Runners;

/// <summary>Waits for each item's task in turn. Items stay queued, and a stop does not keep the rest from running.</summary>
public abstract class SequentialRunner<T, TParent>(Queue<T?>? actions) : Runner<T, TParent>(actions), IAsyncStep<TParent>
    where T : class, IAsyncStep<TParent>
{
    public virtual async Task Run()
    {
        IsRunning = true;
        foreach (var item in Actions.OfType<T>())
        {
            await new GameThreadAwaiter(item.Run());
        }

        EndSequence();
    }
}
