/*
 * Pulses a label's opacity from the moment it is enabled. OnHideCompleted and OnShowCompleted each
 * run one 0.6-second fade and name the other as its follow-up, so a full pulse takes 1.2 seconds
 * and goes on until OnDisabled kills it.
 */
using Hearthmarch.Legacy.Texts;

namespace Hearthmarch.Legacy.Screens.Loading;

/// <summary>A text that fades in and then pulses between full and half opacity.</summary>
public sealed class LoadingTextComponent(string textId) : LocalizationTextComponent(textId)
{
    private const float effectTime = 0.6f;
    private const Ease effectEase = Ease.InOutSine;

    protected override void OnEnabled()
    {
        // The first fade in therefore starts from 0, later ones from 0.5.
        textComponent.Alpha = 0;
        base.OnEnabled();
        OnHideCompleted();
    }

    protected override void OnDisabled() => Tween.KillAll(textComponent);

    private void OnShowCompleted() => textComponent.TweenAlpha(0.5f, effectTime).SetEase(effectEase).OnComplete(OnHideCompleted);

    private void OnHideCompleted() => textComponent.TweenAlpha(1, effectTime).SetEase(effectEase).OnComplete(OnShowCompleted);
}
