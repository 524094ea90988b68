namespace Hearthmarch.Engine.Rendering;

/// <summary>Finds what lies under a point of the screen in the main camera's world.</summary>
public static class Picking
{
    private static readonly PerRun<DrawList> World = new(() => new DrawList());

    /// <summary>The topmost area hit; only on that node layer, when one is named.</summary>
    public static PickArea? At(Vector2 screenPoint, string? layer = null)
    {
        PickArea? top = null;
        foreach (ref readonly var item in Candidates(screenPoint, out var point))
        {
            top = IsHit(item.Visual, point, layer) ? (PickArea)item.Visual : top;
        }

        return top;
    }

    /// <summary>Every area hit, topmost first.</summary>
    public static IReadOnlyList<PickArea> AllAt(Vector2 screenPoint, string? layer = null)
    {
        var hits = new List<PickArea>();
        foreach (ref readonly var item in Candidates(screenPoint, out var point))
        {
            if (IsHit(item.Visual, point, layer))
            {
                hits.Insert(0, (PickArea)item.Visual);
            }
        }

        return hits;
    }

    private static bool IsHit(Visual visual, Vector3 point, string? layer) =>
        visual is PickArea area && (layer is null || area.Node.Layer == layer) && area.Contains(point);

    private static ReadOnlySpan<DrawList.Item> Candidates(Vector2 screenPoint, out Vector3 point)
    {
        if (Camera.Main is not { } camera)
        {
            point = default;
            return [];
        }

        point = camera.ScreenToWorld(screenPoint);
        World.Value.Fill(Runtime.Current.Root);
        return World.Value.Items;
    }
}
