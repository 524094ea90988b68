/*
 * Creates world objects under its own node and remembers them by type, so that each can later be
 * destroyed by type alone. It announces itself to pWorldBuilderController in OnStart, which lets a
 * waiting request proceed, and withdraws in OnDestroyed.
 */
namespace Hearthmarch.Core.Services.Stage;

/// <summary>The place in the game scene where world objects stand, at most one of each type.</summary>
public sealed class WorldBuilderRootComponent : Component
{
    private readonly Dictionary<WorldObjectType, WorldObjectComponent> liveObjectsDict = [];

    public void InstantiateWorldObject(Template template, WorldObjectType type)
    {
        // Without this check the assignment below would replace the entry and lose the reference
        // that ClearWorldObject needs to destroy the first object.
        if (liveObjectsDict.ContainsKey(type))
        {
            Log.Error($"World object of type {type} already exists, but trying to instantiate one more");
            return;
        }

        liveObjectsDict[type] = template.Instantiate<WorldObjectComponent>(Node);
    }

    public void ClearWorldObject(WorldObjectType type)
    {
        if (liveObjectsDict.Remove(type, out var worldObject))
        {
            worldObject.Node.Destroy();
        }
        else
        {
            Log.Error($"World object of type {type} don't exists, but trying to clear it");
        }
    }

    protected override void OnStart() => pApp.WorldBuilderController.RegisterWorldBuilderRootComponent(this);

    protected override void OnDestroyed() => pApp.WorldBuilderController.UnregisterWorldBuilderRootComponent();
}
