/*
 * Pulses a glow for as long as CheckAnimatedState finds a reason for it. That method switches the
 * glow only when the wanted state differs from the current one. A running pulse calls it after
 * each cycle and so can end itself, but nothing here polls while the glow is off, so the owner
 * must call it to start one. Disabling the component stops the routine, and enabling it starts a
 * new one if the glow is still meant to be on.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Hud;

/// <summary>A feature and the lesson that introduces it.</summary>
public sealed record AssosiatedFeatureData(FeaturesList Feature, TutorialType Tutorial);

/// <summary>A glow that pulses while a feature is unlocked and its lesson still waits, unless one of some screens is open.</summary>
public class AttentionAnimationComponent(
    FadeGroup glow, List<AssosiatedFeatureData> associatedFeaturesList, List<UIItem> blockingUIList) : Component
{
    private const float PeakAlpha = 0.5f;
    private const float InTime = 0.5f;
    private const float OutTime = 0.7f;
    private const float RestTime = 0.3f;

    /// <summary>
    /// The wanted state, not proof that a pulse runs: it stays true while the component is
    /// disabled, and OnEnabled relies on that.
    /// </summary>
    public bool IsAttentionAnimationActive { get; private set; }

    public static UiNode Build(
        List<AssosiatedFeatureData> features, UIItem blockingScreen, float size, out AttentionAnimationComponent attention) =>
        Box(Rays(Theme.Gold, size).Hidden().Fading(out var glow))
            .Named("Attention")
            .With(attention = new AttentionAnimationComponent(glow, features, [blockingScreen]));

    /// <summary>
    /// One open blocking screen is enough to stop the glow, and one waiting feature is enough to
    /// ask for it. With an empty feature list it stays off.
    /// </summary>
    public void CheckAnimatedState()
    {
        var isWanted = !blockingUIList.Exists(pApp.UIController.IsUIOpened) && associatedFeaturesList.Exists(IsWaiting);
        if (isWanted != IsAttentionAnimationActive)
        {
            SetAttentionAnimation(isWanted);
        }
    }

    protected override void OnEnabled() => RestartPulse();

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Tween.KillAll(glow);
    }

    private static bool IsWaiting(AssosiatedFeatureData entry) =>
        pApp.FeatureAvailabilityService.IsFeatureEnabled(entry.Feature)
            && !pApp.ComplexTutorialController.IsTutorialFinished(entry.Tutorial);

    private void SetAttentionAnimation(bool isActive)
    {
        IsAttentionAnimationActive = isActive;
        glow.Node.SetActive(isActive);
        RestartPulse();
    }

    /// <summary>
    /// Stops the old routine first, so that two pulses never drive the same glow. While the
    /// component is inactive nothing starts; OnEnabled calls this again later.
    /// </summary>
    private void RestartPulse()
    {
        StopAllRoutines();
        if (IsAttentionAnimationActive && IsActiveAndEnabled)
        {
            StartRoutine(Pulse());
        }
    }

    /// <summary>
    /// One cycle lasts 0.5 + 0.7 + 0.3 = 1.5 seconds, which is also how long a running glow can
    /// take to notice a change by itself.
    /// </summary>
    private IEnumerable<Wait> Pulse()
    {
        while (IsAttentionAnimationActive)
        {
            Tween.KillAll(glow);
            glow.Alpha = 0;
            glow.TweenAlpha(PeakAlpha, InTime).SetEase(Ease.OutQuad);
            yield return Wait.Seconds(InTime);
            glow.TweenAlpha(0, OutTime).SetEase(Ease.InQuad);
            yield return Wait.Seconds(OutTime + RestTime);
            CheckAnimatedState();
        }
    }
}
