using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Skills.Panel;

/// <summary>Fans nodes out along the top of a circle round its own node, each leaning outwards.</summary>
public sealed class RadialLayout(float degreesApart) : Component
{
    /// <summary>The circle's radius.</summary>
    public float fDistance;

    public void Arrange(IReadOnlyList<UiNode> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            float lean = (((items.Count - 1) / 2f) - i) * degreesApart;
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(lean));
            items[i].AnchoredPosition = new Vector2(-sin, cos) * fDistance;
            items[i].Rotation = lean;
        }
    }
}
