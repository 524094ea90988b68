/*
 * Builds the overlay for placing the heroes: a hint band, the start button and an empty layer that
 * takes the dragged hero's icon. The layer is the last child, after the band and the button. The
 * root starts hidden, and SetStatus shows it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.Opening;

public sealed partial class StartBattleButtonComponent
{
    public static UiNode Build(out StartBattleButtonComponent component)
    {
        component = new StartBattleButtonComponent();
        UiNode root = Overlay(
            Band(Text("id_battle_placement_hint")).At(Anchor.Top, 0, -36),
            Button(out Button start, ButtonKind.Confirm,
                Icon("icons/misc/Swords", 70),
                Text("id_battle_start_button", Style.Title with { Color = Color.White, Wraps = false }))
                .Named("StartBattle")
                .Taught(TutorialComponentType.InBattleStartBattleButton)
                .Sized(400, 116)
                .At(Anchor.Bottom, 0, 36),
            Overlay().Out(out component.repositionObjectRoot));
        // The button stays a local, since the component needs nothing from it but the click.
        start.OnClick(component.OnStartBattleClicked);
        return root.Named("Placement").With(component).Hidden();
    }
}
