/*
 * Lays out the battle result screen with the parts for victory and defeat side by side in one
 * overlay. Nothing here picks the outcome: the other half of the class hides both sets in Show and
 * then reveals the matching header, glow and tip. The heroes' row starts empty and is filled with
 * pooled items made from CharacterItemPrefab.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Result;

public sealed partial class BattleResultUI
{
    /// <summary>
    /// Given to the object pool with each request for an item.
    /// </summary>
    private static readonly Template CharacterItemPrefab = Template.Of(nameof(CharacterResultItem), CharacterResultItem.Build);

    private UiNode winHeader = null!;
    private UiNode defeatHeader = null!;
    private FadeGroup victoryEffect = null!;
    private FadeGroup defeatEffect = null!;
    private UiNode characterResultRoot = null!;
    private UiNode loseTip = null!;
    private Button confirmButton = null!;
    private FadeGroup confirmButtonGroup = null!;

    protected override float BackdropDim => 0.78f;

    protected override UiNode Layout() =>
        Overlay(
            Box(Glow(Theme.Warning.WithAlpha(0.55f), 1100), Rays(Theme.Gold.WithAlpha(0.6f), 1000))
                .CenteredAt(Anchor.Center, 0, 290).Fading(out victoryEffect),
            Box(Glow(Theme.BadInk.WithAlpha(0.6f), 1200)).CenteredAt(Anchor.Center, 0, 290).Fading(out defeatEffect),
            Header("modes/Victory", "id_battle_result_victory", Hue.Blue).Named("Victory").Out(out winHeader),
            Header("modes/Defeat", "id_battle_result_defeat", Hue.Red).Named("Defeat").Out(out defeatHeader),
            Row(Space.Wide).Named("Heroes").CenteredAt(Anchor.Center, 0, -110).Out(out characterResultRoot),
            Band(Text("id_battle_result_lose_tip", Style.Body with { Wraps = false }))
                .AtMost(1500).CenteredAt(Anchor.Center, 0, -345).Out(out loseTip),
            Button("id_battle_result_continue", out confirmButton).AtLeast(360).At(Anchor.Bottom, 0, 48).Fading(out confirmButtonGroup));

    /// <summary>
    /// The offsets add up: the emblem stands at 190 + 130 = 320 from the centre and the ribbon at
    /// 190 - 20 = 170. Both sit in one box, so scaling the returned node makes them grow together.
    /// </summary>
    private static UiNode Header(string emblem, string term, Hue hue) =>
        Box(Icon(emblem, 470).Moved(0, 130), Ribbon(term, hue).Scaled(1.5f).Moved(0, -20)).CenteredAt(Anchor.Center, 0, 190);
}
