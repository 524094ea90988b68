/*
 * Counts time from zero while enabled, and passes a click on as ScreenButtonClicked only once the
 * count has reached the cooldown.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Guidance;

/// <summary>Turns a click anywhere into the action that explanations wait for. A cooldown keeps a double click from skipping one.</summary>
public sealed class BackgroundButtonComponent(Button backgroundButton, IFadable tapToNextStepText) : Component
{
    private const float TapToNextAnimationTime = 0.5f;
    private const float TapCooldownTime = 0.5f;

    private float timerValue;

    protected override void OnCreated() => backgroundButton.OnClick(OnTutorialBackgroundButtonClicked);

    protected override void OnEnabled()
    {
        timerValue = 0;
        tapToNextStepText.Alpha = 0;
        tapToNextStepText.TweenAlpha(1, TapToNextAnimationTime);
    }

    /// <summary>
    /// Stops a fade that is still running, so that it cannot compete with the one that the next
    /// enabling starts from zero.
    /// </summary>
    protected override void OnDisabled() => Tween.KillAll(tapToNextStepText);

    protected override void OnUpdate() => timerValue = MathF.Min(timerValue + GameTime.Delta, TapCooldownTime);

    private void OnTutorialBackgroundButtonClicked()
    {
        if (timerValue >= TapCooldownTime)
        {
            // Restarts the cooldown before the call, because the action runs the waiting lesson's
            // next step at once.
            timerValue = 0;
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ScreenButtonClicked);
        }
    }
}
