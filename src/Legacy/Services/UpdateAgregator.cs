namespace Hearthmarch.Legacy.Services;

public interface IUpdatable
{
    void Updater();
}

public interface IMainThreadExecutor
{
    Component CoroutineExecutor { get; }

    void ExecuteInMainThread(Action action);
}

/// <summary>The frame loop of the older path, and the host of its routines.</summary>
public sealed class UpdateAgregator : Component, IMainThreadExecutor
{
    private readonly List<IUpdatable> updatables = [];

    public Component CoroutineExecutor => this;

    /// <summary>Has no effect: this path does nothing on other threads.</summary>
    public void ExecuteInMainThread(Action action)
    {
    }

    public void AddUpdatable(IUpdatable item)
    {
        if (updatables.Contains(item))
        {
            Log.Error("updator duplicaton detected");
        }
        else
        {
            updatables.Add(item);
        }
    }

    protected override void OnUpdate() => updatables.ForEach(item => item.Updater());
}
