/*
 * Puts the dark tap layer before the bubble container and lets a tap on it close the tooltips;
 * buttonCG controls its alpha and pointer blocking.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.World.Tooltips;

public sealed partial class TooltipUI
{
    protected override UiNode Layout()
    {
        UiNode root = Overlay(
            TapArea(out Button closeAllTooltipsButton, "CloseAll").With(new Image(Theme.Night), buttonCG),
            Overlay().Named("Bubbles").Out(out bubbles));
        closeAllTooltipsButton.OnClick(CloseBehaviour);
        return root;
    }
}
