namespace Hearthmarch.Engine.Rendering;

/// <summary>Finds what lies under a point of the screen in the main camera's world.</summary>
public static class Picking
{
    private static readonly PerRun<DrawList> World = new(() => new DrawList());

    /// <summary>The topmost area hit; only on that node layer, when one is named.</summary>
    public static PickArea? At(Vector2 screenPoint, string? layer = null) => AllAt(screenPoint, layer).FirstOrDefault();

    /// <summary>Every area hit, topmost first.</summary>
    public static IReadOnlyList<PickArea> AllAt(Vector2 screenPoint, string? layer = null)
    {
        if (Camera.Main is not { } camera)
        {
            return [];
        }

        var point = camera.ScreenToWorld(screenPoint);
        List<PickArea>? hits = null;
        World.Value.Fill(Runtime.Current.Root);
        foreach (ref readonly var item in World.Value.Items)
        {
            if (item.Visual is PickArea area && (layer is null || area.Node.Layer == layer) && area.Contains(point))
            {
                (hits ??= []).Insert(0, area);
            }
        }

        return hits ?? (IReadOnlyList<PickArea>)[];
    }
}
