/*
 * SetWorldObject turns each call into a request that runs at once if a root is registered and is
 * queued otherwise. Registering a root takes the first queued request. A creation is posted to the
 * runtime, and OnLoaded then instantiates the object, runs the callback and takes the next
 * request. With Map and CharacterUpgradePodium queued for creation, Map is built first and its
 * OnLoaded starts the podium.
 */
namespace Hearthmarch.Core.Services.Stage;

/// <summary>Creates and clears the large objects of the game scene. Requests wait in order until the scene's root is there.</summary>
public sealed class pWorldBuilderController
{
    private readonly Queue<WorldBuilderRequest> worldBuilderRequests = new();
    private WorldBuilderRootComponent? worldBuilderRootComponent;
    private WorldBuilderConfigSO? worldBuilderConfig;
    private WorldBuilderRequest? currentRequest;

    /// <param name="callback">Runs when a created object is in place, on a later frame.</param>
    public void SetWorldObject(WorldObjectType type, bool isCreate, Action? callback = null)
    {
        if (worldBuilderConfig is null)
        {
            pApp.ConfigService.TryGetScriptableConfig(out worldBuilderConfig);
        }

        var request = new WorldBuilderRequest(type, isCreate, callback);
        if (worldBuilderRootComponent is null)
        {
            worldBuilderRequests.Enqueue(request);
        }
        else
        {
            Process(request, worldBuilderRootComponent);
        }
    }

    public void RegisterWorldBuilderRootComponent(WorldBuilderRootComponent root)
    {
        // Must be set before ProcessNext, which takes nothing from the queue without a root.
        worldBuilderRootComponent = root;
        ProcessNext();
    }

    /// <summary>
    /// The queue is kept, so requests made from now on wait for the next root.
    /// </summary>
    public void UnregisterWorldBuilderRootComponent() => worldBuilderRootComponent = null;

    private void ProcessNext()
    {
        if (worldBuilderRootComponent is not null && worldBuilderRequests.TryDequeue(out var request))
        {
            Process(request, worldBuilderRootComponent);
        }
    }

    private void Process(WorldBuilderRequest request, WorldBuilderRootComponent root)
    {
        currentRequest = request;
        if (!request.IsCreate)
        {
            // Clearing is done within this call and does not run the request's callback.
            root.ClearWorldObject(request.WorldObjectType);
        }
        else if (worldBuilderConfig is not null && worldBuilderConfig.GetWorldObjectByType(request.WorldObjectType, out var data))
        {
            Runtime.Current.Post(() => OnLoaded(data));
        }
    }

    private void OnLoaded(WorldObjectData data)
    {
        // The root can be unregistered between the post and this call, hence the null check.
        worldBuilderRootComponent?.InstantiateWorldObject(data.asset, data.type);
        currentRequest?.Callback?.Invoke();
        currentRequest = null;
        ProcessNext();
    }

    private sealed record WorldBuilderRequest(WorldObjectType WorldObjectType, bool IsCreate, Action? Callback);
}
