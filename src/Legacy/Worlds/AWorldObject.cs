namespace Hearthmarch.Legacy.Worlds;

/// <summary>The component on top of a world template. It reports when it has started and when it has ended.</summary>
public abstract class AWorldObject(WorldObjectEnum worldObjectType) : Component
{
    private Action? callback;

    public WorldObjectEnum WorldObjectType => worldObjectType;

    public virtual void StartWorldObject(Action? callback) => this.callback = callback;

    public virtual void EndWorldObject(Action? callback) => this.callback = callback;

    protected virtual void OnWorldObjectStarted() => callback?.Invoke();

    protected virtual void OnWorldObjectEnded() => callback?.Invoke();
}
