namespace Hearthmarch.World.Map.View;

/// <summary>A dot of a path, or a map point's art: dimmed while closed, fading to its own colours when it opens.</summary>
/// <param name="goToActivate">Nodes that show only while it is open.</param>
public class WaypointActivator(List<Sprite> pointSRList, Color nonActiveColor, params Node[] goToActivate) : Component
{
    private const float ActivationAnimationTime = 0.4f;

    private readonly List<(Sprite Sprite, Color Color)> defaultColors = pointSRList.ConvertAll(sprite => (sprite, sprite.Color));

    public IReadOnlyList<Sprite> Sprites => pointSRList;

    public void SetStatus(bool newStatus)
    {
        Array.ForEach(goToActivate, node => node.SetActive(newStatus));
        foreach (var (sprite, color) in defaultColors)
        {
            Tween.KillAll(sprite);
            if (newStatus)
            {
                sprite.TweenColor(color, ActivationAnimationTime).SetEase(Ease.OutQuad);
            }
            else
            {
                sprite.Color = nonActiveColor;
            }
        }
    }
}
