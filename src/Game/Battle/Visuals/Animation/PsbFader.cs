namespace Hearthmarch.Battle.Visuals.Animation;

/// <summary>Fades all the layers of a figure together.</summary>
public class PsbFader : Component
{
    public List<ITinted> spriteRenderers = [];

    /// <summary>Lists the sprites and figures on and under this node.</summary>
    public void FillList() => spriteRenderers = [.. Node.GetAllInChildren<Visual>(includeInactive: true).OfType<ITinted>()];

    public void FadeAdHoc(float alpha) => spriteRenderers.ForEach(layer => layer.Alpha = alpha);

    public void Fade(float endAlpha, float fadeDuration) =>
        spriteRenderers.ForEach(layer => Tween.Value(layer.Alpha, endAlpha, fadeDuration, FadeAdHoc).SetTarget(this));
}
