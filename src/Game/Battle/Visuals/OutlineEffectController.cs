/*
 * Switches, colours and fades one outline. SetOutlineStatus picks a colour from the aim, then sets
 * it at once or starts a tween. While isOutlinesActive is false, calls leave the outline just as
 * it was.
 */
namespace Hearthmarch.Battle.Visuals;

/// <summary>Outlines an object that a skill may hit, and colours the outline while the aim covers it.</summary>
public class OutlineEffectController(Outline? outlinableControl) : Component
{
    public Color baseTargetColor = Color.Hex("#fff8e4");
    public Color enemyTargetedColor = Color.Hex("#ff3b2e");
    public Color allyTargetedColor = Color.Hex("#7dff5a");
    public float switchColorTime = 0.5f;
    public Ease switchColorEase = Ease.OutCubic;
    public bool isOutlinesActive = true;

    public Color PickColorForSituation(bool isTargeted, bool isAlly) =>
        !isTargeted ? baseTargetColor : isAlly ? allyTargetedColor : enemyTargetedColor;

    /// <param name="isForced">Changes at once instead of fading.</param>
    public void SetOutlineStatus(bool isEnabled, bool isTargeted, bool isAlly, bool isForced)
    {
        if (outlinableControl is not { } outline)
        {
            Log.Error("Outline component is missing! Can't set outline status");
            return;
        }

        if (!isOutlinesActive)
        {
            return;
        }

        // Ends any running fade first, so that two tweens do not pull at the same colour.
        Tween.KillAll(outline);
        Color wanted = PickColorForSituation(isTargeted, isAlly);
        if (isForced)
        {
            outline.Color = isEnabled ? wanted : outline.Color;
            outline.Enabled = isEnabled;
        }
        else if (isEnabled)
        {
            // A hidden outline fades in from the transparent base colour, while one already
            // enabled goes on from its present colour, even halfway through a fade.
            outline.Color = outline.Enabled ? outline.Color : baseTargetColor.WithAlpha(0);
            outline.Enabled = true;
            outline.TweenColor(wanted, switchColorTime).SetEase(switchColorEase);
        }
        else if (outline.Enabled)
        {
            // Only the alpha goes to 0. Enabled stays true until a forced call turns it off.
            outline.TweenAlpha(0, switchColorTime).SetEase(switchColorEase);
        }
    }
}
