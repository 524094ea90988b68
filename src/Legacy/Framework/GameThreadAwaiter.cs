namespace Hearthmarch.Legacy.Framework;

/// <summary>Awaits a task and goes on in a step of the game, whichever thread the task ends on.</summary>
internal readonly struct GameThreadAwaiter(Task task) : System.Runtime.CompilerServices.INotifyCompletion
{
    public bool IsCompleted => task.IsCompleted;

    public GameThreadAwaiter GetAwaiter() => this;

    public void GetResult() => task.GetAwaiter().GetResult();

    public void OnCompleted(Action continuation)
    {
        var runtime = Runtime.Current;
        task.ContinueWith(_ => runtime.Post(continuation), TaskContinuationOptions.ExecuteSynchronously);
    }
}
