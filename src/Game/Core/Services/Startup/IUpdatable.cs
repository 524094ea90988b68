namespace Hearthmarch.Core.Services.Startup;

/// <summary>A plain object that <see cref="pUpdatableService"/> ticks every frame while the game is active.</summary>
public interface IUpdatable
{
    bool IsActiveAndAlive { get; }

    void OnUpdate();
}
