/*
 * Shows one text at a time and remembers in speaker whose it is, so that a lesson can hide only
 * its own. The bubble grows from nothing when a text comes and shrinks before it is switched off.
 * A null speaker means that no text is up, even while the last one is still shrinking.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Guidance;

// The speech bubble.
public sealed partial class TutorialUI
{
    private const float TextBlockShowTime = 0.25f;
    private const float TapToCloseDelay = 0.8f;
    private const float TapToCloseFadeTime = 0.5f;

    private UiNode textBlockRT = null!;
    private Label textBlockText = null!;
    private FadeGroup tapToCloseFade = null!;
    private UiNode tapToNextStepText = null!;

    /// <summary>The lesson whose text is on show.</summary>
    private ABaseTutorialScenraio? speaker;

    public void ShowTextBlock(ABaseTutorialScenraio lesson, float posY, string text)
    {
        // A text that replaces another leaves the hint's fade as it is. From alpha 0 the hint is
        // fully visible after 0.8 + 0.5 = 1.3 seconds.
        if (speaker is null)
        {
            tapToCloseFade.TweenAlpha(1, TapToCloseFadeTime).SetDelay(TapToCloseDelay);
        }

        speaker = lesson;
        // Stops a shrink still under way, which would otherwise switch the bubble off under the
        // new text.
        Tween.KillAll(textBlockRT);
        textBlockRT.Scale = Vector2.Zero;
        textBlockText.Text = text;
        textBlockRT.SetActive(true);
        // posY is a share of the screen's height, so 0.5 puts the bubble half a screen from its
        // bottom anchor.
        textBlockRT.AnchoredPosition = textBlockRT.AnchoredPosition with { Y = VirtualScreen.Height * posY };
        textBlockRT.TweenScale(1, TextBlockShowTime).SetEase(Ease.OutBack);
    }

    /// <summary>Hides the text, unless it is another lesson's.</summary>
    public void HideText(ABaseTutorialScenraio lesson)
    {
        if (speaker == lesson)
        {
            HideText(isForced: false);
        }
    }

    private void OnSpeechBubbleCloseClickedHandler() => HideText(isForced: false);

    private void HideText(bool isForced)
    {
        if (speaker is null)
        {
            return;
        }

        // Cleared before the shrink ends, so a text that arrives meanwhile counts as a new
        // opening.
        speaker = null;
        Tween.KillAll(tapToCloseFade);
        Tween.KillAll(textBlockRT);
        var shrink = textBlockRT.TweenScale(0, TextBlockShowTime).SetEase(Ease.InQuad).OnComplete(() => textBlockRT.SetActive(false));
        if (isForced)
        {
            shrink.Complete();
        }
    }
}
