namespace Hearthmarch.Engine.Ui;

/// <summary>Finds the nodes under a point of the screen that catch the pointer: those that block it or handle it.</summary>
public static class UiRaycast
{
    private static readonly PerRun<List<UiNode>> Scratch = new(() => []);

    /// <summary>Every node of the interface that is hit, topmost first.</summary>
    public static List<UiNode> All(Vector2 point)
    {
        var hits = new List<UiNode>();
        Cast(point, hits, int.MaxValue);
        return hits;
    }

    /// <summary>What a press there would land on: the topmost node of the interface, or else a pick area's in the world.</summary>
    public static Node? Top(Vector2 point) => TopOfInterface(point) ?? Picking.At(point)?.Node;

    public static UiNode? TopOfInterface(Vector2 point)
    {
        List<UiNode> hits = Scratch.Value;
        hits.Clear();
        Cast(point, hits, 1);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>False when a fade group on or above the node has switched its input off.</summary>
    public static bool IsInteractable(Node? node) =>
        node == null || (node.Get<FadeGroup>() is not { Enabled: true, Interactable: false } && IsInteractable(node.Parent));

    private static void Cast(Vector2 point, List<UiNode> hits, int limit)
    {
        List<UiCanvas> canvases = UiCanvas.InDrawingOrder();
        for (int i = canvases.Count - 1; i >= 0 && hits.Count < limit; i--)
        {
            Node root = canvases[i].Node;
            if (!IsWithinPassThrough(root.Parent))
            {
                Cast(root, root.Matrix, point, hits, limit);
            }
        }
    }

    private static void Cast(Node node, Matrix3x2 matrix, Vector2 point, List<UiNode> hits, int limit)
    {
        if (LetsPointerThrough(node) || !Matrix3x2.Invert(matrix, out Matrix3x2 toLocal))
        {
            return;
        }

        UiNode? under = node is UiNode ui && ui.Rect.Contains(Vector2.Transform(point, toLocal)) ? ui : null;
        if (under == null && node.Get<Mask>() is { Enabled: true })
        {
            return;
        }

        for (int i = node.Children.Count - 1; i >= 0 && hits.Count < limit; i--)
        {
            Node child = node.Children[i];
            if (child is { ActiveSelf: true, IsDoomed: false } && child.Get<UiCanvas>() is not { SortsItself: true })
            {
                Cast(child, child.LocalMatrix * matrix, point, hits, limit);
            }
        }

        if (under != null && hits.Count < limit && (under.BlocksPointer || PointerHandlers.On<IPointerHandler>(under) != null))
        {
            hits.Add(under);
        }
    }

    private static bool LetsPointerThrough(Node node) => node.Get<FadeGroup>() is { Enabled: true, BlocksPointer: false };

    private static bool IsWithinPassThrough(Node? node) => node != null && (LetsPointerThrough(node) || IsWithinPassThrough(node.Parent));
}
