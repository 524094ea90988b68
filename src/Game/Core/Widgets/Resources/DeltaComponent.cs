/*
 * Shows one pooled text that rises and fades over the same 1.1 seconds. SetDeltaComponent starts
 * both tweens and calls back when the rise ends; the pool methods only switch the node on and off.
 */
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Widgets.Resources;

/// <summary>The gain that rises towards a resource panel and fades.</summary>
public sealed class DeltaComponent(Label deltaText, FadeGroup deltaCG) : UiComponent, pIObjectPoolItem
{
    private const string ReachedLimitText = "id_resource_panel_limit_reached";
    private const float MoveAmount = 36;
    private const float MoveTime = 1.1f;

    public static readonly Template Template = Template.Of(nameof(DeltaComponent), () =>
        Box(Text(out var deltaText, Style.Label with { Wraps = false }))
            .Named("Delta").Fill().Fading(out var deltaCG).With(new DeltaComponent(deltaText, deltaCG)));

    public string PoolItemType => nameof(DeltaComponent);

    public void SetDeltaComponent(long delta, Action done)
    {
        // Zero or less shows the limit message in the bad colour, while 1 shows "+1" in the good
        // one.
        deltaText.Text = delta < 1 ? Localization.Translate(ReachedLimitText) : $"+{delta}";
        deltaText.Color = delta < 1 ? Theme.Bad : Theme.Good;
        // A reused item still has alpha 0 and its raised position from the last run, so both are
        // set back here.
        deltaCG.Alpha = 1;
        deltaCG.TweenAlpha(0, MoveTime).SetEase(Ease.InCubic);
        Node.AnchoredPosition = Vector2.Zero;
        Tween.Value(0, MoveAmount, MoveTime, height => Node.AnchoredPosition = new Vector2(0, height)).SetTarget(this).OnComplete(done);
    }

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool() => Node.SetActive(false);
}
