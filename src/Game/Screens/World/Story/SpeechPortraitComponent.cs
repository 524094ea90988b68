/*
 * Shows one speaker's picture and name and animates the change between speaking and listening.
 * SetEnabled fills the head and switches its node on, then SetActive picks the speaking or the
 * listening look. The first SetEnabled(true) also drops the name to its start position, from which
 * SetActive(true) raises it; ClearFirstEnabled arms that entrance again for the next dialogue.
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Story;

/// <summary>One talking head: bright and large while it speaks, shaded and smaller while it listens.</summary>
public sealed class SpeechPortraitComponent(
    AAnimatableImage portraitImage, AAnimatable portraitTF, FadeGroup nameCanvasGroup, Label characterNameText, UiNode nameRT) : Component
{
    private const float fadeAlpha = 0.7f;
    private const float nameDefaultY = -45;
    private const float nameUnsetY = -200;
    private const float nameAnimationTime = 0.5f;
    private const string unknownTextId = "id_speech_ui_unknown";

    private bool isFirstEnabled = true;

    /// <summary>
    /// Switching off leaves the last picture and name in place. An empty nameTerm shows the text of
    /// unknownTextId.
    /// </summary>
    public void SetEnabled(bool isEnabled, Picture? portrait = null, string nameTerm = "")
    {
        if (isEnabled)
        {
            if (isFirstEnabled)
            {
                isFirstEnabled = false;
                nameRT.AnchoredPosition = new Vector2(0, nameUnsetY);
            }

            portraitImage.Image.Picture = portrait;
            characterNameText.Text = Localization.Translate(nameTerm.Length > 0 ? nameTerm : unknownTextId);
        }

        Node.SetActive(isEnabled);
    }

    public void SetActive(bool isSpeaking)
    {
        Tween.KillAll(nameCanvasGroup);
        nameCanvasGroup.TweenAlpha(isSpeaking ? 1 : fadeAlpha, nameAnimationTime);
        if (!isSpeaking)
        {
            portraitImage.AnimateOut();
            portraitTF.AnimateOut();
            return;
        }

        portraitImage.AnimateIn();
        portraitTF.AnimateIn();
        // Starts from wherever the name stands: it rises from -200 to -45 on the first turn, and
        // has no distance left to cover once it has arrived.
        Tween.To(() => nameRT.AnchoredPosition, place => nameRT.AnchoredPosition = place, new Vector2(0, nameDefaultY), nameAnimationTime)
            .SetEase(Ease.OutBack)
            .SetTarget(nameRT);
    }

    public void ClearFirstEnabled()
    {
        isFirstEnabled = true;
        portraitImage.ClearEffect();
        portraitTF.ClearEffect();
    }
}
