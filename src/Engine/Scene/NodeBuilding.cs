/*
 * Each extension changes the node it is called on and returns that same node in its own static
 * type, so a UiNode stays a UiNode along the chain.
 */
namespace Hearthmarch.Engine.Scene;

/// <summary>Lets a template be written as one nested expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    public static T Containing<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Hands the node out from the middle of an expression, so that later code can refer to a
    /// nested node without searching for it.
    /// </summary>
    public static T Out<T>(this T node, out T reference)
        where T : Node => reference = node;
}
