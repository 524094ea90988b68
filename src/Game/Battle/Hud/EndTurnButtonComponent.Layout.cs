/*
 * Builds the end-turn panel, a button with a hint bubble, and switches the button between its
 * normal and its waiting look. Build fills the component's private fields through out arguments
 * and attaches the component to the root last, so the click handler and SetPressedState can use
 * those fields without null checks.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud;

public sealed partial class EndTurnButtonComponent
{
    private Image buttonIconImage = null!;

    public static UiNode Build(out EndTurnButtonComponent component)
    {
        component = new EndTurnButtonComponent();
        UiNode root = Box(
            Bubble(Text("id_battle_end_turn_hint", Style.InkSmall)).Named("Hint").Wide(340).At(Anchor.BottomRight, 0, 118)
                .Out(out component.endTurnTooltipGO),
            Button(out component.endTurnButton, ButtonKind.Confirm,
                Icon(out component.buttonIconImage, 62),
                Text("id_battle_end_turn", Style.Heading with { Color = Color.White, Wraps = false }))
                .Named("EndTurn")
                .Taught(TutorialComponentType.EndTurnButton)
                .Fill());
        // Hooked up after the tree, because endTurnButton gets its value only while the arguments
        // of Box are evaluated.
        component.endTurnButton.OnClick(component.OnEndTurnClicked);
        return root.Named("EndTurnPanel").Sized(340, 108).With(component);
    }

    private void ShowPressedLook(bool isPressed)
    {
        endTurnButton.SetKind(isPressed ? ButtonKind.Price : ButtonKind.Confirm);
        buttonIconImage.Picture = Picture.At(isPressed ? Glyphs.Question : "icons/misc/Hourglass");
    }
}
