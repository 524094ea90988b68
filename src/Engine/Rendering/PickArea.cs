namespace Hearthmarch.Engine.Rendering;

/// <summary>An unseen area of the world that <see cref="Picking"/> can hit. Give it the sorting order of what it stands for.</summary>
public sealed class PickArea(Rect area) : Visual
{
    /// <summary>In the node's own plane.</summary>
    public Rect Area { get; set; } = area;

    /// <summary>Only the ellipse inside the area counts.</summary>
    public bool IsRound { get; set; }

    public static PickArea Circle(float radius, Vector2 center = default) => new(Rect.Around(center, new(2 * radius))) { IsRound = true };

    public bool Contains(Vector3 point)
    {
        var local = Node.ToLocal(Node.ToPlane(point));
        return IsRound ? ((local - Area.Center) / Area.Size).Length() <= 0.5f : Area.Contains(local);
    }

    public override void Draw(DrawContext context)
    {
    }
}
