namespace Hearthmarch.Legacy.Framework.Runners;

/// <summary>Takes its items off the queue one at a time; each starts when the one before reports that it is done.</summary>
public abstract class CallbackRunner<T, TParent>(Queue<T?>? actions) : Runner<T, TParent>(actions), IStep<TParent>
    where T : class, IStep<TParent>
    where TParent : class
{
    public bool IsItemLast() => !IsCompleted && Actions.Count == 0;

    public void Run()
    {
        IsRunning = true;
        RunNextAction();
    }

    /// <summary>Has the item's completion call <see cref="RunNextAction"/>.</summary>
    protected abstract void Follow(T item);

    protected void RunNextAction()
    {
        if (Cancelled || !Actions.TryDequeue(out var item) || item is null)
        {
            EndSequence();
            return;
        }

        Follow(item);
        item.Parent = this as TParent;
        item.Run();
    }
}
