/*
 * Builds the node tree of a resource panel and attaches the panel to it as a component. Build
 * makes the instance first because Layout fills that instance's fields through out arguments as it
 * creates the children. The income line starts hidden.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Core.Widgets.Resources;

public sealed partial class ResoursePanel
{
    private const float ImpactSeconds = 0.16f;

    /// <summary>A capsule 220 by 60, with its income line beneath.</summary>
    /// <param name="isLimited">Only for a currency that has a storage limit.</param>
    /// <param name="generatorId">The generator whose income is shown, if any.</param>
    public static UiNode Build(SKU sku, out ResoursePanel panel, bool isLimited = false, string? generatorId = null)
    {
        panel = new ResoursePanel(sku, isLimited, generatorId);
        return panel.Layout();
    }

    /// <summary>
    /// The children are arguments of Box, so they are built before With runs, and the text, icon
    /// and delta fields are set by the time the panel is attached.
    /// </summary>
    private UiNode Layout() => Box(
            Pill(Spacer(26), Text(out balanceText, Style.Label with { Size = 32, Wraps = false }).Grow()).Fill(),
            Icon(out resourceIcon, 78).CenteredAt(Anchor.Left, x: 16),
            Chip(Text(out resourceGenerationText, Style.Small with { Color = Theme.Good, Wraps = false }))
                .CenteredAt(Anchor.Bottom, x: 16, y: -16).Scaled(0.85f).Hidden().Out(out resourceGenerationPanel),
            Box().Named("Deltas").Sized(220, 40).CenteredAt(Anchor.Bottom, x: 16, y: -90).Out(out deltaElementRoot))
        .Named($"{SKUType}Panel")
        .Sized(220, 60)
        .With(resourcePanelAnim.WithTween(ImpactTrigger, ImpactSeconds, Bump), this);

    /// <summary>
    /// Two loops of 0.08 seconds, up to 1.25 and back, fill the 0.16 given to the trigger.
    /// </summary>
    private Tween Bump() => IconNode.TweenScale(1.25f, ImpactSeconds / 2).SetLoops(2, LoopMode.Yoyo);
}
