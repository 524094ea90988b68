/*
 * Components enter through Enlist when they become active; they queue for their start call and, if
 * their type overrides an update method, join the list that both update passes walk. Runtime.Step
 * calls Start before each pass and RemoveDestroyed last, which empties the doomed queue and prunes
 * the list. The queues and the list belong to one run, while the cache of types is static.
 */
using System.Reflection;

namespace Hearthmarch.Engine.Scene;

/// <summary>Makes the per-step calls on components and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, bool> UpdatingTypes = [];

    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];
    private readonly Queue<IDestroyable> doomed = new();

    public void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; RaiseStart ignores the
        // second turn.
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
        }

        if (!component.IsListedForUpdate && WantsUpdates(component.GetType()))
        {
            component.IsListedForUpdate = true;
            updating.Add(component);
        }
    }

    public void DestroyLater(IDestroyable thing) => doomed.Enqueue(thing);

    public void Start()
    {
        while (starting.TryDequeue(out var component))
        {
            component.RaiseStart();
        }
    }

    public void Update() => ForEachRunning(static component => component.RaiseUpdate());

    public void LateUpdate() => ForEachRunning(static component => component.RaiseLateUpdate());

    public void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.DestroyNow();
                component.Node.Forget(component);
            }
            else
            {
                ((Node)thing).DestroyNow();
            }
        }

        // The predicate also clears the flag of each entry it drops, so that Enlist can list the
        // component again later.
        updating.RemoveAll(static component => !(component.IsListedForUpdate = component.IsActiveAndEnabled));
    }

    // Most components are pictures and labels; leaving them off the list keeps a step cheap.
    private static bool WantsUpdates(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var wants))
        {
            UpdatingTypes[type] = wants = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        }

        return wants;
    }

    /// <summary>
    /// The lookup yields the most derived version, so an override inherited from an intermediate
    /// class counts too.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void ForEachRunning(Action<Component> call)
    {
        // Calls may enlist components and grow the list, which would break a foreach; newcomers
        // are skipped until started.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
            {
                call(component);
            }
        }
    }
}
