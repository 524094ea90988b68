/*
 * Builds a world from its configured template and takes it down again, reporting each through a
 * callback. ShowWorldState marks the system busy and posts Build, which has the registered
 * component create the world; the world's own start report then frees the system and calls the
 * caller back. Before a world can be shown, TrySetUp must have found the configuration and a
 * WorldBuilderComponent must have registered through the static instance.
 */
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Legacy.Services;

namespace Hearthmarch.Legacy.Worlds;

public interface IWorldBuilderSystem
{
    void HideCurrentWorldObject(Action? callback);

    void ShowWorldState(WorldObjectEnum type, Action? callback);
}

/// <summary>Builds one world state at a time. A request that fails leaves it busy for good.</summary>
public sealed class WorldBuilderSystem : AInitable, IWorldBuilderSystem
{
    private static readonly PerRun<WorldBuilderSystem?> instance = new(() => null);

    private readonly IConfigService configService;
    private WorldBuilderConfiguration? worldBuilderConfiguration;
    private WorldBuilderComponent? worldBuilderComponent;
    private AWorldObject? currentWorldObject;
    /// <summary>
    /// Set by ShowWorldState and cleared only when the new world reports its start; while it is
    /// set, showing and hiding are both refused, and the refused caller's callback is not called.
    /// </summary>
    private bool isLoadingProcessActive;

    public WorldBuilderSystem(IConfigService configService)
    {
        if (instance.Value is not null)
        {
            Log.Error("Instance of WorldBuilderSystem alreeady was created!");
        }

        instance.Value = this;
        this.configService = configService;
    }

    public static bool RegisterWorldBuilderComponent(WorldBuilderComponent component)
    {
        instance.Value?.worldBuilderComponent = component;
        return instance.Value is not null;
    }

    /// <summary>
    /// A world already on show is not ended here. Build overwrites the reference to it, after which
    /// HideCurrentWorldObject cannot reach it, so hide it first.
    /// </summary>
    public void ShowWorldState(WorldObjectEnum type, Action? callback)
    {
        if (isLoadingProcessActive)
        {
            Log.Error($"Loading not finished! Operation to show {type} not allowed");
            return;
        }

        isLoadingProcessActive = true;
        if (worldBuilderConfiguration is not null && worldBuilderConfiguration.TryGetStateDataByType(type, out var data))
        {
            Runtime.Current.Post(() => Build(data.worldObjectPrefab, callback));
        }
    }

    public void HideCurrentWorldObject(Action? callback)
    {
        if (isLoadingProcessActive || currentWorldObject is not { } ending)
        {
            Log.Error("Loading not finished! Operation to hide current state not allowed");
            return;
        }

        // The world is held in a local, since the field is cleared before the node is destroyed
        // and the wait still needs it.
        ending.EndWorldObject(() =>
        {
            currentWorldObject = null;
            ending.Node.Destroy();
            // The wait runs on the builder component, because a routine on the ending world would
            // go down with its node.
            worldBuilderComponent!.StartRoutine(ReportOnceDestroyed(ending, callback));
        });
    }

    // A node is destroyed at the end of a step, so the caller may find what remains of the world until then.
    private static IEnumerable<Wait> ReportOnceDestroyed(AWorldObject ending, Action? callback)
    {
        yield return Wait.Until(() => ending.IsDestroyed);
        callback?.Invoke();
    }

    protected override bool TrySetUp() => configService.TryGetScriptableConfig(out worldBuilderConfiguration);

    private void Build(Template template, Action? callback)
    {
        // Checked only now and not on request, so the world root may still register up to this
        // moment.
        if (worldBuilderComponent is null || !template.Exists)
        {
            Log.Error($"Game state loading error! Message: there is no {(template.Exists ? "world root" : $"template {template}")}");
            return;
        }

        currentWorldObject = worldBuilderComponent.InstantiateWorld(template);
        currentWorldObject?.StartWorldObject(() =>
        {
            // Cleared before the callback, so that the caller may show or hide a world from within
            // it.
            isLoadingProcessActive = false;
            callback?.Invoke();
        });
    }
}
