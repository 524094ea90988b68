/*
 * Creates worlds from templates under its own node, and offers itself to WorldBuilderSystem every
 * 0.1 seconds until there is a system to take it.
 */
namespace Hearthmarch.Legacy.Worlds;

/// <summary>Marks the node under which worlds are built.</summary>
public sealed class WorldBuilderComponent : Component
{
    public Node? GetCurrentWorldObject { get; private set; }

    public AWorldObject? InstantiateWorld(Template template)
    {
        GetCurrentWorldObject = template.Instantiate(Node);
        // Without an AWorldObject the result is null, but the new node stays in the scene.
        if (!GetCurrentWorldObject.TryGet(out AWorldObject? worldObject))
        {
            Log.Error($"State strategy component is missing in prefab {template}!");
        }

        return worldObject;
    }

    protected override void OnStart() => StartRoutine(Register());

    private IEnumerable<Wait> Register()
    {
        while (!WorldBuilderSystem.RegisterWorldBuilderComponent(this))
        {
            yield return Wait.Seconds(0.1f);
        }
    }
}
