/*
 * Holds a node's components in the order they were added and searches them by type, on the node,
 * upwards or downwards. Add binds a component and wakes it if the node is live; Forget drops one
 * that Lifecycle has destroyed. Searches test the type alone, so disabled components are found as
 * well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Scene;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        // Throws if the component already has a node, before this node's list is touched.
        component.AttachTo(this);
        components.Add(component);
        // Comes last because it may run OnCreated and OnEnabled, which can then already find the
        // component through its node.
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this node and then upwards.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this node and then downwards, depth first, through inactive nodes too.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every match on and under this node, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // A fresh list lets the caller change the tree while walking the result.
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Forget(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            // An inactive child hides its whole subtree, even children that are themselves
            // switched on. The node where the search began is not tested, so its own components
            // are collected even when it is inactive.
            if (includeInactive || child.ActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
