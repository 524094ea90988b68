/*
 * Builds the round loot button with its chest, its caption and the plate for claimed rewards. The
 * panel receives both the plate, which it shows and hides, and the column inside it, which it
 * empties and refills on each press.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.Loot;

public sealed partial class BattleLootPanel
{
    public static UiNode Build(out BattleLootPanel panel)
    {
        panel = new BattleLootPanel();
        return Icon("ui/buttons/Round", 132)
            .Named("Loot")
            .Containing(
                Icon("battle/loot/Chest", 100).Moved(0, 8),
                Text("id_battle_loot", Style.Small).CenteredAt(Anchor.Bottom, 0, 12),
                Plate(Column(Space.Tight).Out(out panel.currentLootedRewardRoot))
                    .Named("Claimed")
                    .At(Anchor.BottomLeft, 0, 144)
                    .Out(out panel.currentLootedRewardGO))
            .With(panel.lootedRewardCG, panel);
    }
}
