/*
 * Builds the widget tree of the battle overlay and collects its controllers in a HudBridge,
 * through which the battle reaches them. Building also fills the null-initialised fields of the
 * class through out parameters, so the fade, the panel visibility and the exit button work only
 * after Layout has run.
 */
using Hearthmarch.Battle.Hud.Loot;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Panel;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud;

public sealed partial class BattleHUD
{
    /// <summary>
    /// Offsets grow to the right and upwards, so a widget at the right or top edge takes the margin
    /// negated: 22, 22 from the bottom left, but -22, -22 from the top right.
    /// </summary>
    private const float Margin = 22;

    protected override UiNode Layout()
    {
        UiNode root = Overlay(
            BattleHUDTextEffectPanel.Build(out var banner).At(Anchor.TopRight, 0, -150),
            BattleLootPanel.Build(out var loot).At(Anchor.BottomLeft, Margin, Margin),
            QueueController.Build(out var turnOrder).At(Anchor.TopLeft, Margin, -4),
            Row(Space.Normal,
                BattleSpeedButtonComponent.Build().Out(out speedPanelGO),
                IconButton(Glyphs.Close, out exitBattleButton, ButtonKind.Danger, 84, "Exit"))
                .At(Anchor.TopRight, -Margin, -Margin),
            EndTurnButtonComponent.Build(out var endTurn).At(Anchor.BottomRight, -Margin, Margin),
            Overlay(SkillsPanelController.Build(out var skills)).Named("Skills").Out(out skillPanelGO).With(
                new SkillPanelTutorialComponent(skills, SkillsEnum.CircleStrike),
                new SkillPanelTutorialComponent(skills, SkillsEnum.SniperShot)),
            StartBattleButtonComponent.Build(out var startBattle),
            BattleStartAnimationComponent.Build(out battleStartAnimationComponent),
            new UiNode("Fader").With(darkFaderImage = new Image(Color.Black)).Fill());

        Hub = root.Add(new HudBridge
        {
            EndTurnButton = endTurn,
            QueueAnimationController = turnOrder,
            SkillsPanelController = skills,
            BattleLootPanel = loot,
            BattleHUDTextEffectPanel = banner,
            StartBattleButtonComponent = startBattle,
        });
        // The battle is not known while the tree is built, so the subscription waits until the
        // bridge is linked to one.
        Hub.LinkedEvent += battle => battle.BattleDecidedEvent += OnBattleDecided;
        exitBattleButton.OnClick(OnExitButtonClicked);
        return root;
    }
}
