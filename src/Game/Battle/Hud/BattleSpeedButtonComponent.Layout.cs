/*
 * Builds the speed button and connects its click to the component. The component is created first
 * because the label and the badge are written into its fields while the tree is built.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud;

public sealed partial class BattleSpeedButtonComponent
{
    public static UiNode Build()
    {
        var component = new BattleSpeedButtonComponent();
        UiNode root = Button(out Button button, ButtonKind.Blue,
            Icon("battle/hud/Speed", 42),
            Text(out component.speedText, Style.Label with { Wraps = false }),
            Badge().Out(out component.battleSpeedNotifierGO));
        button.OnClick(component.OnSpeedChangedButtonClicked);
        return root.Named("Speed").Spaced(4).Padded(new Edges(12, 2, 12, 14)).Sized(148, 89).With(component);
    }
}
