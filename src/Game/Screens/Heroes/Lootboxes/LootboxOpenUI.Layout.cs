/*
 * Lays out the opening screen around lootboxRoot, an empty holder that Present fills with the
 * box's model and Clear empties. The tap prompt has a fade group of its own, while the separate
 * tap area takes the click that isControlActive then judges.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

public sealed partial class LootboxOpenUI
{
    private UiNode lootboxRoot = null!;
    private Label headerText = null!;
    private FadeGroup buttonCG = null!;
    private Button screenButtonComponent = null!;

    protected override float BackdropDim => 0.85f;

    protected override UiNode Layout() =>
        Overlay(
            Overlay().Named("Lootbox").Out(out lootboxRoot),
            Ribbon(out headerText, Hue.Gold).AtLeast(600).Scaled(1.25f).At(Anchor.Center, 0, 380),
            Text("id_lootbox_tap_to_open", Style.Heading).Fading(out buttonCG).At(Anchor.Center, 0, -360),
            TapArea(out screenButtonComponent).Named("Open"));
}
