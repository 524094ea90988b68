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

    /// <summary>Has the item's completion call <see cref="RunNextAction"/>. The subscription is never taken back.</summary>
    protected virtual void Follow(T item)
    {
        if (item is ICompletionSignal signal)
        {
            signal.CompletedEvent += RunNextAction;
        }
    }

    /// <summary>Follows an item that completes with a value, which is dropped.</summary>
    protected void FollowDroppingValue<TValue>(ICompletionSignal<TValue> item) => item.CompletedEvent += _ => RunNextAction();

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
