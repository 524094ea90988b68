namespace Hearthmarch.Engine.Ui;

/// <summary>Finds and calls the components that hear a pointer event.</summary>
internal static class PointerHandlers
{
    /// <summary>The first handler of that kind that is listening on the node itself.</summary>
    public static T? On<T>(Node node)
        where T : class, IPointerHandler
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T { WantsPointer: true } handler)
            {
                return handler;
            }
        }

        return null;
    }

    /// <summary>The node or its nearest ancestor with a handler of that kind.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : class, IPointerHandler
    {
        while (node != null && On<T>(node) == null)
        {
            node = node.Parent;
        }

        return node;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class, IPointerHandler
    {
        for (int i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Log.Guard((call, handler, pointer), static state => state.call(state.handler, state.pointer));
            }
        }
    }
}
