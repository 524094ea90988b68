using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Visuals.Bars;

/// <summary>Fills a row with one segment for every few points of health, and a narrower one for the rest.</summary>
public sealed class SegmentedHealthBar(Template segmentPrefab) : Component
{
    public int healthPerSegment = 10;
    public int MaxHealth = 25;

    private readonly List<UiNode> childTransforms = [];

    public void SetHPBar()
    {
        childTransforms.ForEach(segment => segment.Destroy());
        childTransforms.Clear();
        for (int left = MaxHealth; left > 0; left -= healthPerSegment)
        {
            var segment = (UiNode)segmentPrefab.Instantiate(Node);
            childTransforms.Add(segment.Grow(Math.Min((float)left / healthPerSegment, 1)));
        }
    }
}
