using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Cells;

/// <summary>Makes the glow behind a notifier badge breathe while the badge is shown.</summary>
public sealed class NotifierIdleGlowComponent(Image glowImage) : Component
{
    private const float GlowStartValue = 0.15f;
    private const float GlowEndValue = 0.9f;
    private const float GlowInTime = 0.6f;
    private const float GlowOutTime = 0.8f;
    private const float PauseTime = 0.25f;

    /// <summary>A breathing glow to put first among a badge's children; it takes no room.</summary>
    public static UiNode Build(Color color, float size = 110)
    {
        UiNode glow = Glow(color, size);
        return glow.With(new NotifierIdleGlowComponent(glow.Require<Image>()));
    }

    protected override void OnEnabled()
    {
        glowImage.Alpha = GlowStartValue;
        Tween.KillAll(glowImage);
        StartRoutine(Breathe());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Tween.KillAll(glowImage);
    }

    private IEnumerable<Wait> Breathe()
    {
        while (true)
        {
            glowImage.TweenAlpha(GlowEndValue, GlowInTime).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(GlowInTime + PauseTime);
            glowImage.TweenAlpha(GlowStartValue, GlowOutTime).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(GlowOutTime + PauseTime);
        }
    }
}
